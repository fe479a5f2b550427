/*
 * Holds the twelve sculptures of the monthly trophies and the table that pairs each with a plinth
 * colour. TrophyArt picks an entry by month and places it on the plinth. The sculptures draw
 * around the origin with y growing downwards, and many stand on the shared Stem. Parts are painted
 * from back to front, so the order of calls decides what hides a joint. Some reuse figures from
 * the event themes, and a change to those shows here too.
 */
using static Tovrin.Art.Hues;
using static Tovrin.Art.Outdoors;
using static Tovrin.Art.Trinkets;

namespace Tovrin.Art;

/// <summary>What stands on each month's plinth, within about 105 of the origin and with its foot at 102.</summary>
internal static class TrophyShapes
{
    public static readonly Ink Gilt = Ink.Across(Gold, Yellow.Lighter(0.45f), Gold, Gold.Shaded(0.3f));

    private static readonly SKColor OldGold = Gold.Shaded(0.28f);

    /// <summary>Each month's sculpture and the colour of its plinth, from January.</summary>
    public static readonly (Figure Sculpture, SKColor Stone)[] ByMonth =
    [
        (IceCrystal, Blue), (WingedHeart, Rose), (CloverCup, Forest), (JewelledEgg, Purple),
        (BlossomChalice, Teal), (MidsummerSun, Orange), (RisingStar, Navy.Lighter(0.15f)), (PearlShell, Azure.Shaded()),
        (HarvestLaurel, Wood), (PumpkinMoon, Plum), (MapleShield, Wine), (SnowGlobe, Red),
    ];

    /// <summary>
    /// The shaft runs from the given top to 90 and the foot on to 102, so top must be less than 90.
    /// Callers draw the stem first and let the body cover its upper end: the clover cup passes 30,
    /// and its bowl reaches down to 50.
    /// </summary>
    private static void Stem(SKCanvas canvas, float top)
    {
        canvas.Box(-9, top, 18, 90 - top, 4, Gilt);
        canvas.Fill("M-9 72 Q-10 92 -34 96 V102 H34 V96 Q10 92 9 72Z", Gilt);
        canvas.Box(-18, 64, 36, 11, 5.5f, Gilt);
    }

    private static void IceCrystal(SKCanvas canvas)
    {
        // The tilted side shards come first so that the tall one stands before them. Its tip
        // reaches 98 - 204 = -106, and the gilt base painted last hides all their feet.
        canvas.Mirror(half => half.Put(Shard, 14, 92, 0.62f, 28));
        canvas.Put(Shard, 0, 98);
        canvas.Disc(0, -14, 40, Gilt);
        canvas.Disc(0, -14, 33, Blue.Lit());
        canvas.Snowflake(0, -14, 27, White);
        canvas.Plump("M-50 66 L-26 80 L0 58 L26 80 L50 66 L36 100 H-36Z", 3, Gilt);
    }

    private static void Shard(SKCanvas canvas)
    {
        canvas.Plump("M0 -204 L44 -156 L26 0 H-26 L-44 -156Z", 2, Azure.Mix(Blue, 0.4f));
        // The two fills are the left and middle facets. The right one is the body colour that
        // stays uncovered, and the facets share the corners at -16 and 16, so these must move
        // together.
        canvas.Fill("M0 -204 L-16 -150 L-10 0 H-26 L-44 -156Z", Ink.Down(White, Ice));
        canvas.Fill("M0 -204 L16 -150 L10 0 H-10 L-16 -150Z", Ink.Down(Ice, Azure));
    }

    private static void WingedHeart(SKCanvas canvas)
    {
        Stem(canvas, 30);
        // The wings go behind the heart, which covers their roots. The smaller heart then leaves a
        // gilt frame around itself.
        canvas.Mirror(half => half.Put(wing => wing.Spread(4, 27, Plume(Gold, Yellow)), 36, -6, 0.8f, 56));
        canvas.Heart(0, -18, 76, Gilt);
        canvas.Heart(0, -19, 62, Rose.Mix(Red, 0.5f).Lit());
        canvas.Stroke("M-48 -36 Q-46 -58 -26 -57", 7, Shine);
        canvas.Crown(0, -84, 24, Gold, Red);
    }

