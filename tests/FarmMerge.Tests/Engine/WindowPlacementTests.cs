using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>Where the 540 × 960 window opens on screens of laptops and desktops, at one and two pixels a point.</summary>
public class WindowPlacementTests
{
    private const int Smallest = 100;

    public static TheoryData<PixelArea, float, (int, int, int, int), (int, int), (int, int)> FirstWindows => new()
    {
        // a laptop with a 27-pixel panel on top: 540 × 960 does not fit, the largest that does
        { new PixelArea(0, 27, 1366, 741), 1, (0, 0, 0, 0), (416, 741), (475, 27) },
        // the same with a window manager's frame: the title bar fits as well
        { new PixelArea(0, 27, 1366, 741), 1, (2, 30, 2, 2), (398, 709), (484, 57) },
        // 1280 × 800, 1440 × 900 and 1536 × 864 with no panel: the whole height
        { new PixelArea(0, 0, 1280, 800), 1, (0, 0, 0, 0), (450, 800), (415, 0) },
        { new PixelArea(0, 0, 1440, 900), 1, (0, 0, 0, 0), (506, 900), (467, 0) },
        { new PixelArea(0, 0, 1536, 864), 1, (0, 0, 0, 0), (486, 864), (525, 0) },
        // a desktop: the layout at one, centred
        { new PixelArea(0, 0, 1920, 1080), 1, (0, 0, 0, 0), (540, 960), (690, 60) },
        // a tall screen takes the largest whole scale: four times, or twice
        { new PixelArea(0, 0, 2160, 3840), 1, (0, 0, 0, 0), (2160, 3840), (0, 0) },
        { new PixelArea(0, 0, 2000, 2000), 1, (0, 0, 0, 0), (1080, 1920), (460, 40) },
        // twice the pixels a point: 2400 × 2000 is 1200 × 1000 points, the layout fits once
        { new PixelArea(0, 0, 2400, 2000), 2, (0, 0, 0, 0), (540, 960), (660, 40) },
        // twice the pixels on a laptop-sized screen: scaled down in points, centred in pixels
        { new PixelArea(0, 0, 2732, 1536), 2, (0, 0, 0, 0), (432, 768), (934, 0) },
        // a second monitor to the right, its work area where the panels leave it
        { new PixelArea(1920, 40, 1920, 1040), 1, (0, 0, 0, 0), (540, 960), (2610, 80) },
    };

    [Theory]
    [MemberData(nameof(FirstWindows))]
    public void The_first_window_is_the_largest_whole_scale_that_fits_the_work_area_else_the_largest_that_fits_centred(
        PixelArea area, float scale, (int, int, int, int) frame, (int, int) size, (int, int) place)
    {
        var placement = new WindowPlacement(area, scale, frame);
        var first = placement.FirstSize(540, 960, Smallest);
        Assert.Equal(size, first);
        Assert.Equal(place, placement.Centred(first.Width, first.Height));
        AssertInside(placement, first, place);
    }

    public static TheoryData<(int, int), (int, int), (int, int), (int, int)> KeptWindows => new()
    {
        // a stored window of 10000 × 10000 at 5, 5: the whole work area
        { (10000, 10000), (5, 5), (1366, 741), (0, 27) },
        // smaller than the game's least: its least
        { (20, 30), (100, 100), (Smallest, Smallest), (100, 100) },
        // one that fits, where it was
        { (540, 700), (200, 40), (540, 700), (200, 40) },
        // one that fits but was left hanging off the bottom right: moved just inside
        { (540, 700), (1200, 600), (540, 700), (826, 68) },
    };

    [Theory]
    [MemberData(nameof(KeptWindows))]
    public void A_kept_window_is_brought_inside_the_work_area_and_up_to_the_least_size(
        (int Width, int Height) kept, (int X, int Y) keptPlace, (int, int) size, (int, int) place)
    {
        var placement = new WindowPlacement(new PixelArea(0, 27, 1366, 741), 1, (0, 0, 0, 0));
        var inside = placement.Inside(kept.Width, kept.Height, Smallest);
        Assert.Equal(size, inside);
        Assert.Equal(place, placement.Within(keptPlace.X, keptPlace.Y, inside.Width, inside.Height));
    }

    [Fact]
    public void On_a_doubled_scale_a_kept_size_in_points_is_held_to_the_room_in_points()
    {
        var placement = new WindowPlacement(new PixelArea(0, 0, 2400, 2000), 2, (0, 0, 0, 0));
        Assert.Equal((1200, 1000), placement.Room);
        Assert.Equal((1080, 1000), placement.Inside(1080, 1920, Smallest));
    }

    private static void AssertInside(WindowPlacement placement, (int Width, int Height) size, (int X, int Y) place)
    {
        var area = placement.Area;
        var (left, top, right, bottom) = placement.Frame;
        Assert.InRange(place.X - left, area.X, area.Right);
        Assert.InRange(place.Y - top, area.Y, area.Bottom);
        Assert.InRange(place.X + (size.Width * placement.PixelsPerPoint) + right, area.X, area.Right);
        Assert.InRange(place.Y + (size.Height * placement.PixelsPerPoint) + bottom, area.Y, area.Bottom);
    }
}
