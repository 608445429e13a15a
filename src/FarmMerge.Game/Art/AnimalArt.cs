namespace FarmMerge.Game;

/// <summary>Which foot an animal has off the ground in a walking picture.</summary>
internal enum Stride
{
    Standing,
    LeftFoot,
    RightFoot,
}

/// <summary>
/// The three animals, standing or in a stride, seen from the front or from behind (walking away, up the
/// board). Each walks its own way: the penguin waddles, the monkey bounces, the tiger sways.
/// </summary>
internal static class AnimalArt
{
    public static PixelCanvas Draw(Palette p, Stride stride, bool fromBehind) => p.Opponent switch
    {
        "Snow Penguin" => Penguin(p, stride, fromBehind),
        "Sand Tiger" => Tiger(p, stride, fromBehind),
        _ => Monkey(p, stride, fromBehind),
    };

    private static PixelCanvas Penguin(Palette p, Stride stride, bool fromBehind)
    {
        var c = new PixelCanvas(16, 16);
        c.Ellipse(8, 9, 5.2f, 5.8f, p.AnimalMain);
        if (fromBehind)
        {
            c.Ellipse(8, 6, 3, 1.6f, p.AnimalMain.Shade(1.9f)).Rect(7, 14, 2, 1, p.AnimalMain.Shade(1.4f));
            c.Line(3, 9, 3, 12, p.AnimalMain.Shade(1.6f)).Line(12, 9, 12, 12, p.AnimalMain.Shade(1.6f));
        }
        else
        {
            c.Ellipse(8, 10.5f, 3.4f, 4, p.AnimalLight);
        }

        // A lifted foot is tucked one row up into the body.
        c.Rect(4, stride == Stride.LeftFoot ? 13 : 14, 3, 1, p.AnimalAccent);
        c.Rect(9, stride == Stride.RightFoot ? 13 : 14, 3, 1, p.AnimalAccent);
        if (!fromBehind)
        {
            c.Rect(5, 6, 2, 2, Ink.White).Rect(9, 6, 2, 2, Ink.White);
            c[6, 7] = Ink.Black;
            c[9, 7] = Ink.Black;
            c.Rect(7, 8, 2, 1, p.AnimalAccent);
            c[7, 9] = p.AnimalAccent.Shade(0.8f);
        }

        return c.Shifted(Lean(stride), 0);
    }

    private static PixelCanvas Monkey(Palette p, Stride stride, bool fromBehind)
    {
        var c = new PixelCanvas(16, 16);
        c.Ellipse(8, 13, 3.8f, 2.2f, p.AnimalMain);
        c.Circle(3.2f, 6.5f, 2, p.AnimalMain).Circle(12.8f, 6.5f, 2, p.AnimalMain);
        if (!fromBehind)
        {
            c.Circle(3.2f, 6.5f, 1, p.AnimalLight).Circle(12.8f, 6.5f, 1, p.AnimalLight);
        }

        c.Circle(8, 7, 4.8f, p.AnimalMain);
        if (fromBehind)
        {
            c.Rect(7, 2, 2, 2, p.AnimalAccent).Ellipse(8, 13, 2, 1.2f, p.AnimalLight);
        }
        else
        {
            c.Ellipse(8, 8.5f, 3.2f, 2.8f, p.AnimalLight).Rect(6, 5, 4, 2, p.AnimalLight);
            c.Rect(6, 6, 1, 2, Ink.Black).Rect(9, 6, 1, 2, Ink.Black);
            c.Rect(7, 9, 2, 1, p.AnimalAccent).Line(6, 10, 9, 10, p.AnimalAccent);
        }

        if (stride == Stride.Standing)
        {
            return c;
        }

        // Mid-bounce on the left foot, landed on the right: the foot in the air swings out.
        var leftUp = stride == Stride.LeftFoot;
        c.Rect(leftUp ? 3 : 5, leftUp ? 14 : 15, 2, 1, p.AnimalAccent);
        c.Rect(leftUp ? 9 : 11, leftUp ? 15 : 14, 2, 1, p.AnimalAccent);
        return c.Shifted(0, leftUp ? -1 : 0);
    }

    private static PixelCanvas Tiger(Palette p, Stride stride, bool fromBehind)
    {
        var c = new PixelCanvas(16, 16);
        c.Circle(4, 3.5f, 1.8f, p.AnimalMain).Circle(12, 3.5f, 1.8f, p.AnimalMain);
        if (!fromBehind)
        {
            c[4, 3] = p.AnimalLight;
            c[11, 3] = p.AnimalLight;
        }

        c.Circle(8, 8.5f, 5.6f, p.AnimalMain);
        if (!fromBehind)
        {
            c.Ellipse(8, 11, 3.4f, 2.4f, p.AnimalLight);
        }

        c.Line(7, 3, 7, 5, p.AnimalAccent).Line(9, 3, 9, 5, p.AnimalAccent);
        c.Line(3, 8, 5, 9, p.AnimalAccent).Line(13, 8, 11, 9, p.AnimalAccent).Line(3, 10, 5, 10, p.AnimalAccent).Line(13, 10, 11, 10, p.AnimalAccent);
        if (fromBehind)
        {
            c.Line(5, 5, 6, 7, p.AnimalAccent).Line(11, 5, 10, 7, p.AnimalAccent).Line(7, 8, 9, 8, p.AnimalAccent).Line(6, 11, 10, 11, p.AnimalAccent);
        }
        else
        {
            c.Rect(5, 7, 2, 2, Ink.White).Rect(9, 7, 2, 2, Ink.White);
            c[6, 8] = Ink.Black;
            c[9, 8] = Ink.Black;
            c.Rect(7, 10, 2, 1, Ink.Black);
            c[8, 12] = p.AnimalAccent;
        }

        if (stride == Stride.Standing)
        {
            return c;
        }

        // Paws under the head; the lifted one is a row short of the ground.
        c.Rect(4, 14, 3, stride == Stride.LeftFoot ? 1 : 2, p.AnimalLight);
        c.Rect(9, 14, 3, stride == Stride.RightFoot ? 1 : 2, p.AnimalLight);
        return c.Shifted(Lean(stride), 0);
    }

    // The body leans over the foot that stays on the ground.
    private static int Lean(Stride stride) => stride switch
    {
        Stride.LeftFoot => 1,
        Stride.RightFoot => -1,
        _ => 0,
    };
}
