using System.Numerics;
using System.Text;
using FarmMerge.Engine;
using Raylib_cs;

namespace FarmMerge;

/// <summary>Draws the host's visible sprites and labels onto the virtual screen; allocates nothing in a steady frame.</summary>
internal sealed unsafe class SceneRenderer(GameHost host) : IDisposable
{
    private const float FontBaseSize = 10;

    private readonly TextureCache textures = new();
    private readonly List<IRenderable> visible = new(512);
    private readonly Dictionary<TextLabel, EncodedText> encoded = new(ReferenceEqualityComparer.Instance);

    public void Draw()
    {
        var camera = host.World.FindWithTag("MainCamera")?.GetComponent<Camera>(); // the camera the hit test uses
        Raylib.ClearBackground(camera == null ? Color.Black : ToColor(camera.Background));
        if (camera == null)
        {
            return;
        }

        host.CollectVisible(visible);
        foreach (var item in visible)
        {
            switch (item)
            {
                case SpriteRenderer sprite:
                    DrawSprite(sprite, camera);
                    break;
                case TextLabel label:
                    DrawLabel(label, camera);
                    break;
            }
        }
    }

    private void DrawSprite(SpriteRenderer renderer, Camera camera)
    {
        var sprite = renderer.Sprite!;
        var transform = renderer.Transform;
        var scale = transform.LossyScale;
        var size = sprite.WorldSize * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * camera.PixelsPerUnit;
        var at = ScreenPoint(camera, transform.Position);
        var source = new Rectangle(0, 0, scale.X < 0 ? -sprite.Width : sprite.Width, scale.Y < 0 ? -sprite.Height : sprite.Height);
        var destination = new Rectangle(at.X, at.Y, size.X, size.Y);
        var origin = new Vector2(sprite.Pivot.X * size.X, (1 - sprite.Pivot.Y) * size.Y);

        // The world turns counter-clockwise with y up; the screen turns the other way.
        Raylib.DrawTexturePro(textures.Get(sprite), source, destination, origin, -transform.Rotation, ToColor(renderer.Color));
    }

    private void DrawLabel(TextLabel label, Camera camera)
    {
        var text = Encode(label);
        var fontSize = MathF.Round(label.FontSize * MathF.Abs(label.Transform.LossyScale.Y) * camera.PixelsPerUnit);
        if (fontSize < 1)
        {
            return;
        }

        var font = Raylib.GetFontDefault();
        var spacing = fontSize / FontBaseSize;
        var lineHeight = fontSize + (spacing * 2);
        var top = ScreenPoint(camera, label.Transform.Position);
        var colour = ToColor(label.Color);
        for (var i = 0; i < text.Lines.Length; i++)
        {
            fixed (byte* line = text.Lines[i])
            {
                var width = Raylib.MeasureTextEx(font, (sbyte*)line, fontSize, spacing).X;
                var x = label.Align switch
                {
                    TextAlign.Center => top.X - (width / 2),
                    TextAlign.Right => top.X - width,
                    _ => top.X,
                };
                Raylib.DrawTextEx(font, (sbyte*)line, new Vector2(MathF.Round(x), MathF.Round(top.Y + (i * lineHeight))), fontSize, spacing, colour);
            }
        }
    }

    /// <summary>The label's lines as zero-terminated UTF-8, made again only when its text changes.</summary>
    private EncodedText Encode(TextLabel label)
    {
        if (encoded.TryGetValue(label, out var cached) && ReferenceEquals(cached.Source, label.Text))
        {
            return cached;
        }

        var lines = label.Text.Split('\n').Select(line => Encoding.UTF8.GetBytes(line + "\0")).ToArray();
        var made = new EncodedText(label.Text, lines);
        encoded[label] = made;
        if (encoded.Count > 4096)
        {
            PruneDestroyedLabels();
        }

        return made;
    }

    private void PruneDestroyedLabels()
    {
        foreach (var label in encoded.Keys.Where(l => !l.IsAttached || !l.GameObject.Exists).ToArray())
        {
            encoded.Remove(label);
        }
    }

    private static Vector2 ScreenPoint(Camera camera, Vector3 world)
    {
        var screen = camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, camera.ScreenHeight - screen.Y);
    }

    private static Color ToColor(Rgba c) => new(c.R, c.G, c.B, c.A);

    public void Dispose() => textures.Dispose();

    private sealed record EncodedText(string Source, byte[][] Lines);
}
