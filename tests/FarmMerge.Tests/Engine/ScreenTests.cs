using System.Numerics;
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

public class ScreenTests
{
    [Fact]
    public void The_camera_maps_screen_pixels_from_the_lower_left_to_world_units_and_back()
    {
        using var scope = new EngineScope();
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = 4.8f;

        Assert.Equal(100, camera.PixelsPerUnit, 3);
        var cell00 = camera.ScreenToWorldPoint(new Vector2(110, 960 - 306));
        Assert.Equal(-1.6f, cell00.X, 4);
        Assert.Equal(1.74f, cell00.Y, 4);
        var back = camera.WorldToScreenPoint(new Vector3(0.35f, 2.95f, 0));
        Assert.Equal(new Vector3(0.35f, 2.95f, 0).X, camera.ScreenToWorldPoint(back).X, 4);
        Assert.Equal(2.95f, camera.ScreenToWorldPoint(back).Y, 4);
    }

    // window size, render pixels per point, pointer in window points, expected virtual pixel (lower-left origin)
    [Theory]
    [InlineData(540, 960, 1, 110, 306, 110, 654)]
    [InlineData(1080, 1920, 1, 220, 612, 110, 654)]   // whole-number scale 2
    [InlineData(1280, 960, 1, 480, 306, 110, 654)]    // bars left and right of 370 points each
    [InlineData(600, 1000, 1, 140, 326, 110, 654)]    // scale stays 1 with bars all round
    [InlineData(270, 480, 1, 55, 153, 110, 654)]      // smaller than the virtual screen: scale 0.5
    [InlineData(540, 960, 2, 110, 306, 110, 654)]     // a 2x display: render pixels are twice the points
    public void Pointer_positions_map_through_the_letterbox(int w, int h, float density, float px, float py, float vx, float vy)
    {
        var fit = ScreenFit.Compute((int)(w * density), (int)(h * density), 540, 960);
        var mapped = fit.WindowToVirtual(new Vector2(px, py), density);
        Assert.Equal(vx, mapped.X, 2);
        Assert.Equal(vy, mapped.Y, 2);
    }

    // render size in pixels; where the virtual screen lands in it: offset from the top left, size
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]    // twice as big: scale 2
    [InlineData(1100, 1950, 10, 15, 1080, 1920)]  // a little more: still 2, with thin bars
    [InlineData(1280, 960, 370, 0, 540, 960)]     // wide: bars left and right
    [InlineData(2000, 1000, 730, 20, 540, 960)]   // bars all round
    [InlineData(800, 600, 231, 0, 337.5f, 600)]   // too small: scaled down to fit the height
    public void The_virtual_screen_is_letterboxed_by_whole_scales_where_it_fits(int w, int h, float x, float y, float width, float height)
    {
        var fit = ScreenFit.Compute(w, h, 540, 960);

        Assert.Equal(new Vector2(x, y), fit.Offset);
        Assert.Equal(new Vector2(width, height), fit.Size);
        Assert.Equal(new Vector2(0, 960), fit.WindowToVirtual(fit.Offset, 1)); // its top-left corner
        Assert.Equal(new Vector2(540, 0), fit.WindowToVirtual(fit.Offset + fit.Size, 1));
    }
}
