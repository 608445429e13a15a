namespace FarmMerge.Game;

/// <summary>What the program was asked for at start: self-play and the first scene.</summary>
public sealed record GameOptions(bool SelfPlay = false, string StartScene = GameScenes.Level1)
{
    public static GameOptions Current { get; set; } = new();
}
