using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The colours of one opponent's board: its field, its tilled ground, its animal.</summary>
public sealed record Palette(
    string Opponent,
    Rgba Field,
    Rgba FieldSpeckle,
    Rgba Soil,
    Rgba SoilDark,
    Rgba SoilLight,
    Rgba Backdrop,
    Rgba Bar,
    Rgba AnimalMain,
    Rgba AnimalLight,
    Rgba AnimalAccent)
{
    public static readonly Palette Snow = new(
        "Snow Penguin",
        Rgba.Hex(0xe6eef7), Rgba.Hex(0xc9d8ea),
        Rgba.Hex(0x8b6b4c), Rgba.Hex(0x5e4431), Rgba.Hex(0xa6845f),
        Rgba.Hex(0x2b3d5c), Rgba.Hex(0x41597f),
        Rgba.Hex(0x1f2430), Rgba.Hex(0xf4f4f4), Rgba.Hex(0xf29a2e));

    public static readonly Palette Jungle = new(
        "Tailless Monkey",
        Rgba.Hex(0x5c9c3c), Rgba.Hex(0x4b8630),
        Rgba.Hex(0x7b4a2a), Rgba.Hex(0x52301b), Rgba.Hex(0x98603a),
        Rgba.Hex(0x1d3b22), Rgba.Hex(0x2f5a34),
        Rgba.Hex(0x8a5a32), Rgba.Hex(0xe8c49a), Rgba.Hex(0x5a381e));

    public static readonly Palette Desert = new(
        "Sand Tiger",
        Rgba.Hex(0xe9cb8c), Rgba.Hex(0xd4b06c),
        Rgba.Hex(0x6d5236), Rgba.Hex(0x4a3522), Rgba.Hex(0x896a48),
        Rgba.Hex(0x5c3a1e), Rgba.Hex(0x8a5a2b),
        Rgba.Hex(0xe8842a), Rgba.Hex(0xfbe8c8), Rgba.Hex(0x2a1a10));

    /// <summary>
    /// The palette of opponent 1 … 3 as the opponent menu numbers them (the Sand Tiger 1, the Tailless
    /// Monkey 2, the Snow Penguin 3); any other number falls back to the default opponent's.
    /// </summary>
    /// <summary>The three opponents' numbers.</summary>
    public static readonly int[] Opponents = [1, 2, 3];

    public static bool IsOpponent(int mapType) => Opponents.Contains(mapType);

    public static Palette For(int mapType) => mapType switch
    {
        1 => Desert,
        3 => Snow,
        _ => Jungle,
    };
}
