/*
 * Turns a piece code into a finished 16 by 16 picture. Draw picks the painter for a tool, tomb,
 * box or animal and hands the remaining codes to PlantArt. Each painter starts on a fresh canvas
 * and works back to front, because a later call overwrites the pixels of an earlier one. The
 * outline goes on last, in the non-private methods, so the painters return their pictures without
 * it.
 */
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Tools, tombs and the three animals.</summary>
internal static class PieceArt
{
    /// <summary>
    /// A code not named here is taken as a plant level, and PlantArt draws its golden tree for any
    /// number outside 1 to 9, so an unknown code gives a picture, not an error.
    /// </summary>
    public static PixelCanvas Draw(int code, Palette palette) => (code switch
    {
        PieceCode.allfit => Wildcard(),
        PieceCode.bomb => Bomb(),
        PieceCode.shove => Shove(),
        PieceCode.SmallTomb => SmallTomb(),
        PieceCode.BigTomb => BigTomb(),
        PieceCode.TreasureBox => TreasureBox(),
        PieceCode.Animal => AnimalArt.Draw(palette, Stride.Standing, fromBehind: false),
        _ => PlantArt.Draw(code),
    }).Outline(Ink.Outline);

    /// <summary>One picture of the animal's walk, outlined like the pieces.</summary>
    public static PixelCanvas AnimalStride(Palette palette, Stride stride, bool fromBehind) =>
        AnimalArt.Draw(palette, stride, fromBehind).Outline(Ink.Outline);

    /// <summary>The treasure box opening: 1 the lid ajar, 2 thrown back.</summary>
    public static PixelCanvas TreasureOpening(int step) => TreasureBox(step).Outline(Ink.Outline);

    /// <summary>A colour wheel: it matches any group.</summary>
    private static PixelCanvas Wildcard()
    {
        var c = new PixelCanvas(16, 16);
        Rgba[] bands = [Ink.Red, Ink.Orange, Ink.Yellow, Ink.Leaf, Rgba.Hex(0x3d8bea), Rgba.Hex(0x9b55d6)];
        for (var y = 0; y < 16; y++)
        {
            for (var x = 0; x < 16; x++)
            {
                // Measures from the pixel's middle to the canvas centre: column 7 gives -0.5 and
                // column 8 gives 0.5, which keeps the wheel symmetric.
                float dx = x + 0.5f - 8, dy = y + 0.5f - 8;
                if ((dx * dx) + (dy * dy) <= 6.5f * 6.5f)
                {
                    // Atan2 runs from -pi to pi, so this maps the angle to 0 to 1. A pixel near
                    // the top gives about 0.26, times 6 bands is 1.6, which picks band 1, orange.
                    var turn = (MathF.Atan2(dy, dx) / (2 * MathF.PI)) + 0.5f;
                    // A turn of exactly 1 would index one past the last band; Min keeps it on the
                    // last.
                    c[x, y] = bands[Math.Min(bands.Length - 1, (int)(turn * bands.Length))];
                }
            }
        }

        // The hub goes on last to cover the middle, where the bands meet.
        return c.Circle(8, 8, 2.2f, Ink.White);
    }

    private static PixelCanvas Bomb()
    {
        var c = new PixelCanvas(16, 16);
        c.Circle(7.5f, 9.5f, 5.2f, Ink.Ball).Rect(9, 4, 3, 2, Ink.SteelDark);
        c.Rect(5, 6, 2, 2, Ink.Steel);
        c.Line(11, 3, 13, 1, Ink.Wood);
        // The spark reaches row 0, so the outline has no row above it to fill.
        c[14, 0] = Ink.Yellow;
        c[13, 0] = Ink.Orange;
        c[14, 1] = Ink.Orange;
        return c;
    }

    private static PixelCanvas Shove()
    {
        var c = new PixelCanvas(16, 16);
        // The second line runs one column to the right of the first, making the handle two pixels
        // wide with a dark edge; the grip then crosses both near the top.
        c.Line(2, 2, 9, 9, Ink.Wood).Line(3, 2, 10, 9, Ink.WoodDark).Line(1, 4, 4, 1, Ink.Wood);
        // The square fills the rounded blade's upper left corner and covers the handle's end,
        // joining the two.
        c.Ellipse(11.5f, 11.5f, 3.4f, 3.4f, Ink.Steel).Rect(9, 9, 3, 3, Ink.Steel);
        c.Circle(12.5f, 12.5f, 1.6f, Ink.SteelDark);
        c[10, 10] = Ink.White;
        return c;
    }

