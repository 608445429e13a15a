/*
 * Gives the painters one shared set of fixed colours, so a changed shade shows in each picture
 * that reads it: Red, for example, colours the flower's petals, the fruit on the tree and a band
 * of the wildcard. The values are read-only and hold no other state. Colours that differ between
 * opponents come from Palette instead.
 */
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The colours every opponent shares: plants, tools, tombs and the interface.</summary>
internal static class Ink
{
    /// <summary>
    /// Handed to PixelCanvas.Outline once a picture is painted; it fills only empty pixels, so it
    /// doesn't cover the drawing.
    /// </summary>
    public static readonly Rgba Outline = Rgba.Hex(0x1b2414);
    public static readonly Rgba Leaf = Rgba.Hex(0x5cbf3a);
    public static readonly Rgba LeafDark = Rgba.Hex(0x3a8a24);
    public static readonly Rgba LeafLight = Rgba.Hex(0x9fe46c);
    public static readonly Rgba Stem = Rgba.Hex(0x4a7f2a);
    public static readonly Rgba Trunk = Rgba.Hex(0x8a5a32);
    public static readonly Rgba TrunkDark = Rgba.Hex(0x5c3a1e);
    public static readonly Rgba Mound = Rgba.Hex(0xa07048);
    public static readonly Rgba Red = Rgba.Hex(0xe2413b);
    public static readonly Rgba RedDark = Rgba.Hex(0xa8231f);
    public static readonly Rgba Yellow = Rgba.Hex(0xf7d23a);
    public static readonly Rgba Orange = Rgba.Hex(0xf0902a);
    public static readonly Rgba Brown = Rgba.Hex(0x6b3f1d);
    /// <summary>
    /// These three golds shade both the treasure box and the top plant, so changing one alters
    /// both.
    /// </summary>
    public static readonly Rgba Gold = Rgba.Hex(0xf2c230);
    public static readonly Rgba GoldDark = Rgba.Hex(0xc48a14);
    public static readonly Rgba GoldLight = Rgba.Hex(0xfff0a0);
    public static readonly Rgba Stone = Rgba.Hex(0x9aa0a8);
    public static readonly Rgba StoneDark = Rgba.Hex(0x656b74);
    public static readonly Rgba StoneLight = Rgba.Hex(0xc9cdd3);
    public static readonly Rgba Wood = Rgba.Hex(0x9a5f2c);
    public static readonly Rgba WoodDark = Rgba.Hex(0x6a3d18);
    public static readonly Rgba Steel = Rgba.Hex(0xb8c2cc);
    public static readonly Rgba SteelDark = Rgba.Hex(0x7a8692);
    public static readonly Rgba Ball = Rgba.Hex(0x2b2d35);
    public static readonly Rgba Skin = Rgba.Hex(0xf6d0a2);
    public static readonly Rgba SkinDark = Rgba.Hex(0xd9a876);
    public static readonly Rgba White = Rgba.Hex(0xfafafa);
    public static readonly Rgba Black = Rgba.Hex(0x111111);
    public static readonly Rgba Marker = Rgba.Hex(0xffe14d);
    public static readonly Rgba Badge = Rgba.Hex(0xe53935);
}
