using FarmMerge.Engine;
using Raylib_cs;

namespace FarmMerge;

/// <summary>
/// One frame in the window: input in, one engine step, the virtual screen drawn again if anything on
/// it changed, and presented scaled to fit on the scene's backdrop.
/// </summary>
internal sealed class DesktopFrame(GameHost host, SceneRenderer renderer) : IDisposable
{
    private readonly RenderTexture2D screen = LoadScreen();
    private ScreenPresenter? presenter;
    private bool drawn;
    private bool wasMinimized;

    public RenderTexture2D Screen => screen;

    /// <summary>How many frames drew the virtual screen again; the others only presented it.</summary>
    public long Redraws { get; private set; }

    public void Run(float delta)
    {
        var fit = ScreenFit.Compute(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), DesktopOptions.VirtualWidth, DesktopOptions.VirtualHeight);
        RaylibInput.Read(host.Input, fit, Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth()));
        host.Step(delta);

        var list = host.BuildDrawList();
        if (list.Changed || WindowAskedForIt())
        {
            Raylib.BeginTextureMode(screen);
            renderer.Draw(list);
            Raylib.EndTextureMode();
            drawn = true;
            Redraws++;
        }

        Raylib.BeginDrawing();
        (presenter ??= new ScreenPresenter(screen)).Present(fit, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), list.Background);
        Raylib.EndDrawing();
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

    private static RenderTexture2D LoadScreen()
    {
        var texture = Raylib.LoadRenderTexture(DesktopOptions.VirtualWidth, DesktopOptions.VirtualHeight);
        Raylib.SetTextureFilter(texture.Texture, TextureFilter.Point);
        return texture;
    }

    public void Dispose() => Raylib.UnloadRenderTexture(screen);
}