    private static void CloverCup(SKCanvas canvas)
    {
        Stem(canvas, 30);
        // The handles' ends must lie within the bowl painted over them. At a height of about 14
        // the bowl is 50 wide to each side, and the lower end at 44 is hidden.
        canvas.Mirror(half => half.Stroke("M56 -62 C112 -92 112 -6 44 14", 12, OldGold));
        canvas.Fill("M-64 -84 H64 C68 0 44 50 0 50 C-44 50 -68 0 -64 -84Z", Gilt);
        canvas.Box(-72, -94, 144, 18, 9, Gilt);
        canvas.Beads("M-50 -66 H50", 14, Dot(Forest, 3));
        canvas.Disc(0, -12, 41, Cream);
        canvas.Put(StPatrickArt.Shamrock(Green), 0, -11, 1.35f);
    }

    private static void JewelledEgg(SKCanvas canvas)
    {
        canvas.Mirror(half => half.Stroke("M44 40 C72 64 14 70 34 96", 10, OldGold));
        Stem(canvas, 40);
        using (canvas.Coat("M0 -92 C40 -92 64 -32 64 2 C64 44 34 64 0 64 C-34 64 -64 44 -64 2 " +
            "C-64 -32 -40 -92 0 -92Z", Lilac.Mix(Purple, 0.4f).Lit()))
        {
            // The net and the band both run past the shell, which is 64 wide to each side, and are
            // cut to its outline. The pearls and flower follow outside this block and are not cut.
            canvas.Beads("M-120 0 H120", 34, net => net.Stroke("M-60 -100 L40 70 M60 -100 L-40 70", 2.5f, Yellow));
            canvas.Stroke("M-66 -8 Q0 12 66 -8", 22, Gilt);
        }
        canvas.Beads("M-52 -4 Q0 8 52 -4", 17, Dot(White, 4.5f));
        // The flower sits on the middle of the band, whose curve passes (-8 + 2 * 12 - 8) / 4 = 2
        // there.
        canvas.Flower(0, 2, 25, Pink, Yellow, 6);
        canvas.Put(Bow(Gold), 0, -92, 0.85f);
    }

    private static void BlossomChalice(SKCanvas canvas)
    {
        canvas.Mirror(half => half.Put(Leaf(Green), 4, 84, 1.6f, 56));
        Stem(canvas, 30);
        canvas.PutEach(Flower(Pink), 1.3f, (-42, -68), (42, -68));
        canvas.Put(Flower(Rose), 0, -80, 1.35f);
        // The side petals and then the front one are laid over the blossoms, so that these seem to
        // rise out of the cup.
        canvas.Mirror(half => half.Fill("M0 46 C76 44 48 -24 90 -58 C40 -68 0 -30 0 46Z", Ink.Down(Gold, OldGold)));
        canvas.Fill("M0 -62 C58 -24 50 44 0 48 C-50 44 -58 -24 0 -62Z", Gilt);
        canvas.Put(Butterfly(Teal), 0, 2, 1.05f);
    }

    private static void MidsummerSun(SKCanvas canvas)
    {
        Stem(canvas, 30);
        using var centre = canvas.At(0, -22);
        // Twelve rays stand 30 degrees apart, so a turn of 15 puts the orange ones into the gaps
        // of the gilt burst painted over them.
        canvas.Put(rays => rays.Plump(Outlines.Burst(12, 78, 54), 2, Orange.Lit()), 0, 0, 1, 15);
        canvas.Plump(Outlines.Burst(12, 86, 48), 2, Gilt);
        canvas.Disc(0, 0, 53, OldGold);
        canvas.Disc(0, 0, 48, Yellow.Lit());
        canvas.Eyes(17, -7, 6);
        canvas.Grin(10, 13);
    }

    private static void RisingStar(SKCanvas canvas)
    {
        // Neighbouring ribbons share an edge: the red one's right curve is the gilt one's left,
        // drawn backwards. Changing one alone opens a gap. They take the place of a stem and also
        // end at 102.
        canvas.Fill("M-34 102 Q-76 10 -24 -50 L0 -30 Q-36 30 -12 102Z", Red.Lit());
        canvas.Fill("M-12 102 Q-36 30 0 -30 L22 -20 Q-10 40 10 102Z", Gilt);
        canvas.Fill("M10 102 Q-10 40 22 -20 L46 -10 Q18 44 34 102Z", Blue.Lit());
        canvas.Star(14, -34, 76, OldGold, 10);
        // The gilt star is slightly smaller and 5 higher than the dark one, which remains visible
        // below as its thickness.
        canvas.Star(14, -39, 74, Gilt, 10);
        canvas.Star(14, -39, 42, Cream, 10);
        canvas.Star(-74, 6, 17, Gilt, -10);
        canvas.Star(62, 62, 14, Gilt, 20);
    }

