/*
 * Starts the game scene with chosen stored settings, calls the GameManager's play and stop
 * operations, and checks them against the clips recorded by NullAudioOutput, the manager's own
 * bookkeeping (bgMusic, currentSFX, sfxdic) and the sources held by the pool on the "music"
 * object. The sound and sfx settings are off switches: 1 silences. The scene plays bgmusic by
 * itself unless that is switched off, so recorded lists normally begin with it. Pool looks the
 * object up in the running world, so a game must be started first. The closing test covers the
 * back key instead of audio.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The audio pool and the manager's operations, heard through the host's recording output.</summary>
public class AudioPoolTests
{
    private static NullAudioOutput Output(TestGame game) => (NullAudioOutput)game.Host.Audio;

    /// <summary>
    /// Clip names in the order they were played; a play refused by a switch leaves no entry.
    /// </summary>
    private static string[] Played(TestGame game) => [.. Output(game).Played.Select(p => p.Clip)];

    private static musicScript Pool => GameObject.Find("music")!.GetComponent<musicScript>()!;

    [Fact]
    public void The_game_scene_starts_the_music_once_and_a_reload_keeps_it_and_the_one_pool()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        Assert.Equal(["bgmusic"], Played(game));
        Assert.True(Output(game).Played[0].Loop);
        var music = GameManager.getInstance().bgMusic;

        SceneManager.Current.LoadScene(GameScenes.Level1);
        game.Frame();
        game.Frame();
        // A reload that started the music again would record a second bgmusic, and one that built
        // another pool would break the single "music" object below.
        Assert.Equal(["bgmusic"], Played(game));
        Assert.Same(music, GameManager.getInstance().bgMusic);
        Assert.True(music!.IsPlaying);
        Assert.Single(World.Current.Objects, o => o.Name == "music");
    }

    [Fact]
    public void Forcing_the_music_restarts_it_on_the_same_source()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        var manager = GameManager.getInstance();
        var music = manager.bgMusic;
        manager.playMusic("bgmusic", true);
        // The second entry proves a real restart, while the single AudioSource proves that no
        // extra one was added for it.
        Assert.Equal(["bgmusic", "bgmusic"], Played(game));
        Assert.Same(music, manager.bgMusic);
        Assert.Single(GameObject.Find("music")!.GetComponents<AudioSource>());
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void A_switch_turned_off_silences_its_kind_and_leaves_the_other(int soundOff, int sfxOff)
    {
        var stored = TestGame.AfterTutorial();
        stored["sound"] = soundOff;
        stored["sfx"] = sfxOff;
        using var game = TestGame.Start(stored);
        var manager = GameManager.getInstance();
        var effect = manager.playSfx("click");
        // With effects off, playSfx returns null and currentSFX stays empty, so callers must
        // accept a missing source.
        Assert.Equal(sfxOff == 0, effect != null);
        Assert.Equal(sfxOff == 0 ? 1 : 0, manager.currentSFX.Count);
        string[] expected = [.. soundOff == 0 ? ["bgmusic"] : Array.Empty<string>(), .. sfxOff == 0 ? ["click"] : Array.Empty<string>()];
        Assert.Equal(expected, Played(game));
    }

    [Fact]
    public void Music_silenced_after_it_started_keeps_playing_until_stopped()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        var manager = GameManager.getInstance();
        // With the switch at 1 even a forced play is ignored: nothing new is recorded, and the
        // music already running goes on.
        GameData.getInstance().isSoundOn = 1;
        manager.playMusic("bgmusic", true);
        Assert.True(manager.bgMusic!.IsPlaying);
        Assert.Single(Played(game));
    }

    [Fact]
    public void Ten_plays_of_one_effect_make_ten_sources_and_remember_only_the_first()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        var manager = GameManager.getInstance();
        var first = manager.playSfx("click");
        for (var i = 1; i < 10; i++)
        {
            manager.playSfx("click");
        }

        // Each play gets its own source in the pool, but currentSFX keeps just the first while the
        // effect is still registered as playing.
        Assert.Equal(10, Pool.asgroups.Count);
        Assert.Equal([first!], manager.currentSFX);
        manager.stopAllSFX();
        Assert.False(first!.IsPlaying);
        Assert.Empty(manager.sfxdic);
    }

    [Fact]
    public void The_thirty_first_one_shot_source_prunes_the_fifteen_oldest_within_a_tenth_of_a_second()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        var manager = GameManager.getInstance();
        // ToArray fixes the 31 sources in play order; a lazy sequence would play more effects each
        // time it was read. Pruning 15 leaves 16.
        var sources = Enumerable.Range(0, 31).Select(_ => manager.playSfx("select")!).ToArray();
        game.Advance(0.11f);
        Assert.Equal(16, Pool.asgroups.Count);
        Assert.All(sources.Take(15), s => Assert.False(s.Exists));
        Assert.All(sources.Skip(15), s => Assert.True(s.Exists));
        Assert.True(manager.bgMusic!.Exists);
    }

    [Fact]
    public void The_music_switch_stops_the_music_even_after_an_effect_played_first()
    {
        // Starting silenced makes the effect the first source to play, so a stop that simply took
        // the first source would cut the effect instead of the music.
        using var game = TestGame.Start(new Dictionary<string, object> { ["firstPlay"] = 1, ["sound"] = 1 });
        var manager = GameManager.getInstance();
        var effect = manager.playSfx("click")!;
        GameData.getInstance().isSoundOn = 0;
        manager.playMusic("bgmusic", false);
        manager.stopMusic("");
        Assert.False(manager.bgMusic!.IsPlaying);
        Assert.True(effect.IsPlaying);
    }

    [Fact]
    public void Stopping_an_effect_by_name_releases_it_for_the_next_play()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        var manager = GameManager.getInstance();
        var first = manager.playSfx("getcoin")!;
        manager.stopMusic("getcoin");
        Assert.False(first.IsPlaying);
        // The entry falls to 0, which lets the next play be remembered too, unlike the repeated
        // plays that are never released.
        Assert.Equal(0, manager.sfxdic["getcoin"]);
        var again = manager.playSfx("getcoin");
        Assert.Equal([first, again!], manager.currentSFX);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // pressed and let go before one frame, as a quick tap of the key is
    public void The_back_key_in_the_game_scene_resets_the_time_scale_and_loads_the_opponent_menu(bool withinOneFrame)
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        // Stands at zero as in a paused game, so the check for 1 shows that leaving the scene
        // restores it.
        Time.TimeScale = 0;
        game.Host.Input.SetKey(Key.Back, down: true);
        if (!withinOneFrame)
        {
            game.Frame();
        }

        game.Host.Input.SetKey(Key.Back, down: false);
        game.Frame();
        Assert.Equal(1, Time.TimeScale);
        Assert.Contains("level1", game.Log.Lines);
        Assert.Equal(GameScenes.LevelMenu, SceneManager.Current.ActiveSceneName);
        Assert.Null(GameObject.Find("gridbg"));
    }
}
