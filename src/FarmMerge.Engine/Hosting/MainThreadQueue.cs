using System.Diagnostics.CodeAnalysis;

namespace FarmMerge.Engine;

/// <summary>
/// Work handed to the main thread from anywhere (a service's result from a worker, say); the host runs it
/// at its fixed point in the frame, so game code never runs on another thread.
/// </summary>
[SuppressMessage("Naming", "CA1711", Justification = "It is a queue: the work posted, run in order.")]
public sealed class MainThreadQueue
{
    private readonly object gate = new();
    private List<Action> posted = [];
    private List<Action> running = [];

    /// <summary>The queue of the host running on this thread.</summary>
    public static MainThreadQueue Current => World.Current.Host.MainThread;

    /// <summary>Runs <paramref name="action"/> on the main thread in the next frame; safe from any thread.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (gate)
        {
            posted.Add(action);
        }
    }

    /// <summary>Runs what was posted before this call; what those post in turn waits for the next frame.</summary>
    internal void RunPosted()
    {
        lock (gate)
        {
            if (posted.Count == 0)
            {
                return;
            }

            (posted, running) = (running, posted);
        }

        try
        {
            foreach (var action in running)
            {
                action();
            }
        }
        finally
        {
            running.Clear();
        }
    }
}
