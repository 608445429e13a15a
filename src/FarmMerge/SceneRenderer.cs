using System.Text;
using FarmMerge.Engine;
using Raylib_cs;

namespace FarmMerge;

/// <summary>Plays a host's draw list back onto the virtual screen; allocates nothing in a steady frame.</summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private const int TextsKept = 4096;

    private readonly TextureCache textures = new();
    private readonly Dictionary<string, byte[][]> encoded = new(StringComparer.Ordinal);

    public void Draw(DrawList list)
    {
        Raylib.ClearBackground(ToColor(list.Background));
        foreach (ref readonly var item in list.Items)
        {
            if (item.Kind == DrawKind.Sprite)
            {
                DrawSprite(item);
            }
            else
            {
                DrawLabel(item);
            }
        }
    }

    private void DrawSprite(in DrawItem item)
    {
        var sprite = item.Sprite!;
        var source = new Rectangle(0, 0, item.FlipX ? -sprite.Width : sprite.Width, item.FlipY ? -sprite.Height : sprite.Height);
        var destination = new Rectangle(item.Position, item.Size);
        Raylib.DrawTexturePro(textures.Get(sprite), source, destination, item.Origin, item.Rotation, ToColor(item.Tint));
    }

    private void DrawLabel(in DrawItem item)
    {
        var font = Raylib.GetFontDefault();
        var lines = Encode(item.Text!);
        var colour = ToColor(item.Tint);
        for (var i = 0; i < lines.Length; i++)
        {
            fixed (byte* line = lines[i])
            {
                var width = Raylib.MeasureTextEx(font, (sbyte*)line, item.FontSize, item.Spacing).X;
                Raylib.DrawTextEx(font, (sbyte*)line, item.LineOrigin(i, width), item.FontSize, item.Spacing, colour);
            }
        }
    }

    /// <summary>A text's lines as zero-terminated UTF-8, made once per text.</summary>
    private byte[][] Encode(string text)
    {
        if (encoded.TryGetValue(text, out var lines))
        {
            return lines;
        }

        if (encoded.Count >= TextsKept)
        {
            encoded.Clear(); // a counter that ran through many values; the texts on screen come back at once
        }

        lines = text.Split('\n').Select(line => Encoding.UTF8.GetBytes(line + "\0")).ToArray();
        encoded[text] = lines;
        return lines;
    }

    public static Color ToColor(Rgba c) => new(c.R, c.G, c.B, c.A);

    public void Dispose() => textures.Dispose();
}
