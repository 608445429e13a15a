using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>The in-game screen's controls in the real window: the rewarded video's coins, pause and resume.</summary>
public sealed partial class WindowTests
{
    // virtual-screen pixels from the top left: the row under the tool bar, the video's button, the pause panel's "Resume"
    private static readonly (int X, int Y) PauseButton = (75, 846);
    private static readonly (int X, int Y) AdButton = (465, 846);
    private static readonly (int X, int Y) VideoButton = (270, 727);
    private static readonly (int X, int Y) ResumeButton = (270, 400);

    [DisplayTheory(Clicks = true)]
    [InlineData(true, "1050")]
    [InlineData(false, "1000")]
    public void A_rewarded_video_watched_to_its_end_pays_fifty_coins_into_the_save_and_a_skipped_one_nothing(bool watched, string coins)
    {
        folder.Store(new { firstPlay = 1, coin = "1000" });
        using (var session = WindowSession.Start(folder, "--seed", "5", "--window", "540x960"))
        {
            Poll.Until(() => folder.Log.Contains("[AdsManager] OnRvLoaded", StringComparison.Ordinal), "the rewarded video loaded");
            session.Click(AdButton.X, AdButton.Y);
            if (watched)
            {
                // The reward is paid when the countdown ends, before the video is closed; the countdown runs
                // on the game's clock, which a loaded machine slows, so the test waits for the payment itself.
                Poll.Until(() => File.Exists(folder.SaveFile) && File.ReadAllText(folder.SaveFile).Contains("\"coin\": \"1050\"", StringComparison.Ordinal), "the reward saved", seconds: 60);
            }

            session.Click(VideoButton.X, VideoButton.Y);
            var (code, _, errors) = session.Close();
            Assert.True(code == 0, errors);
        }

        Assert.Equal(coins, folder.ReadSave()["coin"].GetString());
    }

    [DisplayFact]
    public void Without_a_video_the_ad_button_is_greyed_with_a_line_saying_so_while_the_game_keeps_asking()
    {
        // A unit the house ads do not fill: no video ever comes.
        folder.Store(new { firstPlay = 1, coin = "1000" });
        File.WriteAllText(Path.Combine(folder.Dir, "services.json"), $"{{ \"ads\": {{ \"rewardedUnitId\": \"{new string('C', 32)}\" }} }}");
        using var session = WindowSession.Start(folder, "--seed", "5", "--window", "540x960");
        Poll.Until(() => folder.Log.Split("OnRvLoadFailed - unitId").Length > 2, "a second try for a video", seconds: 15);

        var shot = session.Shot();
        Assert.Equal(Rgba.Hex(0x55604f), shot.Colour(AdButton.X - 50, AdButton.Y - 20)); // the face, greyed
        // the line under the button, in white and as large as the row's captions, ending at the button's right edge
        Assert.True(shot.Count(Rgba.Hex(0xfafafa), AdButton.X - 100, AdButton.Y + 30, AdButton.X + 59, AdButton.Y + 56) > 100, "the line under the button");
        Assert.Equal(0, shot.Count(Rgba.Hex(0xfafafa), AdButton.X + 60, AdButton.Y + 30, 539, AdButton.Y + 56));
        Assert.NotEqual(Rgba.Hex(0x55604f), shot.Colour(PauseButton.X - 50, PauseButton.Y - 20));
        Assert.Equal(0, session.Close().Code);
    }

    [DisplayFact(Clicks = true)]
    public void Paused_the_board_takes_no_placement_and_after_resuming_it_does()
    {
        var board = "1_" + string.Concat(Enumerable.Repeat("0_", 35));
        folder.Store(new { firstPlay = 1, jewMap = board, cjew = 3, cpreview = 2 });
        using (var session = WindowSession.Start(folder, "--seed", "5", "--window", "540x960"))
        {
            session.Click(PauseButton.X, PauseButton.Y);
            session.Place(5, 5);
            session.Shot();
            Assert.Equal(board, folder.ReadSave()["jewMap"].GetString());

            session.Click(ResumeButton.X, ResumeButton.Y);
            session.Place(5, 5);
            Poll.Until(() => folder.ReadSave()["jewMap"].GetString() != board, "the placement saved");
            var (code, _, errors) = session.Close();
            Assert.True(code == 0, errors);
        }

        Assert.Equal(3, BoardLayout.Read(folder.ReadSave()["jewMap"].GetString()!)[5, 5]);
    }
}
