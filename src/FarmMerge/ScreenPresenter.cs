using System.Numerics;
using FarmMerge.Engine;
using Raylib_cs;

namespace FarmMerge;

/// <summary>
/// Puts the virtual screen in the window, scaled to fit. The space beside it is the scene's own
/// backdrop: the screen's edge rows and columns drawn out to the window's edges, so the sky, the hills,
/// the bars and a dimming shade all reach them, never black bars. The bands come from a picture of the
/// scene without what stays inside the screen (a card passing its edge), when the scene has such things.
/// </summary>
internal sealed class ScreenPresenter
{
    private readonly RenderTexture2D screen;
    private readonly RenderTexture2D bands;

    // The textures are made with the point filter.
    private TextureFilter filter = TextureFilter.Point;

    /// <param name="bands">the picture the bands are drawn out of; the screen itself when it is the same</param>
    public ScreenPresenter(RenderTexture2D screen, RenderTexture2D bands)
    {
        this.screen = screen;
        this.bands = bands;

        // An edge drawn out is sampled at the picture's edge; a wrapped sample would blend in the opposite edge.
        Raylib.SetTextureWrap(screen.Texture, TextureWrap.Clamp);
        Raylib.SetTextureWrap(bands.Texture, TextureWrap.Clamp);
    }

    /// <param name="renderPixelsPerPoint">a high-DPI window is drawn in points, which Raylib scales to render pixels</param>
    public void Present(ScreenFit fit, int renderWidth, int renderHeight, float renderPixelsPerPoint, Rgba background)
    {
        // Whole-number scales keep the pixels sharp; any other would drop rows of thin text, so it is smoothed.
        var wanted = fit.Scale == MathF.Floor(fit.Scale) ? TextureFilter.Point : TextureFilter.Bilinear;
        if (wanted != filter)
        {
            filter = wanted;
            Raylib.SetTextureFilter(screen.Texture, wanted);
            Raylib.SetTextureFilter(bands.Texture, wanted);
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
                var picture = column.Count > 0 && row.Count > 0 ? screen : bands;
                Raylib.DrawTexturePro(picture.Texture, Times(source, texturePixels), Times(destination, 1 / renderPixelsPerPoint), Vector2.Zero, 0, Color.White);
            }
        }
    }

    private static Rectangle Times(Rectangle r, float k) => new(r.X * k, r.Y * k, r.Width * k, r.Height * k);

    /// <summary>
    /// Along one axis: the first virtual pixel drawn out before the screen, the whole screen, the last one
    /// drawn out after it. A pixel drawn out is sampled along the line through its centre (no extent), so
    /// neither a smoothed filter nor a scale below one blends its neighbour into the band.
    /// </summary>
    private static void Spans(float offset, float size, int window, int pixels, Span<Band> spans)
    {
        spans[0] = new Band(0.5f, 0, 0, offset);
        spans[1] = new Band(0, pixels, offset, size);
        spans[2] = new Band(pixels - 0.5f, 0, offset + size, window - offset - size);
    }

    /// <summary>Virtual pixels [From, From + Count) of one axis drawn over [At, At + Length) of the window; made on the stack, every frame.</summary>
    private readonly record struct Band(float From, float Count, float At, float Length);
}
