/*
 * Supplies a theme made of colours, small figures and four full scenes, held as delegates that
 * paint only when called with a canvas. Scenes work from back to front, and order matters inside
 * the figures too, since later shapes hide the joins of earlier ones. Flag, Shield, TopHat and
 * Skyline are shared, so a change to their size or origin has to be checked against each place
 * that uses them. Figures draw around a local origin, and scopes opened with At or Coat apply
 * until they are disposed.
 */
using static Tovrin.Art.Hues;
using static Tovrin.Art.Outdoors;
using static Tovrin.Art.Trinkets;

namespace Tovrin.Art;

/// <summary>The 4th of July: the flag under fireworks, Liberty, an eagle and a picnic.</summary>
internal static class FourthOfJulyArt
{
    /// <summary>
    /// The shield is wrapped in a lambda because its natural size suits its use on the eagle's
    /// breast; here it is enlarged 1.7 times and lowered by 4.
    /// </summary>
    public static EventTheme Theme { get; } = new(
        new(0xFF2F62DE, 0xFF1A2873, 0xFFE8EFFF, 0xFFF2475F), TopHat, canvas => canvas.Put(Shield, 0, 4, 1.7f),
        Star(White), [FlagAndFireworks, LibertyIsland, ProudEagle, Picnic]);

    private static void FlagAndFireworks(SKCanvas canvas)
    {
        canvas.NightSky(Navy, Blue.Shaded(0.4f), Purple);
        canvas.Put(Firework(Red.Lighter(0.2f)), 460, 84, 1.3f);
        canvas.Put(Firework(Gold), 270, 60, 0.8f);
        canvas.Put(Firework(Azure), 44, 300, 0.7f);
        canvas.Put(Firework(Pink), 490, 410, 0.8f);
        Skyline(canvas, 560, Navy);
        // The pole spans x 92 to 106 and y 100 to 560. The knob is centred on it at 99, and the
        // flag's hoist is put at 106, the pole's right edge.
        canvas.Box(92, 100, 14, 460, 0, Ink.Across(White, Lilac));
        canvas.Disc(99, 92, 17, Gold.Lit());
        canvas.Put(Flag, 106, 138, 2);
    }

    private static void LibertyIsland(SKCanvas canvas)
    {
        canvas.Wash(Blue.Lighter(0.2f), Pink, Sand);
        canvas.Put(Firework(White), 460, 90, 1.1f);
        canvas.Put(Firework(Red), 60, 250, 0.8f);
        canvas.PutEach(Cloud, 0.9f, (490, 250), (50, 60));
        canvas.PutEach(Gull(White), 1, (330, 50), (440, 310));
        Skyline(canvas, 480, Purple.Mix(Azure, 0.5f));
        // The water begins at 470, above the skyline's foot at 480, so it covers the bases of the
        // towers.
        canvas.Waters(470, Blue);
        // The robe's hem is at y 100 in the figure, which lands at 310 + 100 * 2.5 = 560.
        canvas.Put(Liberty, 280, 310, 2.5f);
    }

    private static void ProudEagle(SKCanvas canvas)
    {
        canvas.Burst(Azure, Blue.Shaded());
        canvas.Strew(24, 0, 440, 0.8f, Star(Yellow), Star(Shine));
        // Bands start at 430, 458, 486, 514 and 542, red on even numbers, so the first and last
        // are red. They must run downwards, because each one paints over the lower part of the one
        // before.
        for (var stripe = 0; stripe < 5; stripe++)
            canvas.Slope(430 + stripe * 28, 22, stripe % 2 == 0 ? Red : White);
        canvas.Put(Eagle, 280, 286, 2.3f);
    }

