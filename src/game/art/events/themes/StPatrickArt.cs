/*
 * Supplies a theme of colours, small figures and four scenes, stored as delegates that run only
 * when called with a canvas. Shamrock and Hat are the shared parts: Shamrock decorates the pot,
 * hat and harp as well as the scenes, and Hat is worn by both the leprechaun and a sheep. Figures
 * are built around local origins chosen for easy placing, such as the centre of the hat's brim or
 * the cliff's left edge. Painting order does the layering throughout, so moving a call can expose
 * an edge meant to be hidden.
 */
using static Tovrin.Art.Hues;
using static Tovrin.Art.Outdoors;
using static Tovrin.Art.Trinkets;

namespace Tovrin.Art;

/// <summary>St Patrick's Day: the rainbow's end, a leprechaun, a harp and a green countryside.</summary>
internal static class StPatrickArt
{
    public static EventTheme Theme { get; } = new(
        new(0xFF1FA557, 0xFF0B5F3B, 0xFFE5F8E6, Gold), Leprechaun, canvas => canvas.Put(Shamrock(Green), 0, -4, 3.7f),
        Shamrock(Lime), [RainbowsEnd, LuckyFellow, HarpByTheSea, Countryside]);

    /// <summary>
    /// Returns a drawing for the chosen colour. The origin is where the leaves meet the stalk, so
    /// turning or scaling it keeps that joint in place.
    /// </summary>
    public static Figure Shamrock(SKColor color) => canvas =>
    {
        canvas.Stroke("M0 0 Q0 16 7 24", 3, color.Shaded());
        // The leaves point to -100, 0 and 100 degrees, leaving the widest gap at the bottom for
        // the stalk.
        canvas.Spread(3, 100, leaf =>
        {
            leaf.Fill("M0 0 C-24 -16 -8 -31 0 -21 C8 -31 24 -16 0 0Z", color.Lit());
            leaf.Stroke("M0 -3 V-15", 1.1f, Shine);
        });
    };

    private static void RainbowsEnd(SKCanvas canvas)
    {
        canvas.NoonSky();
        SKColor[] bands = [Red, Orange, Yellow, Green, Blue, Purple];
        // Cuts the full circles off at y 400. The pasture from 380 then covers the cut, so the
        // bands appear to go into the ground.
        using (canvas.Inside("M0 0 H560 V400 H0Z"))
        {
            for (var i = 0; i < bands.Length; i++)
                canvas.Ring(70, 360, 310 - i * 21, 22, bands[i].Lighter(0.12f));
        }
        canvas.Put(Cloud, 30, 130, 1.6f);
        canvas.Pasture(380);
        canvas.Footing(320, 520, 140);
        canvas.Disc(320, 300, 150, Ink.Glow(Cream));
        canvas.Put(PotOfGold, 320, 390, 1.5f);
        canvas.PutEach(Sparkle(White), 1, (210, 262), (430, 270), (350, 226));
        canvas.PutEach(Shamrock(Forest), 1.7f, (62, 470), (510, 450));
        canvas.PutEach(Coin, 1, (150, 520), (124, 534), (474, 528));
        canvas.Put(Butterfly(Orange), 76, 316, 1.3f, -20);
        canvas.Put(Butterfly(Rose), 470, 190, 1, 20);
    }

    private static void LuckyFellow(SKCanvas canvas)
    {
        canvas.Burst(Yellow.Lighter(0.4f), Lime);
        canvas.Strew(26, 0, 560, 1.15f, Shamrock(Green), Coin, Shamrock(Forest));
        canvas.Fill("M110 560 Q116 440 280 430 Q444 440 450 560Z", Green.Lit());
        canvas.Fill("M226 440 L280 560 L334 440Z", Cream);
        canvas.Stroke("M206 460 L252 556 M354 460 L308 556", 16, Forest);
        // Leprechaun has only a head and a hat, so the coat and shirt are painted first and the
        // beard then falls over the collar.
        canvas.Put(Leprechaun, 280, 258, 2.15f);
        canvas.Put(Bow(Gold), 280, 494, 1.5f);
    }

    private static void HarpByTheSea(SKCanvas canvas)
    {
        canvas.Wash(Teal, Mint, Cream, Cream);
        canvas.PutEach(Cloud, 1, (70, 70), (500, 190));
        canvas.Waters(320, Azure);
        // The cliff's outline starts at x 0, so placing it at 0 joins it to the scene's left edge.
        // It reaches down to y 500, and the green slope drawn next covers its foot.
        canvas.Put(CliffTower, 0, 300);
        canvas.Slope(450, -26, Green);
        canvas.Strew(13, 470, 556, 1, Shamrock(Lime), Shamrock(Forest), Flower(White));
        canvas.Footing(290, 506, 100);
        canvas.Put(Harp, 286, 290, 2.1f);
        canvas.PutEach(Note, 1, (470, 80), (500, 290), (90, 130), (320, 50));
    }

