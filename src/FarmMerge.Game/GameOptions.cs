using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>What the program was asked for at start: self-play and the first scene.</summary>
public sealed record GameOptions(bool SelfPlay = false, string StartScene = GameScenes.Level1)
{
    /// <summary>The options of the current host's game.</summary>
    public static GameOptions Current
    {
        get => Slot.Value;
        set => Slot.Value = value;
    }

    private static Holder Slot => GameHost.Current.Local(static () => new Holder());

    private sealed class Holder
    {
        public GameOptions Value = new();
    }
}
