/*
 * Paints the Easter scenes and figures and collects them in one theme object. Egg is the common
 * part: it takes two colours and returns a figure that is scaled down for the grass, the basket
 * and the bunny's paws, and up for the scene about a single egg. Scenes go from the backdrop
 * forward, so anything held inside something else, such as eggs in a basket or a chick in its
 * shell, is painted before the front that hides it.
 */
using static Tovrin.Art.Hues;
using static Tovrin.Art.Outdoors;
using static Tovrin.Art.Trinkets;

namespace Tovrin.Art;

/// <summary>Easter: the bunny, a basket, a hatching chick and a painted egg in the tulips.</summary>
internal static class EasterArt
{
    /// <summary>
    /// Spans 148 by 190 units around the origin, with its base at 94. Scales and positions in the
    /// scenes depend on this size.
    /// </summary>
    private const string Shell = "M0 -96 C44 -96 74 -22 74 22 C74 68 42 94 0 94 C-42 94 -74 68 -74 22 " +
        "C-74 -22 -44 -96 0 -96Z";

    public static EventTheme Theme { get; } = new(
        new(0xFF9466E8, 0xFF5532A8, 0xFFF3ECFF, Yellow), Bunny, Egg(Teal, Yellow), Flower(Cream),
        [EggHunt, FullBasket, Hatching, PaintedEgg]);

    private static void EggHunt(SKCanvas canvas)
    {
        canvas.NoonSky();
        canvas.Pickets(300, Sand);
        canvas.Pasture(392);
        canvas.Footing(280, 512, 130);
        canvas.Put(Bunny, 280, 290, 2.25f);
        canvas.Put(Egg(Rose, Cream), 76, 462, 0.55f, -14);
        canvas.Put(Egg(Purple, Mint), 484, 470, 0.55f, 14);
        canvas.Put(Egg(Gold, White), 428, 516, 0.33f, -20);
        canvas.Put(Butterfly(Orange), 116, 206, 1.1f, -20);
        canvas.Put(Butterfly(Purple), 456, 200, 1.2f, 20);
    }

    private static void FullBasket(SKCanvas canvas)
    {
        canvas.Wallpaper(Yellow.Lighter(0.35f), Flower(White));
        canvas.Swags(48, Pennant(Lilac), Pennant(Pink), Pennant(Teal));
        canvas.Gingham(430, Purple.Lighter(0.2f));
        canvas.Footing(280, 508, 160);
        canvas.Stroke("M126 350 C110 30 450 30 434 350", 22, Wood.Lit());
        canvas.Beads("M126 350 C110 30 450 30 434 350", 20, twist => twist.Stroke("M-4 -8 L4 8", 3, Sand));
        // The three upper eggs or the two behind must stay ahead of the middle one, which overlaps
        // its neighbours. The lower ends all vanish behind the grass and the basket.
        canvas.Put(Egg(Purple, Pink), 236, 262, 0.72f, -10);
        canvas.Put(Egg(Orange, Cream), 330, 262, 0.72f, 12);
        canvas.Put(Egg(Teal, Yellow), 180, 322, 0.68f, -22);
        canvas.Put(Egg(Blue, Ice), 382, 322, 0.68f, 22);
        canvas.Put(Egg(Rose, White), 280, 324, 0.72f);
        canvas.Beads("M130 362 H430", 24, grass => grass.Put(Tuft(Lime), 0, 0, 1.3f));
        using (canvas.Coat("M116 366 H444 Q436 506 370 508 H190 Q124 506 116 366Z", Tan.Shaded(0.3f)))
        {
            for (var row = 0; row < 6; row++)
            {
                // Odd rows start 24 later, half the 48 step, for a woven look: row 0 begins at
                // 100, row 1 at 124. Rows are 23 apart and 20 tall, and the last ends at 511, past
                // the basket's base at 508, so the Coat scope has to trim it.
                for (var x = 100 + row % 2 * 24; x < 450; x += 48)
                    canvas.Box(x, 376 + row * 23, 44, 20, 9, Tan.Lit());
            }
        }
        // Painted after the weave to cover the basket's raw top edge at 366.
        canvas.Box(104, 354, 352, 28, 14, Wood.Lit());
        canvas.Put(Bow(Rose), 280, 112, 2.1f);
        canvas.Put(Egg(Green, Cream), 60, 494, 0.42f, -30);
        canvas.Put(Chick, 498, 490, 0.55f);
    }

    private static void Hatching(SKCanvas canvas)
    {
        canvas.Burst(Cream, Pink);
        canvas.Strew(18, 0, 400, 0.9f, Flower(White), Sparkle(White), Leaf(Mint));
        canvas.Pasture(420);
        canvas.Footing(280, 518, 140);
        canvas.Put(Chick, 280, 280, 1.75f);
        // Goes over the chick and hides its feet, which reach about 280 + 86 * 1.75 = 430, while
        // the jagged edge lies between 346 and 390.
        using (canvas.Coat("M144 346 L182 386 L214 350 L248 390 L280 352 L312 390 L346 350 L378 386 L416 346 " +
            "C430 570 130 570 144 346Z", Azure.Lit()))
        {
            canvas.Stroke("M140 416 Q280 470 420 416", 16, White);
            canvas.Beads("M180 466 Q280 500 380 466", 34, Dot(Yellow, 9));
        }
        // Tilts the loose cap by 18 and seats it on the chick's head, whose top is at about 280 -
        // 74 * 1.75 = 150. The scope must close before the tulips are placed.
        using (canvas.At(318, 148, 1, 18))
        {
            canvas.Fill("M-84 20 C-70 -90 70 -90 84 20 L56 2 L28 26 L0 2 L-28 26 L-56 2Z", Azure.Lit());
            canvas.Beads("M-44 -22 Q0 -36 44 -22", 30, Dot(White, 8));
        }
        canvas.PutEach(Tulip(Red), 1.4f, (56, 520), (504, 526));
        canvas.Put(Butterfly(Purple), 72, 76, 1.5f, -20);
        canvas.Put(Butterfly(Teal), 494, 70, 1.3f, 20);
    }

