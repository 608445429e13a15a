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
    private int screenScale = 1;
    private ScreenPresenter? presenter;
    private bool drawn;
    private bool wasMinimized;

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
        var renderPixelsPerPoint = Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth());
        RaylibInput.Read(host.Input, fit, renderPixelsPerPoint);
        host.Step(delta);

        var list = host.BuildDrawList();
        var rescaled = Rescale(fit);
        if (list.Changed || WindowAskedForIt() || rescaled)
        {
            Raylib.BeginTextureMode(screen);
            Raylib.BeginMode2D(new Camera2D { Zoom = screenScale });
            renderer.Draw(list);
            Raylib.EndMode2D();
            Raylib.EndTextureMode();
            drawn = true;
            Redraws++;
        }

        Raylib.BeginDrawing();
        (presenter ??= new ScreenPresenter(screen)).Present(fit, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), renderPixelsPerPoint, list.Background);
    }

    /// <summary>Swaps the buffers (and waits for the frame limit).</summary>
    public static void Present() => Raylib.EndDrawing();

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

    public void Dispose() => Raylib.UnloadRenderTexture(screen);
}
