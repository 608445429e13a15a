using System.Numerics;
using FarmMerge.Engine;
using Raylib_cs;

namespace FarmMerge;

/// <summary>One frame in the window: input in, one engine step, the virtual screen drawn and presented letterboxed.</summary>
internal sealed class DesktopFrame(GameHost host, SceneRenderer renderer) : IDisposable
{
    private readonly RenderTexture2D screen = LoadScreen();

    public RenderTexture2D Screen => screen;

    public void Run(float delta)
    {
        var fit = ScreenFit.Compute(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), DesktopOptions.VirtualWidth, DesktopOptions.VirtualHeight);
        RaylibInput.Read(host.Input, fit, Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth()));
        host.Step(delta);

        Raylib.BeginTextureMode(screen);
        renderer.Draw(host.BuildDrawList());
        Raylib.EndTextureMode();

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        var source = new Rectangle(0, 0, DesktopOptions.VirtualWidth, -DesktopOptions.VirtualHeight);
        var target = new Rectangle(fit.Offset, fit.Size);
        Raylib.DrawTexturePro(screen.Texture, source, target, Vector2.Zero, 0, Color.White);
        Raylib.EndDrawing();
    }

    private static RenderTexture2D LoadScreen()
    {
        var texture = Raylib.LoadRenderTexture(DesktopOptions.VirtualWidth, DesktopOptions.VirtualHeight);
        Raylib.SetTextureFilter(texture.Texture, TextureFilter.Point);
        return texture;
    }

    public void Dispose() => Raylib.UnloadRenderTexture(screen);
}