    private static void Picnic(SKCanvas canvas)
    {
        canvas.NoonSky();
        canvas.Slope(270, 24, Lime);
        canvas.PutEach(Tree(Green), 1.1f, (46, 300), (520, 310));
        canvas.Swags(46, Pennant(Red), Pennant(White), Pennant(Blue));
        canvas.Gingham(330, Red);
        canvas.Footing(280, 366, 120);
        // The lowest point of the brim is 84 below the hat's origin, so it rests at 246 + 84 * 1.4
        // = 363.6, just above the footing at 366.
        canvas.Put(TopHat, 280, 246, 1.4f);
        canvas.Put(Lemonade, 76, 400, 1.1f);
        canvas.Box(438, 250, 5, 130, 2, Wood);
        canvas.Put(Flag, 442, 252, 0.45f);
        canvas.Put(Watermelon, 456, 384, 1.15f, 8);
        canvas.Oval(240, 494, 166, 46, Blue.Lit());
        canvas.Oval(240, 490, 150, 38, White);
        canvas.Put(HotDog, 240, 466, 1.35f, -4);
    }

    /// <summary>The flag, 200 wide, flying from the top of its hoist at the origin.</summary>
    private static void Flag(SKCanvas canvas)
    {
        const float Stripe = 9.5f;
        // A band is 9.8 tall but the step is 9.5, so neighbours overlap by 0.3 and no seam shows.
        // The whole flag is 12 * 9.5 + 9.8 = 123.8 high at the hoist.
        const string Band = "M0 0 C60 -24 120 28 200 2 V11.8 C120 37.8 60 -14.2 0 9.8Z";
        for (var i = 0; i < 13; i++)
        {
            var color = i % 2 == 0 ? Red : White;
            using (canvas.At(0, i * Stripe))
                canvas.Fill(Band, Ink.Across(color, color.Lighter(0.1f), color.Shaded(0.16f), color));
        }
        // The blue field covers seven stripes, 7 * 9.5 = 66.5. Its upper edge is the first half of
        // the Band curve, split at its midpoint (92.5, 1.8), so it waves exactly with the stripes;
        // reshape Band and this path must be split again.
        canvas.Fill("M0 0 C30 -12 60 -5 92.5 1.8 V68.3 C60 61.5 30 54.5 0 66.5Z", Ink.Across(Blue.Shaded(), Navy));
        for (var row = 0; row < 9; row++)
        {
            // Even rows are about 77 long, or five gaps of 15.4, and odd rows about 60, or four
            // gaps. That suits six and five stars, 5 * 6 + 4 * 5 = 50 in all. The odd rows start
            // further in, which staggers them.
            using (canvas.At(0, 6.6f + row * 6.6f))
                canvas.Beads(row % 2 == 0 ? "M8 -2 Q36 -11 84 0" : "M16 -4 Q38 -9 76 -2", 15.4f, FlagStar);
        }
    }

    private static void FlagStar(SKCanvas canvas) => canvas.Star(0, 0, 3.6f, White);

    /// <summary>
    /// Draws a repeatable row of towers standing on foot. Callers choose the colour, and both draw
    /// something over or at the base, so the lowest edge is not meant to be seen.
    /// </summary>
    private static void Skyline(SKCanvas canvas, float foot, SKColor color)
    {
        for (var tower = 0; tower < 12; tower++)
        {
            // Multiplying by 37 and taking the remainder by 70 varies heights without randomness:
            // 60, 97, 64, 101 and so on, never above 117. Towers are 44 wide on a 47 step, leaving
            // gaps of 3.
            var (x, height) = (tower * 47, 60 + tower * 37 % 70);
            canvas.Box(x, foot - height, 44, height + 4, 3, color.Lighter(tower % 3 * 0.06f));
            // Whole-number division gives two windows per 20 units, less one so the bottom right
            // stays empty. A height of 101 gives 5 * 2 - 1 = 9.
            for (var window = 0; window < height / 20 * 2 - 1; window++)
            {
                var light = Yellow.WithOpacity((window + tower) % 3 == 0 ? 0.25f : 0.85f);
                // The remainder by 2 picks the column and the division by 2 picks the row; window
                // 3 goes to the right column of the second row.
                canvas.Box(x + 9 + window % 2 * 17, foot - height + 10 + window / 2 * 20, 9, 11, 2, light);
            }
        }
    }