    private static PixelCanvas SmallTomb()
    {
        var c = new PixelCanvas(16, 16);
        // The grass goes first so that the stone, which reaches down to row 13, stands in front of
        // it.
        c.Ellipse(8, 14, 5, 1.3f, Ink.LeafDark);
        c.Rect(5, 7, 6, 7, Ink.Stone).Circle(8, 7, 3, Ink.Stone).Rect(5, 8, 1, 6, Ink.StoneLight);
        c.Line(8, 6, 8, 11, Ink.StoneDark).Line(6, 8, 10, 8, Ink.StoneDark);
        return c;
    }

    private static PixelCanvas BigTomb()
    {
        var c = new PixelCanvas(16, 16);
        c.Rect(2, 13, 12, 2, Ink.StoneDark);
        c.Rect(3, 5, 10, 8, Ink.Stone).Ellipse(8, 5, 5, 3.5f, Ink.Stone).Rect(3, 5, 1, 8, Ink.StoneLight);
        c.Rect(5, 6, 6, 4, Ink.StoneDark).Rect(6, 7, 4, 2, Ink.StoneLight);
        c.Line(8, 1, 8, 3, Ink.StoneDark);
        return c;
    }

    /// <summary>The treasure box, closed or, for its opening, with the lid ajar (1) or thrown back (2).</summary>
    private static PixelCanvas TreasureBox(int opened = 0)
    {
        var c = new PixelCanvas(16, 16);
        // The body is the same in all states; only what lies above and over it depends on opened.
        c.Rect(2, 7, 12, 7, Ink.Wood).Rect(2, 7, 12, 1, Ink.WoodDark);
        if (opened == 0)
        {
            c.Rect(2, 4, 12, 3, Ink.Wood).Ellipse(8, 4, 6, 1.6f, Ink.Wood).Rect(3, 4, 10, 1, Ink.WoodDark.Shade(1.3f));
            c.Rect(4, 3, 1, 11, Ink.Gold).Rect(11, 3, 1, 11, Ink.Gold);
            c.Rect(7, 6, 2, 3, Ink.Gold).Rect(7, 8, 2, 1, Ink.GoldDark);
            c[7, 6] = Ink.GoldLight;
            return c;
        }

        // The gold inside shows under the lifted lid.
        c.Ellipse(8, 7, 5, 1.6f, Ink.Gold).Rect(3, 7, 10, 1, Ink.GoldLight);
        c.Rect(4, 8, 1, 6, Ink.Gold).Rect(11, 8, 1, 6, Ink.Gold).Rect(7, 8, 2, 2, Ink.GoldDark);
        if (opened == 1)
        {
            // The lid sits two rows higher than when closed, on rows 2 to 4 instead of 4 to 6, and
            // the bright strip on row 5 shows through the gap.
            c.Rect(2, 2, 12, 3, Ink.Wood).Ellipse(8, 2, 6, 1.6f, Ink.Wood).Rect(3, 2, 10, 1, Ink.WoodDark.Shade(1.3f));
            c.Rect(4, 1, 1, 4, Ink.Gold).Rect(11, 1, 1, 4, Ink.Gold);
            c.Rect(3, 5, 10, 1, Ink.GoldLight);
        }
        else
        {
            c.Rect(2, 1, 12, 4, Ink.WoodDark).Rect(3, 2, 10, 2, Ink.WoodDark.Shade(0.8f)).Rect(2, 5, 12, 1, Ink.Wood);
            c.Rect(4, 1, 1, 5, Ink.Gold).Rect(11, 1, 1, 5, Ink.Gold);
            c[6, 6] = Ink.White;
            c[10, 5] = Ink.GoldLight;
            c[8, 0] = Ink.GoldLight;
        }

        return c;
    }
}
