using System.Numerics;

namespace FarmMerge.Engine;

/// <summary>
/// Where the virtual screen sits inside a window: scaled to fit, by whole numbers where it fits, and
/// centred with bars. Render pixels may outnumber window points on high-density displays.
/// </summary>
public readonly record struct ScreenFit(float Scale, Vector2 Offset, int VirtualWidth, int VirtualHeight)
{
    public static ScreenFit Compute(int renderWidth, int renderHeight, int virtualWidth, int virtualHeight)
    {
        var fit = Math.Min(renderWidth / (float)virtualWidth, renderHeight / (float)virtualHeight);
        var scale = fit >= 1 ? MathF.Floor(fit) : fit;
        var size = new Vector2(virtualWidth * scale, virtualHeight * scale);
        var offset = new Vector2(MathF.Floor((renderWidth - size.X) / 2), MathF.Floor((renderHeight - size.Y) / 2));
        return new ScreenFit(scale, offset, virtualWidth, virtualHeight);
    }

    /// <summary>The virtual screen's size in render pixels; it sits at <see cref="Offset"/> from the top left.</summary>
    public Vector2 Size => new(VirtualWidth * Scale, VirtualHeight * Scale);

    /// <summary>
    /// A pointer at window point <paramref name="window"/> (origin top left, in window points) as a
    /// virtual-screen pixel with the origin at the lower left.
    /// </summary>
    public Vector2 WindowToVirtual(Vector2 window, float renderPixelsPerPoint)
    {
        var render = window * renderPixelsPerPoint;
        var fromTop = (render - Offset) / Scale;
        return new Vector2(fromTop.X, VirtualHeight - fromTop.Y);
    }
}
