using FarmMerge.Engine;
using FarmMerge.Game;

namespace FarmMerge.Bench;

/// <summary>The game playing itself, as with --self-play, for the benches.</summary>
internal static class SelfPlay
{
    public static readonly GameOptions Options = new(SelfPlay: true);

    /// <summary>A host whose player has done the tutorial, so that self-play starts on a fresh board.</summary>
    public static GameHost ReturningPlayer(int seed)
    {
        var host = new GameHost(SettingsStore.InMemory(), seed);
        host.Store.SetInt("firstPlay", 1);
        return host;
    }

    /// <summary>Pieces put down so far: each confirmed placement sounds "select" once (the host's silent output records it).</summary>
    public static int Placements(GameHost host) => CountPlayed(host, "select");

    /// <summary>Games ended so far: each game over sounds "gameover" once.</summary>
    public static int GamesOver(GameHost host) => CountPlayed(host, "gameover");

    private static int CountPlayed(GameHost host, string clip) =>
        host.Audio is NullAudioOutput output ? output.Played.Count(sound => sound.Clip == clip) : 0;
}
