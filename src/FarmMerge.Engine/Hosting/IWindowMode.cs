namespace FarmMerge.Engine;

/// <summary>The window the game is shown in: whether it fills the screen, and the switch between the two.</summary>
public interface IWindowMode
{
    bool FullScreen { get; }

    /// <summary>Full screen to a window or back; the choice is kept for the next start.</summary>
    void ToggleFullScreen();
}

/// <summary>No window to switch (a headless host): always windowed.</summary>
public sealed class FixedWindowMode : IWindowMode
{
    public bool FullScreen => false;

    public void ToggleFullScreen()
    {
    }
}
