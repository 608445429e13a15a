using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;
using Xunit.Abstractions;

namespace FarmMerge.Tests;

/// <summary>Every piece, animal and tomb stays distinct from every other on the board for players who see colour differently.</summary>
public class ColourVisionTests(ITestOutputHelper output)
{
    // The mean colour distance per pixel (sRGB units) that two pieces keep in every view; the closest
    // pair, the seedling and the sprout, keeps 27.9 for a player without green cones (deuteranopia).
    private const double SmallestDistance = 25;

    public static TheoryData<int> Opponents => [1, 2, 3];

    [Theory]
    [MemberData(nameof(Opponents))]
    public void Every_two_pieces_differ_in_grayscale_and_in_each_common_colour_vision_deficiency(int mapType)
    {
        var ground = SpriteBook.Ground(mapType);
        var pieces = PieceCode.All.Select(code => (Code: code, Pixels: OnGround(SpriteBook.Piece(code, mapType), ground))).ToList();
        var failures = new List<string>();
        foreach (var (view, see) in ColourVision.Views)
        {
            var seen = pieces.Select(piece => (piece.Code, Pixels: piece.Pixels.Select(see).ToArray())).ToList();
            var closest = (Distance: double.MaxValue, A: 0, B: 0);
            for (var i = 0; i < seen.Count; i++)
            {
                for (var j = i + 1; j < seen.Count; j++)
                {
                    var distance = ColourVision.Distance(seen[i].Pixels, seen[j].Pixels);
                    closest = distance < closest.Distance ? (distance, seen[i].Code, seen[j].Code) : closest;
                    if (distance < SmallestDistance)
                    {
                        failures.Add($"{view}: {seen[i].Code} and {seen[j].Code} differ by {distance:F1}");
                    }
                }
            }

            output.WriteLine($"opponent {mapType}, {view}: closest pair {closest.A} and {closest.B}, {closest.Distance:F1}");
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public void A_red_and_a_green_of_one_shape_stay_apart_in_full_colour_and_run_together_without_green_cones()
    {
        var red = Enumerable.Repeat(Rgba.Hex(0xb03a2e), 256).ToArray();
        var green = Enumerable.Repeat(Rgba.Hex(0x3a7a20), 256).ToArray();
        double Seen(string view) => ColourVision.Distance(
            red.Select(ColourVision.Views.Single(v => v.Name == view).See).ToArray(),
            green.Select(ColourVision.Views.Single(v => v.Name == view).See).ToArray());

        Assert.True(Seen("full colour") > 100, $"full colour {Seen("full colour"):F1}");
        Assert.True(Seen("deuteranopia") < 10, $"deuteranopia {Seen("deuteranopia"):F1}");
        Assert.True(Seen("grayscale") < SmallestDistance, $"grayscale {Seen("grayscale"):F1}");
    }

    /// <summary>The piece as it stands on its ground on the board.</summary>
    private static Rgba[] OnGround(Sprite piece, Sprite ground)
    {
        Assert.Equal((ground.Width, ground.Height), (piece.Width, piece.Height));
        return piece.Pixels.Select((pixel, i) => pixel.A > 0 ? pixel : ground.Pixels[i]).ToArray();
    }
}