    private static void PearlShell(SKCanvas canvas)
    {
        Stem(canvas, 40);
        using (canvas.At(0, 34))
        {
            // The ribs fan out from a hinge at 34, and their round tips reach 34 - 104 - 17 = -87
            // in the middle.
            canvas.Spread(7, 54, rib =>
            {
                const string Rib = "M0 0 L-17 -104 A17 17 0 0 1 17 -104Z";
                rib.Plump(Rib, 4, Gold);
                rib.Fill(Rib, Ink.Down(Mint, Teal, Teal.Shaded(0.5f)));
            });
        }
        canvas.Haze(0, -4, 58, 58, Cream);
        canvas.Disc(0, -2, 31, Ink.Radial(new(0.35f, 0.3f), 0.8f, White, White, Pink));
        // The lip is made of relative steps. Their widths add up to 164, from -82 to 82, and their
        // heights cancel out, so a change to one step must be balanced in another.
        canvas.Fill("M-82 14 q16 -8 27 6 q14 -10 27 4 q14 -10 28 0 q14 -10 28 0 q13 -14 27 -4 q11 -14 27 -6 " +
            "C60 72 -60 72 -82 14Z", Gilt);
    }

    private static void HarvestLaurel(SKCanvas canvas)
    {
        Stem(canvas, 52);
        canvas.Mirror(half =>
        {
            const string Bough = "M0 56 C84 52 96 -44 40 -78";
            half.Beads(Bough, 25, pair =>
            {
                // The turns are 90 - 34 and 90 + 34, so the two leaves open evenly to either side.
                // The bough is stroked afterwards and covers their feet.
                pair.Put(Leaf(OldGold), 0, 0, 0.66f, 124);
                pair.Put(Leaf(Gold), 0, 0, 0.66f, 56);
            });
            half.Stroke(Bough, 4, OldGold);
        });
        canvas.Put(Apple(Red), 0, -8, 1.45f);
        canvas.Put(Bow(Red), 0, 54, 0.8f);
    }

    private static void PumpkinMoon(SKCanvas canvas)
    {
        Stem(canvas, 50);
        // Both arcs join the same two tips, about 134 apart. The inner radius of 68 must stay
        // above half of that, 67.1, or the arc is scaled up and the crescent changes shape.
        canvas.Plump("M10 -104 A84 84 0 1 0 84 8 A68 68 0 1 1 10 -104Z", 2, Gilt);
        canvas.Put(HalloweenArt.Theme.Mascot, 20, -10, 0.5f);
        canvas.Star(56, -80, 17, Purple.Lit(), 12);
        canvas.Star(88, -44, 10, Purple.Lit());
    }

    private static void MapleShield(SKCanvas canvas)
    {
        Stem(canvas, 50);
        canvas.Shape(Outlines.Shield, 0, -18, 88, Gilt);
        canvas.Shape(Outlines.Shield, 0, -18, 73, Wine.Lit());
        canvas.Put(MapleLeaf(Orange.Mix(Gold, 0.4f)), 0, -22, 1.75f);
        // The ribbon's tails start at 56, under the band that reaches 72, so the band must be
        // painted after them.
        canvas.Mirror(half => half.Plump("M56 32 L100 26 L88 42 L100 56 L56 58Z", 1, Orange.Shaded(0.4f)));
        canvas.Fill("M-72 24 Q0 48 72 24 V48 Q0 72 -72 48Z", Orange.Lit());
        canvas.Beads("M-36 45 Q0 51 36 45", 36, star => star.Star(0, 0, 8, Cream));
    }

    private static void SnowGlobe(SKCanvas canvas)
    {
        // The snow is wider than the globe and is cut to the glass. The ring is drawn after the
        // block, so that its full width covers the cut edge.
        using (canvas.Coat(Outlines.Circle(0, -16, 84), Ink.Down(Blue, Azure, Ice)))
        {
            canvas.Oval(0, 66, 100, 34, White);
            canvas.Put(ChristmasArt.Theme.Emblem, 0, -18, 0.64f);
            canvas.PutEach(Snowflake(White), 0.4f, (-52, -14), (42, -56), (58, -2), (-28, -52));
        }
        canvas.Ring(0, -16, 84, 5, Gilt);
        canvas.Stroke("M-68 -40 Q-60 -68 -34 -80", 6, Shine);
        canvas.Plump("M-52 58 H52 L40 100 H-40Z", 2, Gilt);
        // The globe's glass ends at -16 + 84 = 68, and the base and this collar, from 52 to 66,
        // cover its lower end.
        canvas.Box(-62, 52, 124, 14, 7, Gilt);
        canvas.Put(Bow(Red), 0, 76, 0.75f);
    }
}
