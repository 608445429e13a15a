namespace FarmMerge.Game;

/// <summary>How the house-ad service behaves: its delays, how long its ads hold the screen, and the faults a test asks for.</summary>
public sealed record HouseAdOptions
{
    /// <summary>Seconds of real time before initialisation reports, as a platform service's start would take.</summary>
    public float InitSeconds { get; init; } = 0.5f;

    /// <summary>Seconds of real time a load takes.</summary>
    public float LoadSeconds { get; init; } = 1;

    /// <summary>Seconds an interstitial holds the screen before it may be closed.</summary>
    public int CloseAfterSeconds { get; init; } = 3;

    /// <summary>Seconds a rewarded video runs before its reward is earned.</summary>
    public int RewardAfterSeconds { get; init; } = 15;

    public bool InitFails { get; init; }

    /// <summary>Asked, with the unit id, at every load request: whether that load fails.</summary>
    public Func<string, bool> LoadFails { get; init; } = static _ => false;
}
