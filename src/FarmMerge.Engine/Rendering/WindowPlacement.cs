namespace FarmMerge.Engine;

/// <summary>A rectangle of screen pixels: its top-left corner and its size.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    /// <summary>The part both share, or null when they do not overlap.</summary>
    public PixelArea? Intersect(PixelArea other)
    {
        int left = Math.Max(X, other.X), top = Math.Max(Y, other.Y);
        int right = Math.Min(Right, other.Right), bottom = Math.Min(Bottom, other.Bottom);
        return right > left && bottom > top ? new PixelArea(left, top, right - left, bottom - top) : null;
    }

    public bool Contains(int x, int y) => x >= X && y >= Y && x < Right && y < Bottom;
}

/// <summary>
/// Where a window of a fixed-shape layout opens: inside the screen's work area (what the panels and
/// docks leave), on a display of any scale. Sizes are in points, which a display scaled by two shows
/// at twice their pixels; places are in pixels, as the screen counts them.
/// </summary>
/// <param name="Area">the work area of the screen the window opens on, in pixels</param>
/// <param name="PixelsPerPoint">the display's scale</param>
/// <param name="Frame">the window manager's frame around the window (left, top, right, bottom), in pixels</param>
public readonly record struct WindowPlacement(PixelArea Area, float PixelsPerPoint, (int Left, int Top, int Right, int Bottom) Frame)
{
    /// <summary>The largest window, in points, whose content and frame fit in the work area.</summary>
    public (int Width, int Height) Room => (
        (int)MathF.Floor((Area.Width - Frame.Left - Frame.Right) / PixelsPerPoint),
        (int)MathF.Floor((Area.Height - Frame.Top - Frame.Bottom) / PixelsPerPoint));

    /// <summary>
    /// The first window: the layout at the largest whole scale that fits the room, else scaled down to
    /// the largest size that fits; never below <paramref name="smallest"/> a side.
    /// </summary>
    public (int Width, int Height) FirstSize(int layoutWidth, int layoutHeight, int smallest)
    {
        var (roomWidth, roomHeight) = Room;
        var fit = Math.Min(roomWidth / (float)layoutWidth, roomHeight / (float)layoutHeight);
        var scale = fit >= 1 ? MathF.Floor(fit) : fit;
        return (Math.Max(smallest, (int)MathF.Floor(layoutWidth * scale)), Math.Max(smallest, (int)MathF.Floor(layoutHeight * scale)));
    }

    /// <summary>A window size kept from before, brought inside the room and up to the smallest side.</summary>
    public (int Width, int Height) Inside(int width, int height, int smallest)
    {
        var (roomWidth, roomHeight) = Room;
        return (Math.Clamp(width, smallest, Math.Max(smallest, roomWidth)), Math.Clamp(height, smallest, Math.Max(smallest, roomHeight)));
    }

    /// <summary>The content's top-left pixel that centres the framed window in the work area.</summary>
    public (int X, int Y) Centred(int width, int height)
    {
        var (outerWidth, outerHeight) = Outer(width, height);
        return (Area.X + Frame.Left + Math.Max(0, (Area.Width - outerWidth) / 2), Area.Y + Frame.Top + Math.Max(0, (Area.Height - outerHeight) / 2));
    }

    /// <summary>A place kept from before, moved as little as needs be for the framed window to lie in the work area.</summary>
    public (int X, int Y) Within(int x, int y, int width, int height)
    {
        var (outerWidth, outerHeight) = Outer(width, height);
        return (
            Math.Clamp(x, Area.X + Frame.Left, Math.Max(Area.X + Frame.Left, Area.Right - outerWidth + Frame.Left)),
            Math.Clamp(y, Area.Y + Frame.Top, Math.Max(Area.Y + Frame.Top, Area.Bottom - outerHeight + Frame.Top)));
    }

    /// <summary>The framed window's size in pixels.</summary>
    private (int Width, int Height) Outer(int width, int height) => (
        (int)MathF.Ceiling(width * PixelsPerPoint) + Frame.Left + Frame.Right,
        (int)MathF.Ceiling(height * PixelsPerPoint) + Frame.Top + Frame.Bottom);
}
