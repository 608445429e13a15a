using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>
/// Windows of other shapes than the game's: the bands beside the virtual screen carry the scene's own
/// edge rows and columns, as the screen's edge shows them, and in the opponent menu its backdrop alone.
/// </summary>
[Collection(nameof(TestDisplay))]
public sealed class BandWindowTests : IDisposable
{
    // The menus' backdrop: the upper sky, the lower sky, the clouds, and the default opponent's hills and soil.
    private static readonly Rgba UpperSky = Rgba.Hex(0x3372ad);
    private static readonly Rgba LowerSky = Rgba.Hex(0x6fb7e0);
    private static readonly Rgba Cloud = Rgba.Hex(0xf4f8fc);
    private static readonly Palette Jungle = Palette.For(2);

    private readonly DataFolder folder = new();

    public void Dispose() => folder.Dispose();

    [DisplayFact(Clicks = true)]
    public void In_a_window_taller_than_the_game_the_bands_above_and_below_are_the_sky_and_the_soil()
    {
        folder.Store(new { firstPlay = 1 });
        using var game = WindowSession.Start(folder, "--mute", "--scene", "MainMenu", "--window", "400x900");
        var picture = game.Picture("main-menu-400x900");
        Assert.Equal((400, 900), (picture.Width, picture.Height));

        // 540 × 960 scaled to 400 wide is 711 high: 94 rows of band above and below
        foreach (var y in new[] { 0, 45, 90 })
        {
            AssertRow(picture, y, UpperSky);
        }

        foreach (var y in new[] { 810, 850, 899 })
        {
            AssertRow(picture, y, Jungle.Soil);
        }

        Assert.Equal(0, game.Close().Code);
    }

    [DisplayTheory(Clicks = true)]
    [InlineData(700, 800)]
    [InlineData(1000, 1000)]
    public void In_a_wide_window_the_opponent_menu_draws_out_its_backdrop_and_not_the_side_cards(int width, int height)
    {
        folder.Store(new { firstPlay = 1 });
        using var game = WindowSession.Start(folder, "--mute", "--scene", "LevelMenu", "--window", $"{width}x{height}");
        var picture = game.Picture($"opponent-menu-{width}x{height}");
        var screenWidth = height * 540 / 960;
        var bandWidth = (width - screenWidth) / 2;
        Assert.True(bandWidth > 20, $"a band of {bandWidth} pixels");

        // Each row of a band is one of the backdrop's colours; a smoothed scale blends a few rows where two meet.
        Rgba[] backdrop = [UpperSky, LowerSky, Cloud, Jungle.Field, Jungle.Soil, Jungle.SoilDark];
        foreach (var x in new[] { 2, bandWidth - 3, width - bandWidth + 2, width - 3 })
        {
            var foreign = Enumerable.Range(0, height).Count(y => !backdrop.Contains(picture.Colour(x, y)));
            Assert.True(foreign <= 12, $"{foreign} rows of the band at x = {x} are not the backdrop (the cards drawn out?)");
        }

        Assert.Equal(0, game.Close().Code);
    }

    private static void AssertRow(Png picture, int y, Rgba colour)
    {
        foreach (var x in new[] { 0, picture.Width / 2, picture.Width - 1 })
        {
            Assert.True(picture.Colour(x, y) == colour, $"({x}, {y}) is {picture.Colour(x, y)}, not {colour}");
        }
    }
}