    private static void Liberty(SKCanvas canvas)
    {
        var copper = Mint.Mix(Teal, 0.35f);
        var fold = copper.Shaded(0.35f);
        canvas.Haze(-48, -98, 40, 40, Cream);
        canvas.Fill("M-48 -118 C-30 -100 -38 -88 -48 -88 C-62 -88 -60 -102 -54 -106 L-51 -102Z",
            Ink.Down(Yellow, Orange));
        canvas.Plump("M-59 -88 H-37 L-45 -78 L-46 -56 H-50 L-51 -78Z", 1.5f, copper.Shaded(0.15f));
        // The raised arm comes before the robe, so the robe covers the shoulder end.
        canvas.Stroke("M-48 -66 L-42 -30", 11, copper);
        canvas.Plump("M-50 -34 L-35 -40 L-16 4 H22 Q40 8 42 30 L48 100 H-38 L-34 20Z", 2, copper.Lit());
        canvas.Stroke("M22 8 Q0 40 -32 48 M28 20 Q6 56 -33 66 M-14 68 V100 M6 60 L10 100 M-40 -22 L-26 16", 2, fold);
        canvas.Put(tablet => tablet.Box(-13, -22, 26, 44, 3, fold.Lit()), 42, 42, 1, 14);
        // The fingers follow the tablet because they have to lie across its edge.
        canvas.Stroke("M38 30 l13 3 M36 37 l13 3", 1.6f, Mint);
        canvas.Oval(37, 62, 10, 6, copper.Lighter(0.2f));
        // From here to the end of the method coordinates are relative to the head. Anything for
        // the body must be drawn above this line.
        using var head = canvas.At(4, -22);
        // The rays start at y -24, inside the oval of radius 27 painted next, so their bases are
        // hidden.
        canvas.Spread(7, 78, ray => ray.Plump("M-4 -24 L0 -52 L4 -24Z", 0.8f, copper.Shaded(0.15f)));
        canvas.Oval(0, 0, 25, 27, fold);
        canvas.Oval(0, 6, 19, 23, copper.Lighter(0.25f));
        canvas.Stroke("M-22 -8 Q0 -30 22 -8", 10, copper);
        canvas.Beads("M-17 -12 Q0 -26 17 -12", 8, Dot(fold, 1.8f));
        canvas.Mirror(half => half.Stroke("M4.5 4 q4 3.5 8 0", 1.7f, Forest));
        canvas.Stroke("M0 7 V12 M-5 18 Q0 22 5 18", 1.6f, Forest);
    }

    private static void Eagle(SKCanvas canvas)
    {
        canvas.Put(tail => tail.Spread(5, 30, Plume(White, White)), 0, 30, 0.7f, 180);
        // The wings and legs are drawn before the body so that it covers where they join.
        canvas.Mirror(half =>
        {
            Wing(half);
            half.Stroke("M18 54 V70 M10 76 L18 68 L26 76 M18 70 V78", 5, Gold);
        });
        canvas.Oval(0, 16, 36, 48, Brown.Lit());
        canvas.Plump("M-28 -44 C-30 -92 34 -92 28 -44 L32 -8 L20 -14 L12 -2 L0 -12 L-12 -2 L-20 -14 L-32 -8Z", 1.5f,
            Ink.Down(White, White, Ice));
        canvas.Fill("M14 -58 C42 -64 54 -46 46 -30 Q42 -40 12 -38 Q8 -48 14 -58Z", Gold.Lit());
        canvas.Stroke("M13 -44 Q28 -42 40 -43", 1.3f, Wood);
        canvas.Eye(1, -57, 5);
        canvas.Stroke("M-7 -65 Q0 -70 7 -66", 2, Slate);
        canvas.Put(Shield, 0, 30, 0.56f);
    }

