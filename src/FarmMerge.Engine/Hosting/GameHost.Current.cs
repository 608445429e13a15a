namespace FarmMerge.Engine;

/// <summary>Which host the game code on a thread talks to, and the log that belongs to a host.</summary>
public sealed partial class GameHost
{
    [ThreadStatic]
    private static GameHost? current;

    /// <summary>The host running on this thread: the last one made, made current or stepped on it.</summary>
    public static GameHost Current => current ?? throw new InvalidOperationException("No game host is running on this thread.");

    /// <summary>The host running on this thread, or null when there is none.</summary>
    public static GameHost? CurrentOrNone => current;

    /// <summary>This host's log sinks; lines from any thread that name this host reach them.</summary>
    public HostLog Log { get; }

    /// <summary>Makes this host the one game code on this thread talks to.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>
    /// Takes the lines written so far where no host ran (the window's own lines while it opened). The
    /// program's one host does this; hosts made beside others (tests) would take each other's.
    /// </summary>
    public void TakeEarlyLines() => EarlyLog.HandTo(Log);

    private void TakeLogAndThread()
    {
        Store.TakenBy(Log, Scheduler);
        MakeCurrent();
    }

    /// <summary>Lets go of what this host lent to the thread; other hosts are left alone.</summary>
    private void LetGoOfThread()
    {
        if (current == this)
        {
            current = null;
        }
    }
}
