using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>A picture at another size, as the icon is made in each size a desktop asks for.</summary>
public class SpriteResizeTests
{
    private static readonly Rgba Red = new(200, 0, 0), Blue = new(0, 0, 200), Clear = new(0, 0, 0, 0);

    // 2 × 2: red, blue / clear, red
    private static readonly Sprite Chequer = new("chequer", 2, 2, [Red, Blue, Clear, Red], 1);

    [Fact]
    public void Enlarged_each_pixel_becomes_a_square_of_itself()
    {
        var big = Chequer.Resized(6, 6);
        for (var y = 0; y < 6; y++)
        {
            for (var x = 0; x < 6; x++)
            {
                Assert.Equal(Chequer[x / 3, y / 3], big[x, y]);
            }
        }
    }

    [Fact]
    public void Shrunk_a_pixel_is_the_mean_of_those_it_covers_weighted_by_their_cover_and_clear_parts_do_not_darken_it()
    {
        var one = Chequer.Resized(1, 1)[0, 0];

        // three opaque pixels (two red, one blue) and a clear one: colour of the three, three quarters opaque
        Assert.Equal(new Rgba(133, 0, 67, 191), one);
        Assert.Equal(Clear, new Sprite("clear", 2, 1, [Clear, Clear], 1).Resized(1, 1)[0, 0]);
    }

    [Fact]
    public void A_size_that_is_no_whole_multiple_shares_the_border_pixels_by_their_cover()
    {
        var row = new Sprite("row", 3, 1, [Red, Red, Blue], 1).Resized(2, 1);

        Assert.Equal(Red, row[0, 0]);                    // the first pixel and a half: red
        Assert.Equal(new Rgba(67, 0, 133), row[1, 0]);   // half a red, one blue
    }
}
