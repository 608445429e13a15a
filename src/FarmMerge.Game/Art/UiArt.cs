using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The marker, slots, coin, badge, hand and effect burst.</summary>
internal static class UiArt
{
    /// <summary>Four yellow corners around the chosen cell.</summary>
    public static PixelCanvas Marker()
    {
        var c = new PixelCanvas(16, 16);
        foreach (var (x, y, dx, dy) in new[] { (0, 0, 1, 1), (15, 0, -1, 1), (0, 15, 1, -1), (15, 15, -1, -1) })
        {
            for (var i = 0; i < 5; i++)
            {
                c[x + (dx * i), y] = Ink.Marker;
                c[x, y + (dy * i)] = Ink.Marker;
                c[x + (dx * i), y + dy] = Ink.Marker;
                c[x + dx, y + (dy * i)] = Ink.Marker;
            }
        }

        return c;
    }

    /// <summary>A rounded frame with a faint fill, for queue slots and tool icons.</summary>
    public static PixelCanvas Slot()
    {
        var c = new PixelCanvas(20, 20);
        c.Rect(1, 0, 18, 20, Rgba.White.WithAlpha(0.85f)).Rect(0, 1, 20, 18, Rgba.White.WithAlpha(0.85f));
        c.Rect(2, 1, 16, 18, Rgba.Hex(0x000000, 70)).Rect(1, 2, 18, 16, Rgba.Hex(0x000000, 70));
        return c;
    }

    public static PixelCanvas Coin()
    {
        var c = new PixelCanvas(12, 12);
        c.Circle(6, 6, 5.5f, Ink.GoldDark).Circle(6, 6, 4.3f, Ink.Gold).Rect(5, 3, 2, 6, Ink.GoldDark);
        c[4, 3] = Ink.GoldLight;
        c[3, 4] = Ink.GoldLight;
        return c;
    }

    /// <summary>A red plus: the tool is not held and can be bought.</summary>
    public static PixelCanvas Badge()
    {
        var c = new PixelCanvas(9, 9);
        c.Circle(4.5f, 4.5f, 4.5f, Ink.Badge).Rect(2, 4, 5, 1, Ink.White).Rect(4, 2, 1, 5, Ink.White);
        return c;
    }

    /// <summary>Where the hand's fingertip is on its picture, in pixels from the top-left corner.</summary>
    public static readonly (float X, float Y) HandFingertip = (6, 0);

    public static PixelCanvas Hand()
    {
        return new PixelCanvas(16, 16).Stamp(2, 0, "osdc", [Ink.Outline, Ink.Skin, Ink.SkinDark, Rgba.Hex(0x3d6fd6)],
            "...oo......",
            "..osso.....",
            "..osso.....",
            "..osso.....",
            "..ossooo...",
            "..ossosoooo",
            ".oossososso",
            "osossssssso",
            "osssssssdso",
            "osssssssdso",
            ".ossssssdo.",
            "..osssssdo.",
            "..occcccco.",
            "..occcccco.",
            "..oooooooo.");
    }

    public static PixelCanvas Burst()
    {
        var c = new PixelCanvas(16, 16);
        for (var a = 0; a < 8; a++)
        {
            var angle = a * MathF.PI / 4;
            c.Line(8, 8, 8 + (int)MathF.Round(MathF.Cos(angle) * 7), 8 + (int)MathF.Round(MathF.Sin(angle) * 7), Ink.Orange);
        }

        return c.Circle(8, 8, 3.5f, Ink.Yellow).Circle(8, 8, 1.8f, Ink.White);
    }

    /// <summary>A yellow triangle with a dark outline, pointing left or right.</summary>
    public static PixelCanvas Arrow(bool pointsLeft)
    {
        var c = new PixelCanvas(12, 16);
        for (var y = 0; y < 16; y++)
        {
            var half = y < 8 ? y : 15 - y;
            var width = (half * 11 / 7) + 1;
            for (var x = 0; x < width; x++)
            {
                var inner = half > 0 && x > 0 && x < width - 1;
                c[pointsLeft ? 11 - x : x, y] = inner ? Ink.Yellow : Ink.Outline;
            }
        }

        return c;
    }

    /// <summary>One white pixel, tinted and stretched for panels and bars.</summary>
    public static PixelCanvas Pixel() => new PixelCanvas(1, 1).Rect(0, 0, 1, 1, Rgba.White);
}
