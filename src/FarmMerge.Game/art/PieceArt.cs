/*
 * Draws the pictures of the tools, tombs, treasure box and animals pixel by pixel on 16 by 16
 * canvases. Draw picks the routine by piece code, hands codes it does not list to PlantArt, and
 * outlines the result. Each routine paints onto its own canvas with row 0 at the top, and later
 * shapes cover earlier ones, so the order of the calls is part of the picture.
 */
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Tools, tombs and the three animals.</summary>
internal static class PieceArt
{
    /// <summary>
    /// The outline is added once here, after the shape is complete, so the routines below leave it
    /// out.
    /// </summary>
    public static PixelCanvas Draw(int code, Palette palette) => (code switch
    {
        PieceCode.allfit => Wildcard(),
        PieceCode.bomb => Bomb(),
        PieceCode.shove => Shove(),
        PieceCode.SmallTomb => SmallTomb(),
        PieceCode.BigTomb => BigTomb(),
        PieceCode.TreasureBox => TreasureBox(),
        PieceCode.Animal => Animal(palette),
        _ => PlantArt.Draw(code),
    }).Outline(Ink.Outline);

    /// <summary>A colour wheel: it matches any group.</summary>
    private static PixelCanvas Wildcard()
    {
        var c = new PixelCanvas(16, 16);
        Rgba[] bands = [Ink.Red, Ink.Orange, Ink.Yellow, Ink.Leaf, Rgba.Hex(0x3d8bea), Rgba.Hex(0x9b55d6)];
        for (var y = 0; y < 16; y++)
        {
            for (var x = 0; x < 16; x++)
            {
                // Measured from the pixel's middle to the canvas centre at 8, which keeps the
                // wheel symmetrical.
                float dx = x + 0.5f - 8, dy = y + 0.5f - 8;
                if ((dx * dx) + (dy * dy) <= 6.5f * 6.5f)
                {
                    // Atan2 gives -π to π, scaled here to a turn from 0 to 1.
                    var turn = (MathF.Atan2(dy, dx) / (2 * MathF.PI)) + 0.5f;
                    // Pixel (12, 8) has dx 4.5 and dy 0.5, a turn of about 0.52, and 0.52 * 6 cuts
                    // to band 3, the leaf green. Min keeps a turn of exactly 1 inside the array.
                    c[x, y] = bands[Math.Min(bands.Length - 1, (int)(turn * bands.Length))];
                }
            }
        }

        return c.Circle(8, 8, 2.2f, Ink.White);
    }

    /// <summary>
    /// The fuse ends at (13, 1), and the three spark pixels sit around that end.
    /// </summary>
    private static PixelCanvas Bomb()
    {
        var c = new PixelCanvas(16, 16);
        c.Circle(7.5f, 9.5f, 5.2f, Ink.Ball).Rect(9, 4, 3, 2, Ink.SteelDark);
        c.Rect(5, 6, 2, 2, Ink.Steel);
        c.Line(11, 3, 13, 1, Ink.Wood);
        c[14, 0] = Ink.Yellow;
        c[13, 0] = Ink.Orange;
        c[14, 1] = Ink.Orange;
        return c;
    }

    /// <summary>
    /// Two diagonals side by side make a handle with a shaded edge; the square fills the blade's
    /// corner where the handle meets it.
    /// </summary>
    private static PixelCanvas Shove()
    {
        var c = new PixelCanvas(16, 16);
        c.Line(2, 2, 9, 9, Ink.Wood).Line(3, 2, 10, 9, Ink.WoodDark).Line(1, 4, 4, 1, Ink.Wood);
        c.Ellipse(11.5f, 11.5f, 3.4f, 3.4f, Ink.Steel).Rect(9, 9, 3, 3, Ink.Steel);
        c.Circle(12.5f, 12.5f, 1.6f, Ink.SteelDark);
        c[10, 10] = Ink.White;
        return c;
    }

    /// <summary>
    /// The grass is painted first so that the stone stands in front of it; a circle on the slab's
    /// top edge rounds the head.
    /// </summary>
    private static PixelCanvas SmallTomb()
    {
        var c = new PixelCanvas(16, 16);
        c.Ellipse(8, 14, 5, 1.3f, Ink.LeafDark);
        c.Rect(5, 7, 6, 7, Ink.Stone).Circle(8, 7, 3, Ink.Stone).Rect(5, 8, 1, 6, Ink.StoneLight);
        c.Line(8, 6, 8, 11, Ink.StoneDark).Line(6, 8, 10, 8, Ink.StoneDark);
        return c;
    }

    /// <summary>
    /// The light 4 by 2 plate inside the dark 6 by 4 one leaves a frame one pixel wide.
    /// </summary>
    private static PixelCanvas BigTomb()
    {
        var c = new PixelCanvas(16, 16);
        c.Rect(2, 13, 12, 2, Ink.StoneDark);
        c.Rect(3, 5, 10, 8, Ink.Stone).Ellipse(8, 5, 5, 3.5f, Ink.Stone).Rect(3, 5, 1, 8, Ink.StoneLight);
        c.Rect(5, 6, 6, 4, Ink.StoneDark).Rect(6, 7, 4, 2, Ink.StoneLight);
        c.Line(8, 1, 8, 3, Ink.StoneDark);
        return c;
    }

