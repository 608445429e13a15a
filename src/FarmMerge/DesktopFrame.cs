using FarmMerge.Engine;
using Raylib_cs;

namespace FarmMerge;

/// <summary>
/// One frame in the window: input in, one engine step, the virtual screen drawn again if anything on
/// it changed, and presented scaled to fit on the scene's backdrop. The virtual screen is drawn at the
/// size it is shown (twice its pixels on a window scaled by two, as a high-density display has), so text
/// and pieces are drawn sharp at that size rather than enlarged afterwards.
/// </summary>
internal sealed class DesktopFrame(GameHost host, SceneRenderer renderer) : IDisposable
{
    private RenderTexture2D screen = LoadScreen(1);

    // The bands' own picture, for scenes with things that stay inside the screen; made when first needed.
    private RenderTexture2D? bands;
    private int screenScale = 1;
    private ScreenPresenter? presenter;
    private bool drawn;
    private bool wasMinimized;
    private bool presentsBands;

    public RenderTexture2D Screen => screen;

    /// <summary>How many frames drew the virtual screen again; the others only presented it.</summary>
    public long Redraws { get; private set; }

    public void Run(float delta)
    {
        Draw(delta);
        Present();
    }

    /// <summary>The frame up to its presenting: input, the step, the virtual screen drawn again if need be and put in the window's back buffer.</summary>
    public void Draw(float delta)
    {
        var fit = ScreenFit.Compute(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), DesktopOptions.VirtualWidth, DesktopOptions.VirtualHeight);
        var renderPixelsPerPoint = DesktopWindow.RenderPixelsPerPoint();
        RaylibInput.Read(host.Input, fit, renderPixelsPerPoint);
        host.Step(delta);

        var list = host.BuildDrawList();
        var rescaled = Rescale(fit);
        var bandsWanted = list.HasItemsStayingInScreen;
        if (bandsWanted && bands == null)
        {
            bands = LoadScreen(screenScale);
            rescaled = true;
        }

        if (list.Changed || WindowAskedForIt() || rescaled)
        {
            DrawInto(screen, list, forBands: false);
            if (bandsWanted)
            {
                DrawInto(bands!.Value, list, forBands: true);
            }

            drawn = true;
            Redraws++;
        }

        if (bandsWanted != presentsBands)
        {
            presentsBands = bandsWanted;
            presenter = null;
        }

        Raylib.BeginDrawing();
        (presenter ??= new ScreenPresenter(screen, bandsWanted ? bands!.Value : screen)).Present(fit, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), renderPixelsPerPoint, list.Background);
    }

    /// <summary>Swaps the buffers (and waits for the frame limit).</summary>
    public static void Present() => Raylib.EndDrawing();

    private void DrawInto(RenderTexture2D target, DrawList list, bool forBands)
    {
        Raylib.BeginTextureMode(target);
        Raylib.BeginMode2D(new Camera2D { Zoom = screenScale });
        renderer.Draw(list, forBands);
        Raylib.EndMode2D();
        Raylib.EndTextureMode();
    }

    /// <summary>
    /// The first frame, a resize, or the window shown again after being minimised (an expose): the
    /// virtual screen is drawn again even though the scene is the same.
    /// </summary>
    private bool WindowAskedForIt()
    {
        var minimized = Raylib.IsWindowMinimized();
        var restored = wasMinimized && !minimized;
        wasMinimized = minimized;
        return !drawn || restored || Raylib.IsWindowResized();
    }

    /// <summary>Makes the virtual screen as large as it is shown, in whole times; true when it was made anew.</summary>
    private bool Rescale(ScreenFit fit)
    {
        var scale = Math.Max(1, (int)fit.Scale);
        if (scale == screenScale)
        {
            return false;
        }

        Raylib.UnloadRenderTexture(screen);
        screen = LoadScreen(scale);
        if (bands is { } old)
        {
            Raylib.UnloadRenderTexture(old);
            bands = LoadScreen(scale);
        }

        screenScale = scale;
        renderer.PixelsPerPoint = scale;
        presenter = null; // it presents the texture it was made with
        return true;
    }

    private static RenderTexture2D LoadScreen(int scale)
    {
        var texture = Raylib.LoadRenderTexture(DesktopOptions.VirtualWidth * scale, DesktopOptions.VirtualHeight * scale);
        Raylib.SetTextureFilter(texture.Texture, TextureFilter.Point);
        return texture;
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(screen);
        if (bands is { } made)
        {
            Raylib.UnloadRenderTexture(made);
        }
    }
}