    private static void PaintedEgg(SKCanvas canvas)
    {
        canvas.Wash(Lilac, Pink.Lighter(0.5f), Cream);
        canvas.Strew(16, 0, 360, 0.6f, Sparkle(White));
        canvas.PutEach(Cloud, 1, (60, 230), (480, 60));
        canvas.Pasture(370);
        canvas.Line(8, 440, 1.1f, Tulip(Yellow), Tulip(Rose));
        canvas.Footing(280, 482, 130);
        // The base lands at 274 + 94 * 2.2, about 481, beside the footing at 482. The next row of
        // tulips comes afterwards to stand in front of the egg.
        canvas.Put(Egg(Purple, Yellow), 280, 274, 2.2f);
        canvas.Line(7, 586, 1.25f, Tulip(Red), Tulip(Pink), Tulip(Orange));
        canvas.Put(Butterfly(Teal), 86, 90, 1.7f, -20);
        canvas.Put(Butterfly(Orange), 488, 216, 1.4f, 20);
    }

    private static Figure Egg(SKColor color, SKColor trim) => canvas =>
    {
        // Stays open until the lambda returns. The bands below run to 80 on each side, past the
        // shell's 74, and depend on it for their curved ends.
        using var shell = canvas.Coat(Shell, color.Lit());
        canvas.Stroke("M-80 4 Q0 24 80 4", 40, color.Lighter(0.7f));
        canvas.Stroke("M-80 -18 Q0 2 80 -18 M-80 26 Q0 46 80 26", 5, trim);
        canvas.Beads("M-58 9 Q0 20 58 9", 29, bloom => bloom.Put(Flower(color), 0, 0, 0.55f));
        // The eight relative steps add up to 132 across, taking the zigzag from -66 to 66.
        canvas.Stroke("M-66 -50 l16 14 l17 -12 l16 16 l17 -14 l17 14 l16 -16 l17 12 l16 -14", 6, trim);
        canvas.Beads("M-54 54 Q0 72 54 54", 18, Dot(trim));
        canvas.Beads("M-26 -70 Q0 -62 26 -70", 13, Dot(White, 3));
        // Comes last so that the faint shade darkens the pattern as well as the shell.
        canvas.Fill("M40 -90 C84 30 40 90 -50 84 L80 110 V-90Z", Plum.WithOpacity(0.12f));
    };

    private static void Bunny(SKCanvas canvas)
    {
        canvas.Oval(0, 56, 42, 42, White.Lit());
        // The ears start at about y -38, below the top of the head at -50, so the head painted
        // afterwards hides their roots.
        canvas.Mirror(half =>
        {
            half.Fill("M6 -38 C-2 -116 54 -128 32 -36Z", White.Lit());
            half.Fill("M14 -44 C12 -100 40 -106 25 -44Z", Pink);
            half.Oval(34, 88, 21, 12, White.Lit());
            half.Oval(37, 88, 9, 6, Pink);
        });
        canvas.Oval(0, -10, 49, 40, Ink.Down(White, White, Lilac.Lighter(0.6f)));
        canvas.Eyes(20, -16, 5.5f);
        canvas.Put(Faces.Snout(Rose), 0, -5, 0.7f);
        canvas.Mirror(half => half.Stroke("M36 0 L60 -5 M36 5 L60 8", 1.1f, Slate));
        canvas.Put(Egg(Teal, Yellow), 0, 60, 0.33f);
        // Needs to follow the egg: the paws overlap its sides, which makes the bunny seem to hold
        // it.
        canvas.Mirror(half => half.Oval(26, 54, 12, 9, White.Lit()));
    }

    private static void Chick(SKCanvas canvas)
    {
        // Wings and legs begin inside the body's outline, so the body is painted after them to
        // cover the joins.
        canvas.Mirror(half =>
        {
            half.Fill("M56 4 Q82 -4 98 -24 Q102 26 60 44Z", Gold.Lit());
            half.Stroke("M22 64 V82 M12 86 L22 80 L32 86", 6, Orange);
        });
        canvas.Oval(0, 0, 68, 74, Yellow.Lit());
        canvas.Eyes(26, -14, 8);
        // The darker lower beak goes first and the upper one overlaps it, which leaves the mouth
        // looking slightly open.
        canvas.Fill("M-10 4 H10 L0 20Z", Orange.Shaded(0.4f));
        canvas.Fill("M-14 3 Q0 -14 14 3 L0 10Z", Orange);
    }
}