    /// <summary>
    /// The gold bands come after body and lid so that they run across both, and the lock goes over
    /// the seam between them.
    /// </summary>
    private static PixelCanvas TreasureBox()
    {
        var c = new PixelCanvas(16, 16);
        c.Rect(2, 7, 12, 7, Ink.Wood).Rect(2, 7, 12, 1, Ink.WoodDark);
        c.Rect(2, 4, 12, 3, Ink.Wood).Ellipse(8, 4, 6, 1.6f, Ink.Wood).Rect(3, 4, 10, 1, Ink.WoodDark.Shade(1.3f));
        c.Rect(4, 3, 1, 11, Ink.Gold).Rect(11, 3, 1, 11, Ink.Gold);
        c.Rect(7, 6, 2, 3, Ink.Gold).Rect(7, 8, 2, 1, Ink.GoldDark);
        c[7, 6] = Ink.GoldLight;
        return c;
    }

    /// <summary>
    /// The animal is chosen by the palette's opponent name, so these strings must match the
    /// palette's exactly; any other name gets the monkey.
    /// </summary>
    private static PixelCanvas Animal(Palette p) => p.Opponent switch
    {
        "Snow Penguin" => Penguin(p),
        "Sand Tiger" => Tiger(p),
        _ => Monkey(p),
    };

    /// <summary>
    /// The pupils fill the inner lower pixel of each white eye, so they must follow the whites.
    /// </summary>
    private static PixelCanvas Penguin(Palette p)
    {
        var c = new PixelCanvas(16, 16);
        c.Ellipse(8, 9, 5.2f, 5.8f, p.AnimalMain).Ellipse(8, 10.5f, 3.4f, 4, p.AnimalLight);
        c.Rect(4, 14, 3, 1, p.AnimalAccent).Rect(9, 14, 3, 1, p.AnimalAccent);
        c.Rect(5, 6, 2, 2, Ink.White).Rect(9, 6, 2, 2, Ink.White);
        c[6, 7] = Ink.Black;
        c[9, 7] = Ink.Black;
        c.Rect(7, 8, 2, 1, p.AnimalAccent);
        c[7, 9] = p.AnimalAccent.Shade(0.8f);
        return c;
    }

    /// <summary>
    /// Body and ears go before the head, which covers their inner parts and leaves about half of
    /// each ear showing.
    /// </summary>
    private static PixelCanvas Monkey(Palette p)
    {
        var c = new PixelCanvas(16, 16);
        c.Ellipse(8, 13, 3.8f, 2.2f, p.AnimalMain);
        c.Circle(3.2f, 6.5f, 2, p.AnimalMain).Circle(12.8f, 6.5f, 2, p.AnimalMain);
        c.Circle(3.2f, 6.5f, 1, p.AnimalLight).Circle(12.8f, 6.5f, 1, p.AnimalLight);
        c.Circle(8, 7, 4.8f, p.AnimalMain).Ellipse(8, 8.5f, 3.2f, 2.8f, p.AnimalLight).Rect(6, 5, 4, 2, p.AnimalLight);
        c.Rect(6, 6, 1, 2, Ink.Black).Rect(9, 6, 1, 2, Ink.Black);
        c.Rect(7, 9, 2, 1, p.AnimalAccent).Line(6, 10, 9, 10, p.AnimalAccent);
        return c;
    }

    /// <summary>
    /// The head covers the lower part of the ears; the stripes follow it, or its fill would hide
    /// them.
    /// </summary>
    private static PixelCanvas Tiger(Palette p)
    {
        var c = new PixelCanvas(16, 16);
        c.Circle(4, 3.5f, 1.8f, p.AnimalMain).Circle(12, 3.5f, 1.8f, p.AnimalMain);
        c[4, 3] = p.AnimalLight;
        c[11, 3] = p.AnimalLight;
        c.Circle(8, 8.5f, 5.6f, p.AnimalMain).Ellipse(8, 11, 3.4f, 2.4f, p.AnimalLight);
        c.Line(7, 3, 7, 5, p.AnimalAccent).Line(9, 3, 9, 5, p.AnimalAccent);
        c.Line(3, 8, 5, 9, p.AnimalAccent).Line(13, 8, 11, 9, p.AnimalAccent).Line(3, 10, 5, 10, p.AnimalAccent).Line(13, 10, 11, 10, p.AnimalAccent);
        c.Rect(5, 7, 2, 2, Ink.White).Rect(9, 7, 2, 2, Ink.White);
        c[6, 8] = Ink.Black;
        c[9, 8] = Ink.Black;
        c.Rect(7, 10, 2, 1, Ink.Black);
        c[8, 12] = p.AnimalAccent;
        return c;
    }
}
