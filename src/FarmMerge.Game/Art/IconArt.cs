namespace FarmMerge.Game;

/// <summary>The launcher's and the window's icon: the tallest plant on a patch of tilled ground in the field.</summary>
internal static class IconArt
{
    public const int Size = 32;

    public static PixelCanvas Draw()
    {
        var p = Palette.Jungle;
        var c = new PixelCanvas(Size, Size);

        // a field with its corners rounded off, ringed in the pieces' outline ink
        c.Rect(1, 2, Size - 2, Size - 4, p.Field).Rect(2, 1, Size - 4, Size - 2, p.Field);
        for (var i = 4; i < Size - 4; i += 5)
        {
            c[i, 5 + (i % 3)] = p.FieldSpeckle;
            c[Size - 1 - i, Size - 7 - (i % 4)] = p.FieldSpeckle;
        }

        var ground = TileArt.Ground(p);
        c.Paste(8, 12, ground).Paste(4, 12, ground).Paste(12, 12, ground);
        c.Rect(4, 12, 24, 1, p.SoilDark).Rect(4, 27, 24, 1, p.SoilDark);
        c.Rect(4, 12, 1, 16, p.SoilDark).Rect(27, 12, 1, 16, p.SoilDark);
        c.Paste(8, 6, PlantArt.Draw(10).Outline(Ink.Outline));
        return c.Outline(Ink.Outline);
    }
}
