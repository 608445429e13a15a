using System.Numerics;
using FarmMerge.Engine;
using Raylib_cs;

namespace FarmMerge;

/// <summary>
/// Puts the virtual screen in the window, scaled to fit. The space beside it is the scene's own
/// backdrop: the screen's edge rows and columns drawn out to the window's edges, so the sky, the hills,
/// the bars and a dimming shade all reach them, never black bars.
/// </summary>
internal sealed class ScreenPresenter(RenderTexture2D screen)
{
    // The screen's texture is made with the point filter.
    private TextureFilter filter = TextureFilter.Point;

    public void Present(ScreenFit fit, int renderWidth, int renderHeight, Rgba background)
    {
        // Whole-number scales keep the pixels sharp; any other would drop rows of thin text, so it is smoothed.
        var wanted = fit.Scale == MathF.Floor(fit.Scale) ? TextureFilter.Point : TextureFilter.Bilinear;
        if (wanted != filter)
        {
            filter = wanted;
            Raylib.SetTextureFilter(screen.Texture, wanted);
        }

        Raylib.ClearBackground(SceneRenderer.ToColor(background));
        var columns = Spans(fit.Offset.X, fit.Size.X, renderWidth, fit.VirtualWidth);
        var rows = Spans(fit.Offset.Y, fit.Size.Y, renderHeight, fit.VirtualHeight);
        foreach (var column in columns)
        {
            foreach (var row in rows)
            {
                if (column.Length <= 0 || row.Length <= 0)
                {
                    continue;
                }

                // The render texture is stored bottom up: virtual rows [r, r + h) are its rows [H - r - h, H - r), flipped.
                var source = new Rectangle(column.From, fit.VirtualHeight - row.From - row.Count, column.Count, -row.Count);
                Raylib.DrawTexturePro(screen.Texture, source, new Rectangle(column.At, row.At, column.Length, row.Length), Vector2.Zero, 0, Color.White);
            }
        }
    }

    /// <summary>Along one axis: the first virtual pixel drawn out before the screen, the whole screen, the last one drawn out after it.</summary>
    private static (int From, int Count, float At, float Length)[] Spans(float offset, float size, int window, int pixels) =>
    [
        (0, 1, 0, offset),
        (0, pixels, offset, size),
        (pixels - 1, 1, offset + size, window - offset - size),
    ];
}
