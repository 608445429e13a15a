using System.Collections.Concurrent;
using System.Diagnostics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Every picture of the game, painted once on first use.</summary>
public static class SpriteBook
{
    /// <summary>Sprite pixels per world unit: a 16-pixel piece fills one 0.64-unit cell.</summary>
    public const float PixelsPerUnit = 25;

    private static readonly ConcurrentDictionary<string, Sprite> Painted = new(StringComparer.Ordinal);
    private static readonly Lock PaintingLock = new();
    private static long paintingTicks;

    /// <summary>How many pictures are painted so far, and the time their painting took, for the start-up log.</summary>
    public static (int Count, TimeSpan Time) Painting
    {
        get
        {
            lock (PaintingLock)
            {
                return (Painted.Count, Stopwatch.GetElapsedTime(0, paintingTicks));
            }
        }
    }

    public static Sprite Piece(int code, int mapType) =>
        Paint($"piece{code}_{mapType}", () => PieceArt.Draw(code, Palette.For(mapType)));

    /// <summary>The animal walking sideways or down the board: two strides, twice over.</summary>
    public static Sprite[] AnimalWalk(int mapType) => Strides(mapType, fromBehind: false);

    /// <summary>The animal walking away, up the board, seen from behind.</summary>
    public static Sprite[] AnimalBack(int mapType) => Strides(mapType, fromBehind: true);

    /// <summary>The treasure box's lid lifting and thrown back.</summary>
    public static Sprite[] TreasureOpening() =>
        [Paint("box_ajar", () => PieceArt.TreasureOpening(1)), Paint("box_open", () => PieceArt.TreasureOpening(2))];

    public static Sprite Edge(int tile, int mapType) =>
        Paint($"edge{tile}_{mapType}", () => TileArt.Edge(tile, Palette.For(mapType)));

    public static Sprite Ground(int mapType) => Paint($"ground_{mapType}", () => TileArt.Ground(Palette.For(mapType)));

    public static Sprite Field(int mapType)
    {
        var name = $"field_{mapType}";
        return PaintOnce(name, () => TileArt.Field(Palette.For(mapType), name));
    }

    public static Sprite Marker => Paint("marker", UiArt.Marker);
    public static Sprite Slot => Paint("slot", UiArt.Slot);
    public static Sprite Coin => Paint("coin", UiArt.Coin);
    public static Sprite Badge => Paint("badge", UiArt.Badge);
    public static Sprite Hand => Paint("hand", UiArt.Hand);
    public static Sprite Burst => Paint("burst", UiArt.Burst);

    /// <summary>The program's icon, for the window and the desktop's launcher.</summary>
    public static Sprite Icon => Paint("icon", IconArt.Draw);

    /// <summary>The sizes desktops ask an icon in: the task bar's and the title bar's, the switcher's, the launcher's.</summary>
    public static readonly int[] IconSizes = [16, 32, 48, 64, 128, 256];

    /// <summary>The icon at one of its sizes, square.</summary>
    public static Sprite IconAt(int size) => PaintOnce("icon" + size, () => Icon.Resized(size, size));

    /// <summary>A page arrow of the opponent menu.</summary>
    public static Sprite Arrow(bool pointsLeft) => Paint(pointsLeft ? "arrowLeft" : "arrowRight", () => UiArt.Arrow(pointsLeft));

    /// <summary>One white pixel of one world unit, to be tinted and scaled.</summary>
    public static Sprite Pixel => PaintOnce("pixel", static () => UiArt.Pixel().ToSprite("pixel", 1));

    private static Sprite Paint(string name, Func<PixelCanvas> draw) => PaintOnce(name, () => draw().ToSprite(name, PixelsPerUnit));

    // Hosts on several threads (tests side by side) share the book; each picture is painted once. One
    // already painted is read without the lock: every new board object asks for its picture.
    private static Sprite PaintOnce(string name, Func<Sprite> paint)
    {
        if (Painted.TryGetValue(name, out var done))
        {
            return done;
        }

        lock (PaintingLock)
        {
            if (!Painted.TryGetValue(name, out var sprite))
            {
                var started = Stopwatch.GetTimestamp();
                Painted[name] = sprite = paint();
                paintingTicks += Stopwatch.GetTimestamp() - started;
            }

            return sprite;
        }
    }

    private static Sprite[] Strides(int mapType, bool fromBehind)
    {
        var view = fromBehind ? "back" : "walk";
        var left = Paint($"{view}L_{mapType}", () => PieceArt.AnimalStride(Palette.For(mapType), Stride.LeftFoot, fromBehind));
        var right = Paint($"{view}R_{mapType}", () => PieceArt.AnimalStride(Palette.For(mapType), Stride.RightFoot, fromBehind));
        return [left, right, left, right];
    }
}
