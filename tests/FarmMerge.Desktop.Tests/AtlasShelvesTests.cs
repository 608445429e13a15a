using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>The atlas layout on its own (no window): every picture on a page, none touching another.</summary>
public class AtlasShelvesTests
{
    public static TheoryData<int, (int Width, int Height)[]> Layouts => new()
    {
        // the board's pieces and tiles, a field, the small marks
        { 256, [.. Enumerable.Repeat((16, 16), 40), (96, 96), (20, 20), (12, 12), (9, 9), (1, 1)] },
        // shelves of mixed heights, and rows that end exactly at the page's edge
        { 64, [(32, 8), (31, 16), (64, 4), (10, 30), (53, 1), (64, 64), (1, 64), (63, 63), (2, 2)] },
        // more pictures than one page holds
        { 32, [.. Enumerable.Repeat((15, 15), 9)] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_picture_lies_on_its_page_with_an_empty_pixel_between_it_and_the_others(int pageSize, (int Width, int Height)[] pictures)
    {
        var shelves = new AtlasShelves(pageSize);
        var placed = pictures.Select(p => (Place: shelves.Place(p.Width, p.Height), p.Width, p.Height)).ToList();

        foreach (var (place, width, height) in placed)
        {
            Assert.InRange(place.X, 0, pageSize - width);
            Assert.InRange(place.Y, 0, pageSize - height);
        }

        for (var i = 0; i < placed.Count; i++)
        {
            for (var j = i + 1; j < placed.Count; j++)
            {
                var (a, b) = (placed[i], placed[j]);
                var apart = a.Place.Page != b.Place.Page
                    || a.Place.X + a.Width + 1 <= b.Place.X || b.Place.X + b.Width + 1 <= a.Place.X
                    || a.Place.Y + a.Height + 1 <= b.Place.Y || b.Place.Y + b.Height + 1 <= a.Place.Y;
                Assert.True(apart, $"picture {i} at {a.Place} and picture {j} at {b.Place} touch");
            }
        }

        Assert.Equal(placed.Max(p => p.Place.Page) + 1, shelves.Pages);
    }

    [Fact]
    public void A_page_is_filled_before_the_next_is_begun()
    {
        var shelves = new AtlasShelves(32);
        var pages = Enumerable.Range(0, 9).Select(_ => shelves.Place(15, 15).Page).ToArray();
        Assert.Equal([0, 0, 0, 0, 1, 1, 1, 1, 2], pages); // two by two on a page of 32 with the gap
    }

    [Fact]
    public void A_picture_larger_than_a_page_is_refused()
    {
        var shelves = new AtlasShelves(64);
        Assert.Throws<ArgumentOutOfRangeException>(() => shelves.Place(65, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => shelves.Place(1, 65));
    }
}
