using System.Numerics;

namespace FarmMerge.Engine;

/// <summary>An orthographic camera onto a fixed virtual screen; screen pixels have their origin at the lower left.</summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = 5;
    public int ScreenWidth { get; set; } = 540;
    public int ScreenHeight { get; set; } = 960;
    public Rgba Background { get; set; } = Rgba.Black;

    /// <summary>The first active camera on an object tagged "MainCamera".</summary>
    public static Camera? Main => MainOf(World.Current);

    internal static Camera? MainOf(World world) => world.FindWithTag("MainCamera")?.GetComponent<Camera>();

    public float PixelsPerUnit => ScreenHeight / (2 * OrthographicSize);

    public Vector3 ScreenToWorldPoint(Vector2 screen)
    {
        var centre = Transform.Position;
        return new Vector3(
            centre.X + ((screen.X - (ScreenWidth / 2f)) / PixelsPerUnit),
            centre.Y + ((screen.Y - (ScreenHeight / 2f)) / PixelsPerUnit),
            0);
    }

    public Vector2 WorldToScreenPoint(Vector3 world)
    {
        var centre = Transform.Position;
        return new Vector2(
            (ScreenWidth / 2f) + ((world.X - centre.X) * PixelsPerUnit),
            (ScreenHeight / 2f) + ((world.Y - centre.Y) * PixelsPerUnit));
    }
}
