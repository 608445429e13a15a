namespace FarmMerge.Engine;

/// <summary>Game time (scaled) and real time (unscaled) of one host.</summary>
public sealed class Clock
{
    /// <summary>Slack for comparing accumulated float steps with a due time.</summary>
    internal const double Epsilon = 1e-6;

    private double lateScaled;
    private double lateUnscaled;

    public float TimeScale { get; set; } = 1;
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Seconds of game time since the host started; stands still while the time scale is 0.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds of real time since the host started, whatever the time scale.</summary>
    public double UnscaledTime { get; private set; }

    public long FrameCount { get; private set; }

    internal void Tick(float unscaledDelta)
    {
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * TimeScale;
        Time += DeltaTime;
        UnscaledTime += unscaledDelta;
        FrameCount++;
    }

    /// <summary>
    /// When something made now begins: the frame's time, or, inside a completion or a resumed wait, the
    /// earlier moment that was due, so that chained tweens and waits keep their exact period.
    /// </summary>
    internal double StartMoment(bool unscaled) => unscaled ? UnscaledTime - lateUnscaled : Time - lateScaled;

    internal double Now(bool unscaled) => unscaled ? UnscaledTime : Time;

    /// <summary>Marks the code run from now on as <paramref name="seconds"/> late; returns what to restore.</summary>
    internal (double Scaled, double Unscaled) BeginLate(double seconds, bool unscaled)
    {
        var previous = (lateScaled, lateUnscaled);
        seconds = Math.Max(0, seconds);

        // Game seconds per real second in this frame, to carry lateness from one kind of time to the other.
        var rate = UnscaledDeltaTime > 0 ? DeltaTime / UnscaledDeltaTime : TimeScale;
        if (unscaled)
        {
            lateUnscaled = seconds;
            lateScaled = seconds * rate;
        }
        else
        {
            lateScaled = seconds;
            lateUnscaled = rate > 0 ? seconds / rate : 0;
        }

        return previous;
    }

    internal void EndLate((double Scaled, double Unscaled) previous) => (lateScaled, lateUnscaled) = previous;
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
