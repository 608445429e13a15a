/*
 * Paints the plant of a given level on a fresh, empty 16 by 16 canvas. Each case works back to
 * front, usually stem or trunk, then foliage from dark to light, then highlights, so reordering
 * the calls hides detail. The result has no outline: PieceArt and IconArt add it to what they get
 * back.
 */
namespace FarmMerge.Game;

/// <summary>The ten plant levels, each bigger and of another shape than the one before.</summary>
internal static class PlantArt
{
    public static PixelCanvas Draw(int level)
    {
        var c = new PixelCanvas(16, 16);
        switch (level)
        {
            case 1: // seedling: two leaves on a mound
                c.Ellipse(8, 14, 4, 1.6f, Ink.Mound);
                c.Line(8, 10, 8, 13, Ink.Stem);
                // A centre on a whole number lies between pixels and one on a half lies in a
                // pixel's middle, so the left leaf comes out 4 wide and 2 high, the right one 5
                // wide and 3 high.
                c.Ellipse(6, 10, 2, 1.2f, Ink.Leaf).Ellipse(10.5f, 9.5f, 2, 1.2f, Ink.Leaf);
                c[6, 10] = Ink.LeafLight;
                break;
            case 2: // sprout: a climbing vine
                c.Ellipse(8, 14, 4, 1.4f, Ink.Mound);
                c.Line(8, 5, 8, 13, Ink.Stem);
                c.Ellipse(5.5f, 11, 2.2f, 1.2f, Ink.Leaf).Ellipse(10.5f, 9, 2.2f, 1.2f, Ink.Leaf);
                c.Ellipse(5.5f, 7, 2, 1.1f, Ink.LeafDark).Ellipse(8.5f, 4.5f, 1.6f, 1.6f, Ink.LeafLight);
                break;
            case 3: // bush
                // The lighter ellipse is smaller and sits one pixel up and left, which leaves a
                // dark rim mostly at the lower right.
                c.Ellipse(8, 10, 6, 4.5f, Ink.LeafDark).Ellipse(7, 9, 4.5f, 3.5f, Ink.Leaf);
                c.Ellipse(5.5f, 8, 1.5f, 1.2f, Ink.LeafLight).Ellipse(10, 7.5f, 1.2f, 1, Ink.LeafLight);
                break;
            case 4: // flower
                c.Line(8, 7, 8, 14, Ink.Stem);
                c.Ellipse(5.5f, 11, 2.2f, 1.2f, Ink.Leaf).Ellipse(10.5f, 12, 2.2f, 1.2f, Ink.Leaf);
                c.Circle(8, 3.5f, 1.8f, Ink.Red).Circle(5, 5.5f, 1.8f, Ink.Red).Circle(11, 5.5f, 1.8f, Ink.Red);
                // The yellow centre comes last, over the inner edges of the five petals.
                c.Circle(6, 8, 1.6f, Ink.RedDark).Circle(10, 8, 1.6f, Ink.RedDark).Circle(8, 6, 1.5f, Ink.Yellow);
                break;
            case 5: // sunflower
                c.Line(8, 8, 8, 14, Ink.Stem).Line(7, 9, 7, 14, Ink.Stem);
                c.Ellipse(4.5f, 11, 2.5f, 1.3f, Ink.Leaf).Ellipse(11.5f, 10, 2.5f, 1.3f, Ink.Leaf);
                // The circles share a centre and must go from largest to smallest, or the bigger
                // ones would cover the rest.
                c.Circle(8, 5, 4.5f, Ink.Yellow).Circle(8, 5, 3, Ink.Orange).Circle(8, 5, 2, Ink.Brown);
                break;
            case 6: // sapling
                c.Rect(7, 9, 2, 6, Ink.Trunk);
                // The crown reaches row 9 and hides the top of the trunk, so no gap shows between
                // them.
                c.Circle(8, 6.5f, 4, Ink.Leaf).Circle(7, 5.5f, 2, Ink.LeafLight);
                break;
            case 7: // tree
                c.Rect(7, 10, 3, 5, Ink.Trunk).Rect(7, 10, 1, 5, Ink.TrunkDark);
                c.Ellipse(8.5f, 6, 5.5f, 4.8f, Ink.LeafDark).Ellipse(7.5f, 5, 4, 3.5f, Ink.Leaf);
                c.Circle(6, 3.5f, 1.4f, Ink.LeafLight);
                break;
            case 8: // fruit tree
                c.Rect(7, 11, 3, 4, Ink.Trunk).Rect(7, 11, 1, 4, Ink.TrunkDark);
                c.Ellipse(8, 6.5f, 6.5f, 5.5f, Ink.LeafDark).Ellipse(7.5f, 5.5f, 5, 4.2f, Ink.Leaf);
                // Each pair is the upper left corner of a 2 by 2 fruit, and that corner pixel is
                // then turned white as a glint.
                foreach (var (x, y) in new[] { (5, 5), (10, 4), (8, 8), (12, 8), (4, 9) })
                {
                    c.Rect(x, y, 2, 2, Ink.Red);
                    c[x, y] = Ink.White;
                }

                break;
            case 9: // great oak
                c.Rect(6, 10, 4, 5, Ink.Trunk).Rect(6, 10, 1, 5, Ink.TrunkDark).Rect(5, 14, 6, 1, Ink.TrunkDark);
                // All three dark circles are painted before any lighter one; finishing one clump
                // at a time would let the next clump's dark edge cut into it.
                c.Circle(4.5f, 7, 3.8f, Ink.LeafDark).Circle(11.5f, 7, 3.8f, Ink.LeafDark).Circle(8, 4.5f, 4.2f, Ink.LeafDark);
                c.Circle(5, 6, 2.5f, Ink.Leaf).Circle(11, 6, 2.5f, Ink.Leaf).Circle(8, 3.8f, 3, Ink.Leaf);
                c.Circle(7, 2.8f, 1.2f, Ink.LeafLight).Circle(4, 5, 1, Ink.LeafLight);
                break;
            // Takes 10 and also any number outside 1 to 9, zero and negatives included.
            default: // golden tree, the top level
                c.Rect(6, 10, 4, 5, Ink.Trunk).Rect(6, 10, 1, 5, Ink.TrunkDark).Rect(4, 14, 8, 1, Ink.TrunkDark);
                c.Circle(4, 7.5f, 3.5f, Ink.GoldDark).Circle(12, 7.5f, 3.5f, Ink.GoldDark).Circle(8, 5, 5, Ink.GoldDark);
                c.Circle(4.5f, 7, 2.3f, Ink.Gold).Circle(11.5f, 7, 2.3f, Ink.Gold).Circle(8, 4.5f, 3.6f, Ink.Gold);
                c.Circle(7, 3, 1.3f, Ink.GoldLight);
                // Of these sparkles the first touches the crown, while the other two stand free
                // and so get a ring of their own when the picture is outlined.
                c[3, 1] = Ink.GoldLight;
                c[13, 2] = Ink.GoldLight;
                c[12, 12] = Ink.GoldLight;
                break;
        }

        return c;
    }
}
