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

    /// <param name="renderPixelsPerPoint">a high-DPI window is drawn in points, which Raylib scales to render pixels</param>
    public void Present(ScreenFit fit, int renderWidth, int renderHeight, float renderPixelsPerPoint, Rgba background)
    {
        // Whole-number scales keep the pixels sharp; any other would drop rows of thin text, so it is smoothed.
        var wanted = fit.Scale == MathF.Floor(fit.Scale) ? TextureFilter.Point : TextureFilter.Bilinear;
        if (wanted != filter)
        {
            filter = wanted;
            Raylib.SetTextureFilter(screen.Texture, wanted);
        }

        Raylib.ClearBackground(SceneRenderer.ToColor(background));
        var texturePixels = screen.Texture.Width / (float)fit.VirtualWidth;
        Span<Band> columns = stackalloc Band[3];
        Span<Band> rows = stackalloc Band[3];
        Spans(fit.Offset.X, fit.Size.X, renderWidth, fit.VirtualWidth, columns);
        Spans(fit.Offset.Y, fit.Size.Y, renderHeight, fit.VirtualHeight, rows);
        foreach (var column in columns)
        {
            foreach (var row in rows)
            {
                if (column.Length <= 0 || row.Length <= 0)
                {
                    continue;
                }

                // The render texture is stored bottom up: virtual rows [r, r + h) are its rows [H - r - h, H - r), flipped;
                // it holds each virtual pixel as a square of texture pixels when drawn at a larger scale.
                var source = new Rectangle(column.From, fit.VirtualHeight - row.From - row.Count, column.Count, -row.Count);
                var destination = new Rectangle(column.At, row.At, column.Length, row.Length);
                Raylib.DrawTexturePro(screen.Texture, Times(source, texturePixels), Times(destination, 1 / renderPixelsPerPoint), Vector2.Zero, 0, Color.White);
            }
        }
    }

    private static Rectangle Times(Rectangle r, float k) => new(r.X * k, r.Y * k, r.Width * k, r.Height * k);

    /// <summary>Along one axis: the first virtual pixel drawn out before the screen, the whole screen, the last one drawn out after it.</summary>
    private static void Spans(float offset, float size, int window, int pixels, Span<Band> spans)
    {
        spans[0] = new Band(0, 1, 0, offset);
        spans[1] = new Band(0, pixels, offset, size);
        spans[2] = new Band(pixels - 1, 1, offset + size, window - offset - size);
    }

    /// <summary>Virtual pixels [From, From + Count) of one axis drawn over [At, At + Length) of the window; made on the stack, every frame.</summary>
    private readonly record struct Band(int From, int Count, float At, float Length);
}
