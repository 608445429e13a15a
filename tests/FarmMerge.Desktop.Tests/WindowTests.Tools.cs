using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>The tool bar and the tool shop in the real window.</summary>
public sealed partial class WindowTests
{
    private static readonly Rgba BadgeRed = Rgba.Hex(0xe53935);

    // virtual-screen pixels from the top left: the bomb's icon, the shop's "Yes", and a red pixel of
    // the bomb's and the wildcard's badges (beside the white plus)
    private static readonly (int X, int Y) BombIcon = (270, 725);
    private static readonly (int X, int Y) ShopYes = (380, 606);
    private static readonly (int X, int Y) BombBadge = (290, 691);
    private static readonly (int X, int Y) AllFitBadge = (170, 691);

    [DisplayFact(Clicks = true)]
    public void Buying_the_bomb_from_the_tool_bar_by_clicks_is_saved_and_its_badge_stays_away_after_a_restart()
    {
        var board = "1_" + string.Concat(Enumerable.Repeat("0_", 35));
        folder.Store(new { firstPlay = 1, jewMap = board, cjew = 4, cpreview = 2, coin = "150" });
        using (var session = WindowSession.Start(folder, "--seed", "5", "--window", "540x960"))
        {
            // the shop opening writes the queue, reserve slots included
            session.Click(BombIcon.X, BombIcon.Y);
            Poll.Until(() => File.ReadAllText(folder.SaveFile).Contains("\"ready1\"", StringComparison.Ordinal), "the shop opening");
            session.Click(ShopYes.X, ShopYes.Y);
            Poll.Until(() => File.ReadAllText(folder.SaveFile).Contains("\"nBomb\": 1", StringComparison.Ordinal), "the bomb bought");
            session.Close();
        }

        var save = folder.ReadSave();
        Assert.Equal(1, save["nBomb"].GetInt32());
        Assert.Equal("25", save["coin"].GetString());
        Assert.Equal(4, save["cjew"].GetInt32());

        var png = Png.Read(WindowSession.Capture(folder));
        Assert.NotEqual(BadgeRed, png.Colour(BombBadge.X, BombBadge.Y));
        Assert.Equal(BadgeRed, png.Colour(AllFitBadge.X, AllFitBadge.Y));
        Assert.Equal("25", folder.ReadSave()["coin"].GetString());
    }
}