    private static void Countryside(SKCanvas canvas)
    {
        canvas.EveningSky();
        canvas.Slope(260, -40, Mint.Mix(Green, 0.4f));
        canvas.Pasture(320);
        canvas.Put(Tree(Green), 370, 346, 1.1f);
        canvas.Put(Cottage, 190, 330, 1.35f);
        // Placed above the chimney: its middle is at 190 + 46 * 1.35 = 252 and its top at 330 -
        // 122 * 1.35 = 165. Moving the cottage means moving this too.
        canvas.Put(Steam, 252, 160, 0.5f);
        // Sheep is drawn facing left, so flipping the small one turns it towards the large one.
        canvas.Put(Staging.Flipped(Sheep), 96, 440, 0.65f);
        canvas.Footing(360, 526, 110);
        canvas.Put(Sheep, 366, 436, 1.35f);
        // Fitted by hand to the sheep before it, whose head top is near 436 - 45 * 1.35 = 375. The
        // two placements belong together.
        canvas.Put(Hat, 286, 366, 0.55f, -14);
        canvas.PutEach(Shamrock(Forest), 1.4f, (44, 522), (190, 512), (524, 514));
    }

    private static void PotOfGold(SKCanvas canvas)
    {
        canvas.Stroke("M-46 66 L-54 82 M46 66 L54 82", 16, Coal);
        // The coins go in back row first, then front row, and the pot comes afterwards to hide the
        // bottom of the heap.
        canvas.Beads("M-24 -70 Q0 -86 24 -70", 22, Coin);
        canvas.Beads("M-56 -50 Q0 -68 56 -50", 22, Coin);
        canvas.Fill("M-64 -36 C-112 20 -74 80 0 80 C74 80 112 20 64 -36Z", Ink.Down(Slate, Coal));
        canvas.Box(-82, -48, 164, 22, 11, Slate.Lit());
        canvas.Stroke("M-60 -6 Q-72 18 -58 42", 6, Haze);
        canvas.Put(Shamrock(Lime), 0, 26, 1.4f);
    }

    private static void Hat(SKCanvas canvas)
    {
        canvas.Oval(0, 0, 76, 14, Forest.Lit());
        canvas.Fill("M-52 -68 Q0 -80 52 -68 L44 -2 Q0 8 -44 -2Z", Green.Lit());
        // The band reuses the crown's bottom edge, and 46.5 is the crown's half width at y -24, so
        // the two outlines match.
        canvas.Fill("M-46.5 -24 Q0 -15 46.5 -24 L44 -2 Q0 8 -44 -2Z", Coal);
        canvas.Frame(SKRect.Create(-15, -23, 30, 29), 5, 5.5f, Gold.Lit());
        canvas.Put(Shamrock(Lime), 32, -40, 0.7f, 15);
    }

    private static void Leprechaun(SKCanvas canvas)
    {
        canvas.Mirror(half => half.Fill("M44 -4 L74 -18 Q72 20 46 24Z", Skin.Lit()));
        // A chain of curls along the jaw; the face is painted over their inner halves, leaving a
        // fringe as the beard.
        canvas.Beads("M-48 0 C-60 96 60 96 48 0", 17, curl => curl.Disc(0, 0, 16, Orange.Lit()));
        canvas.Oval(0, 14, 47, 48, Skin.Lit());
        canvas.Eyes(19, 8, 5.5f);
        canvas.Grin(33, 16);
        canvas.Oval(0, 22, 8, 6, Skin.Mix(Red, 0.3f).Lit());
        canvas.Mirror(half => half.Stroke("M11 -4 Q20 -10 29 -3", 4.5f, Orange));
        canvas.Put(Hat, 0, -26, 1, -4);
    }

