namespace FarmMerge.Engine;

/// <summary>The last moment of a host, for what must be finished while the game's objects are still there.</summary>
public sealed partial class GameHost
{
    /// <summary>
    /// Raised once when the host is disposed (the window closes), before anything of it goes; the host
    /// is current on the thread meanwhile.
    /// </summary>
    public event Action? Disposing;

    private void RaiseDisposing()
    {
        var handlers = Disposing;
        Disposing = null;
        if (handlers == null)
        {
            return;
        }

        var previous = current;
        MakeCurrent();
        try
        {
            handlers();
        }
        finally
        {
            current = previous;
        }
    }
}
