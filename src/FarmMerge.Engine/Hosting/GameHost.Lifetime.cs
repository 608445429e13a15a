namespace FarmMerge.Engine;

/// <summary>The last moment of a host, for what must be finished while the game's objects are still there.</summary>
public sealed partial class GameHost
{
    /// <summary>
    /// Raised once when the host is disposed (the window closes), before anything of it goes; the host
    /// is current on the thread meanwhile.
    /// </summary>
    public event Action? Disposing;

    /// <summary>The game asked to quit; the program ends its loop after this frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Asks the program to quit once the frame is over; the store is saved first.</summary>
    public void Quit()
    {
        Store.Save();
        QuitRequested = true;
    }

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