    private static void Harp(SKCanvas canvas)
    {
        // The strings are drawn 200 tall and left to the coat to cut to the harp's slanted
        // opening. The frame strokes that follow cover the cut ends.
        using (canvas.Coat("M-50 -84 Q-10 -92 14 -66 Q40 -52 64 -70 L-8 92 Q-84 10 -50 -84Z", Haze))
            canvas.Beads("M-46 0 H50", 12, wire => wire.Stroke("M0 -100 V100", 1.6f, Wood));
        canvas.Stroke("M-50 -84 Q-84 10 -12 88", 13, Gold.Lit());
        canvas.Fill("M58 -74 L74 -66 L22 96 H-20Z", Gold.Shaded(0.15f).Lit());
        canvas.Stroke("M-54 -84 Q-10 -96 14 -68 Q40 -50 66 -72", 16, Gold.Lit());
        canvas.Beads("M-40 -86 Q-8 -90 14 -68 Q36 -54 54 -63", 12, Dot(Cream, 2.2f));
        canvas.Disc(-57, -85, 12, Yellow.Lit());
        canvas.Disc(-57, -85, 5, Green);
        canvas.Box(-36, 90, 74, 13, 6, Wood.Lit());
        canvas.Put(Shamrock(Forest), 16, 58, 0.5f);
    }

    private static void CliffTower(SKCanvas canvas)
    {
        var stone = Slate.Lighter(0.4f);
        canvas.Fill("M34 0 L38 -78 H30 V-104 H42 V-94 H51 V-104 H63 V-94 H72 V-104 H84 V-78 H76 L80 0Z", stone.Lit());
        canvas.Stroke("M57 -62 V-50 M57 -20 V0", 11, Slate);
        canvas.Plump("M0 10 H108 L116 60 L136 84 L142 130 L170 200 H0Z", 4, Wood.Mix(stone, 0.6f).Lit());
        canvas.Stroke("M20 56 H70 M56 88 H112 M8 118 H60 M84 132 H124", 5, Haze);
        // The grass goes last because it hides the foot of the tower and the top of the rock.
        canvas.Fill("M0 -12 Q90 -14 118 14 Q100 34 76 22 Q40 40 0 26Z", Green.Lit());
    }

    private static void Note(SKCanvas canvas)
    {
        canvas.Stroke("M-8 14 V-18 L20 -24 V8 M-8 -11 L20 -17", 4.5f, Forest);
        canvas.PutEach(Dot(Forest, 8), 1, (-14, 15), (14, 9));
    }

    private static void Cottage(SKCanvas canvas)
    {
        canvas.Box(36, -122, 20, 40, 3, Slate);
        canvas.Box(-80, -60, 160, 64, 3, White.Lit());
        canvas.Fill("M-94 -52 Q-84 -98 -60 -106 H60 Q84 -98 94 -52 Q0 -42 -94 -52Z", Tan.Lit());
        canvas.Beads("M-64 -74 H64", 14, straw => straw.Stroke("M0 -14 V14", 2, Sand));
        canvas.Fill("M-14 4 V-26 A14 14 0 0 1 14 -26 V4Z", Red.Lit());
        canvas.Mirror(half =>
        {
            // The window's middle is x 48, y -26, and the bars cross there. Mirroring gives the
            // matching window and flower box beyond the door.
            half.Box(34, -38, 28, 24, 3, Azure);
            half.Stroke("M48 -38 V-14 M34 -26 H62", 2, White);
            half.Beads("M35 -10 H61", 8, Dot(Green), Dot(Rose));
        });
    }

    private static void Sheep(SKCanvas canvas)
    {
        canvas.Stroke("M-30 30 V62 M-10 30 V65 M28 30 V65 M46 26 V60", 10, Coal);
        // The path returns to its start, so the tufts form a closed ring. The oval that follows
        // fills the hollow inside it.
        canvas.Beads("M-56 0 C-56 -52 62 -52 62 0 C62 44 -56 44 -56 0", 24, wool => wool.Disc(0, 0, 20, White.Lit()));
        canvas.Oval(3, -3, 60, 38, White);
        canvas.Stroke("M0 -12 q8 8 16 0 M26 8 q8 8 16 0 M-8 16 q8 8 16 0", 2.5f, Lilac);
        // Inside this scope the mirror axis is the middle of the head, not of the body, so the
        // ears come out evenly on both sides of the face.
        using (canvas.At(-54, -18))
        {
            canvas.Mirror(half => half.Put(ear => ear.Oval(0, 0, 15, 7, Slate), 30, -6, 1, 25));
            canvas.Oval(0, 2, 25, 29, Skin.Lit());
            canvas.Beads("M-16 -22 Q0 -32 16 -22", 11, Dot(White, 10));
            canvas.Eyes(10, -1, 3.8f);
            canvas.Put(Faces.Snout(Rose), 0, 12, 0.55f);
        }
    }
}
