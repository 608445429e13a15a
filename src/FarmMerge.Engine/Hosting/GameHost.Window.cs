namespace FarmMerge.Engine;

/// <summary>The host's window as the game sees it: its mode, and whether the player is looking at it.</summary>
public sealed partial class GameHost
{
    /// <summary>How loud everything sounds while the window does not have the focus.</summary>
    public const float UnfocusedLoudness = 0.25f;

    private bool focused = true;

    /// <summary>The full-screen switch of the program's window; a fixed window unless the program sets its own.</summary>
    public IWindowMode Window { get; set; } = new FixedWindowMode();

    /// <summary>Which texts the window's fonts can draw; every text unless the program says otherwise.</summary>
    public IGlyphs Glyphs { get; set; } = new EveryGlyph();

    /// <summary>
    /// The window has the keyboard focus. Without it everything sounds at <see cref="UnfocusedLoudness"/>;
    /// the game decides for itself whether it also pauses.
    /// </summary>
    public bool Focused
    {
        get => focused;
        set
        {
            focused = value;
            Mixer.Loudness = value ? 1 : UnfocusedLoudness;
        }
    }
}