    private static void Wing(SKCanvas canvas)
    {
        // Counts down so the long upper feathers overlap the shorter lower ones. Feather 6 sits at
        // (23, 6), scale 0.7, turned 138 degrees; feather 0, painted last, sits at (62, -48), full
        // size, turned 36.
        for (var i = 6; i >= 0; i--)
        {
            using var root = canvas.At(62 - i * 6.5f, -48 + i * 9, 1 - i * 0.05f, 36 + i * 17);
            canvas.Fill("M-9 8 Q-16 -34 -4 -66 Q14 -36 9 8Z", Ink.Across(Brown.Lighter(0.15f), Brown.Shaded(0.3f)));
        }
        canvas.Fill("M20 -8 Q40 -20 46 -48 Q54 -66 76 -76 Q80 -58 74 -50 Q82 -36 68 -28 Q72 -10 56 -8 Q56 10 40 8 " +
            "Q36 24 20 20Z", Wood.Lit());
        canvas.Stroke("M58 -50 q8 4 6 12 M50 -30 q8 4 5 12 M38 -14 q7 4 4 12", 1.6f, Sand);
    }

    private static void Shield(SKCanvas canvas)
    {
        canvas.Plump(Outlines.Shield, 5, Gold.Lit());
        using var face = canvas.Coat(Outlines.Shield, White);
        // The stripes begin at y -20 and the blue panel reaches down to -8, so their tops are
        // hidden under it. Those at the sides depend on the coat for their outer edge.
        canvas.Beads("M-38 0 H38", 25, stripe => stripe.Box(-6.5f, -20, 13, 80, 0, Red));
        canvas.Box(-50, -52, 100, 44, 0, Blue.Shaded());
        canvas.Beads("M-25 -23 H25", 25, star => star.Star(0, 0, 10, White));
    }

    private static void TopHat(SKCanvas canvas)
    {
        canvas.Oval(0, 60, 94, 24, Navy);
        canvas.Oval(0, 55, 94, 22, Blue.Lit());
        using (canvas.Coat("M-64 -72 H64 L50 52 Q0 72 -50 52Z", White.Lit()))
        {
            // The inner stripe starts on the mirror axis, so its two halves join into one 26 wide
            // at the top.
            canvas.Mirror(half => half.Fill("M0 -72 H13 L10 60 H0Z M38 -72 H64 L50 60 H30Z", Red.Lit()));
            canvas.Fill("M-60 14 Q0 34 60 14 V70 H-60Z", Navy.Mix(Blue, 0.3f));
            canvas.Beads("M-33 39 Q0 47 33 39", 33, star => star.Star(0, 0, 13, White));
        }
        canvas.Oval(0, -72, 64, 14, Red.Lighter(0.25f));
    }

    private static void HotDog(SKCanvas canvas)
    {
        canvas.Box(-80, -36, 160, 40, 20, Tan.Shaded());
        canvas.Box(-100, -22, 200, 32, 16, Red.Shaded().Lit());
        canvas.Stroke("M-72 -10 q9 -12 18 0 t18 0 t18 0 t18 0 t18 0 t18 0 t18 0 t18 0", 5, Yellow);
        // The front bun goes last and hides the lower sausage. At 168 wide against 200, it leaves
        // 16 showing at each end.
        canvas.Box(-84, 0, 168, 36, 18, Tan.Lit());
    }

    private static void Watermelon(SKCanvas canvas)
    {
        // Three half discs of radius 74, 65 and 59 share one centre, leaving a rind of 9 and a
        // pale layer of 6. Their flat cut lies on y 0, with the curve below.
        canvas.Fill("M-74 0 A74 74 0 0 0 74 0Z", Green.Lit());
        canvas.Fill("M-65 0 A65 65 0 0 0 65 0Z", Cream);
        canvas.Fill("M-59 0 A59 59 0 0 0 59 0Z", Rose.Mix(Red, 0.6f).Lit());
        canvas.Spread(5, 60, seed => seed.Oval(0, 36, 3, 6, Coal));
    }

    private static void Lemonade(SKCanvas canvas)
    {
        canvas.Plump("M-32 -70 H32 L25 20 H-25Z", 4, Ice);
        canvas.Stroke("M-4 8 L10 -96 L30 -104", 6, Blue);
        // Slightly transparent, so the straw painted before it still shows through the drink.
        canvas.Plump("M-27 -52 H27 L22 14 H-22Z", 2, Ink.Down(Yellow.WithAlpha(220), Gold));
        canvas.PutEach(Bubble, 0.35f, (-12, -30), (10, -10), (-8, 2));
    }
}
