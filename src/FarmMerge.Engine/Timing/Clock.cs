namespace FarmMerge.Engine;

/// <summary>Game time (scaled) and the real time between frames, of one host.</summary>
public sealed class Clock
{
    /// <summary>Slack for comparing accumulated float steps with a due time.</summary>
    internal const double Epsilon = 1e-6;

    public float TimeScale { get; set; } = 1;
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Seconds of game time since the host started; stands still while the time scale is 0.</summary>
    public double Time { get; private set; }

    public long FrameCount { get; private set; }

    internal void Tick(float unscaledDelta)
    {
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * TimeScale;
        Time += DeltaTime;
        FrameCount++;
    }
}

/// <summary>The running host's clock, for game code.</summary>
public static class Time
{
    private static Clock Clock => World.Current.Host.Clock;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    public static float DeltaTime => Clock.DeltaTime;
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;
    public static double Now => Clock.Time;
}
