namespace FarmMerge.Engine;

/// <summary>
/// The delays of a host's services (an ad's load, a sign-in, a store's answer, a save tried again): work
/// run on the main thread once some seconds of the host's real time have passed, in a frame later than
/// the one that asked, never inside the call, as a platform service answers. Real time is the host's
/// unscaled clock, so a paused game does not hold it up and a test's manual clock drives it.
/// </summary>
public sealed class Scheduler(Clock clock)
{
    private readonly List<Entry> waiting = [];
    private readonly List<Entry> due = [];

    /// <summary>Seconds of the host's real time since it started.</summary>
    public double Now => clock.UnscaledTime;

    /// <summary>Work asked for and not yet run.</summary>
    public int Count => waiting.Count;

    /// <summary>Runs <paramref name="action"/> once <paramref name="seconds"/> of real time have passed, at the earliest in the next frame.</summary>
    public void After(double seconds, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        var entry = new Entry(clock.UnscaledTime + Math.Max(0, seconds), clock.FrameCount, action);

        // Kept in the order it falls due; work due at the same moment runs in the order it was asked.
        var at = waiting.Count;
        while (at > 0 && waiting[at - 1].Due > entry.Due)
        {
            at--;
        }

        waiting.Insert(at, entry);
    }

    /// <summary>Runs the work that has fallen due; what it asks for in turn waits for a later frame.</summary>
    internal void RunDue()
    {
        var now = clock.UnscaledTime + Clock.Epsilon;
        foreach (var entry in waiting)
        {
            if (entry.Due > now)
            {
                break;
            }

            if (entry.AskedInFrame < clock.FrameCount)
            {
                due.Add(entry);
            }
        }

        if (due.Count == 0)
        {
            return;
        }

        foreach (var entry in due)
        {
            waiting.Remove(entry);
        }

        try
        {
            foreach (var entry in due)
            {
                entry.Action();
            }
        }
        finally
        {
            due.Clear();
        }
    }

    private sealed record Entry(double Due, long AskedInFrame, Action Action);
}
