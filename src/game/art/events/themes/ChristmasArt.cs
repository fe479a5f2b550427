/*
 * Paints the Christmas scenes and figures and gathers them into one theme object. Theme stores the
 * drawing methods as delegates, so nothing is painted until a canvas is passed to one. Each scene
 * works from back to front, backdrop first, and later calls cover earlier ones, so reordering
 * lines changes the picture. Figures are drawn around their own origin, and the scene gives
 * position, scale and tilt; that is how DressedTree and Santa serve both alone and inside a scene.
 */
using static Tovrin.Art.Hues;
using static Tovrin.Art.Outdoors;
using static Tovrin.Art.Trinkets;

namespace Tovrin.Art;

/// <summary>Christmas: the tree, a snowman, Santa and a reindeer.</summary>
internal static class ChristmasArt
{
    /// <summary>
    /// Built once when the class initialises and then shared. Snowflake(White) runs here to make
    /// its figure, while the bare method names are only references.
    /// </summary>
    public static EventTheme Theme { get; } = new(
        new(0xFFD62F45, 0xFF7E1638, 0xFFEAF5FF, 0xFF2FB15A), Santa, DressedTree, Snowflake(White),
        [TreeAndPresents, SnowDay, DownTheChimney, RedNose]);

    /// <summary>
    /// Each read builds a new array, used for the swags on the wall and, shrunk, for the string
    /// across the antlers.
    /// </summary>
    private static Figure[] Lights => [Bulb(Yellow), Bulb(Red), Bulb(Azure), Bulb(Lime)];

    private static void TreeAndPresents(SKCanvas canvas)
    {
        canvas.Wallpaper(Wine, Snowflake(Shine));
        canvas.Swags(42, Lights);
        canvas.Boards(450, Tan);
        canvas.Haze(280, 270, 260, 260, Gold.WithOpacity(0.5f));
        canvas.Oval(280, 500, 170, 30, White.Lit());
        // The trunk ends 98 below the figure's origin, so its foot lands at 274 + 98 * 2.3, about
        // 499, on the pale oval centred at 500.
        canvas.Put(DressedTree, 280, 274, 2.3f);
        canvas.Put(Stocking, 64, 190, 1, 8);
        canvas.Put(CandyCane, 496, 230, 1, 14);
        canvas.Put(Present(Blue, Yellow), 76, 520, 1.35f);
        canvas.Put(Present(Gold, Red), 170, 544, 0.9f);
        canvas.Put(Present(Purple, Pink), 490, 516, 1.25f);
        canvas.Put(Present(Red, White), 400, 544, 0.95f);
    }

    private static void SnowDay(SKCanvas canvas)
    {
        canvas.Wash(Blue.Lighter(0.2f), Azure, Ice);
        Snowfield(canvas);
        canvas.Footing(280, 516, 130);
        // The body reaches 100 below the origin: 286 + 100 * 2.3 = 516, the height given to the
        // footing.
        canvas.Put(Snowman, 280, 286, 2.3f);
        canvas.Put(CandyCane, 70, 490, 0.8f, -10);
        canvas.Put(Present(Green, Red), 482, 536, 0.9f);
    }

    private static void DownTheChimney(SKCanvas canvas)
    {
        canvas.NightSky(Navy, Blue);
        canvas.Put(Moon, 90, 90, 1.1f);
        canvas.Strew(14, 20, 460, 0.7f, Snowflake(White));
        canvas.Line(6, 520, 1.3f, Fir(Navy));
        canvas.Put(Present(Green, Yellow), 446, 290, 1, 14);
        canvas.Fill("M400 290 H490 C560 380 520 450 430 450 C360 450 350 350 400 290Z", Wood.Lit());
        canvas.Stroke("M398 292 Q446 306 492 292", 16, Tan);
        canvas.Oval(270, 410, 130, 110, Red.Lit());
        canvas.Put(Santa, 270, 226, 1.85f);
        // Hides the lower part of the red body, which puts Santa inside the chimney. The mittens
        // follow so that they rest on the snowy rim, which spans 420 to 460.
        canvas.Put(Chimney, 275, 440);
        canvas.PutEach(mitten => mitten.Oval(0, 0, 30, 25, Green.Lit()), 1, (172, 424), (368, 424));
        canvas.Slope(540, 12, White);
    }

    private static void RedNose(SKCanvas canvas)
    {
        canvas.NightSky(Navy, Teal.Shaded(), Mint);
        Snowfield(canvas);
        canvas.Fill("M170 560 Q180 420 230 380 H330 Q380 420 390 560Z", Wood.Lit());
        canvas.Oval(280, 540, 56, 70, Cream);
        canvas.Stroke("M206 436 Q280 490 354 436", 26, Green.Lit());
        canvas.Beads("M216 452 Q280 494 344 452", 64, Coin);
        canvas.Put(Reindeer, 280, 260, 2.2f);
    }

    private static void Chimney(SKCanvas canvas)
    {
        using (canvas.Coat("M-145 0 H145 V120 H-145Z", Cream))
        {
            for (var row = 0; row < 4; row++)
            {
                // Odd rows start 31 later, half the 62 pitch, so the joints stagger: row 0 begins
                // at -175, row 1 at -144. Bricks 58 wide leave 4 of cream as mortar. Rows overrun
                // the wall on both sides and rely on the Coat scope to hold them in.
                for (var x = -175 + row % 2 * 31; x < 145; x += 62)
                    canvas.Box(x, 2 + row * 30, 58, 26, 3, Wine.Lighter(0.15f));
            }
        }
        canvas.Box(-165, -20, 330, 40, 20, White.Lit());
    }

    /// <summary>
    /// Call it straight after the sky, which would otherwise cover it. The second slope overlaps
    /// the feet of the firs, and the snowflakes come last to fall in front of both.
    /// </summary>
    private static void Snowfield(SKCanvas canvas)
    {
        canvas.Slope(390, 26, Ice);
        canvas.PutEach(Fir(Forest), 1.4f, (50, 420), (510, 440));
        canvas.PutEach(Fir(Teal.Shaded()), 0.9f, (124, 410), (440, 430));
        canvas.Slope(460, -18, White);
        canvas.Strew(30, 0, 440, 0.75f, Snowflake(White), Dot(White), Dot(White, 7));
        canvas.Strew(8, 480, 552, 0.6f, Snowflake(Azure.Lighter(0.4f)));
    }

    private static void DressedTree(SKCanvas canvas)
    {
        canvas.Box(-10, 70, 20, 28, 3, Brown.Lit());
        // Tiers go from the bottom up, so each one overlaps the top of the tier below.
        canvas.Plump("M0 -20 Q34 40 72 66 Q0 92 -72 66 Q-34 40 0 -20Z", 3, Forest.Lit());
        canvas.Plump("M0 -50 Q26 0 56 22 Q0 44 -56 22 Q-26 0 0 -50Z", 3, Forest.Mix(Green, 0.5f).Lit());
        canvas.Plump("M0 -76 Q16 -40 38 -22 Q0 -6 -38 -22 Q-16 -40 0 -76Z", 3, Green.Lit());
        // The cast gives the collection expression a type, which foreach cannot infer by itself.
        foreach (var garland in (string[])["M-18 -42 Q4 -30 26 -32", "M-30 -4 Q4 18 46 14", "M-44 40 Q4 66 60 58"])
            canvas.Beads(garland, 6, Dot(Yellow, 2.2f));
        canvas.PutEach(Bauble(Red), 1, (-16, -24), (18, -2), (-42, 62), (26, 44));
        canvas.PutEach(Bauble(Azure), 1, (6, -48), (-30, 18), (6, 70));
        canvas.PutEach(Bauble(Pink), 0.9f, (4, 24), (-14, 44), (44, 68));
        canvas.Star(0, -80, 19, Yellow.Lit());
    }

    private static Figure Bauble(SKColor color) => canvas =>
    {
        canvas.Disc(0, 0, 6.5f, color.Lit());
        canvas.Disc(-2, -2, 1.8f, White);
    };

    private static void Stocking(SKCanvas canvas)
    {
        // The bands run past the sock's edge and need the scope to trim them. The cuff is wider
        // than the sock, so it is drawn after the scope has closed.
        using (canvas.Coat("M-24 -40 H24 V20 C70 26 60 70 20 68 Q-28 68 -24 30Z", Green.Lit()))
            canvas.Stroke("M-26 -12 H26 M-26 10 H26 M52 26 L38 70", 9, White);
        canvas.Box(-31, -58, 62, 26, 10, White.Lit());
    }

    private static void CandyCane(SKCanvas canvas)
    {
        const string Cane = "M14 64 V-36 A22 22 0 0 0 -30 -36 V-26";
        canvas.Stroke(Cane, 19, Pink);
        // Narrower than the pink stroke by 3, so 1.5 of pink remains as an edge on each side.
        canvas.Stroke(Cane, 16, White);
        canvas.Beads(Cane, 20, stripe => stripe.Fill("M-7 -8 H2 L7 8 H-2Z", Red));
    }

    private static void Snowman(SKCanvas canvas)
    {
        var snow = Ink.Radial(new(0.4f, 0.35f), 0.7f, White, White, Azure.Lighter(0.45f));
        // The arms start at x 36, inside the body's outline, so the body drawn next hides their
        // inner ends.
        canvas.Mirror(half => half.Stroke("M36 22 L84 -8 M70 0 L72 -18 M72 0 L90 6", 4, Brown));
        canvas.Oval(0, 50, 54, 50, snow);
        canvas.Disc(0, -24, 38, snow);
        canvas.Beads("M0 38 V76", 19, Dot(Coal, 4.5f));
        canvas.Stroke("M20 12 L28 48", 15, Red.Shaded());
        canvas.Stroke("M-29 4 Q0 20 29 4", 14, Red.Lit());
        canvas.Stroke("M20 35 L31 33 M22 43 L33 41", 3, White);
        canvas.Eyes(14, -32, 4.5f);
        canvas.Beads("M-13 -10 Q0 -1 13 -10", 7, Dot(Coal, 2));
        canvas.Plump("M0 -26 L26 -19 L0 -17Z", 1.5f, Orange.Lit());
        // This scope lasts until the method returns, so anything added below it is tilted and
        // moved with the hat.
        using var hat = canvas.At(-4, -55, 1, -8);
        canvas.Box(-25, -42, 50, 42, 6, Ink.Down(Slate, Coal));
        canvas.Box(-25, -14, 50, 10, 0, Red);
        canvas.Box(-39, -5, 78, 9, 4.5f, Coal);
    }

    private static void Santa(SKCanvas canvas)
    {
        canvas.Beads("M-50 0 C-70 100 70 100 50 0", 18, curl => curl.Disc(0, 0, 18, White.Lit()));
        canvas.Oval(0, 30, 54, 50, White);
        canvas.Oval(0, -2, 44, 34, Skin.Lit());
        canvas.Eyes(18, -8, 5.2f);
        canvas.Grin(28, 12);
        canvas.Mirror(half => half.Fill("M0 12 C16 2 28 22 46 14 C40 38 8 36 0 22Z", White.Lit()));
        canvas.Oval(0, 9, 10, 8, Skin.Mix(Red, 0.35f).Lit());
        canvas.Fill("M-50 -36 C-44 -108 56 -116 80 -42 L64 -38 Q58 -52 50 -56 V-36Z", Red.Lit());
        canvas.Stroke("M-48 -28 Q0 -44 48 -28", 22, White.Lit());
        canvas.Disc(76, -32, 14, White.Lit());
    }

    private static void Reindeer(SKCanvas canvas)
    {
        // Antlers and ears come before the head, which covers their roots. Only one side is
        // described; Mirror supplies the other.
        canvas.Mirror(half =>
        {
            half.Stroke("M18 -26 Q28 -62 58 -92 M28 -52 Q14 -66 16 -84 M38 -68 Q62 -60 78 -72", 9, Sand.Lit());
            half.Fill("M34 -16 Q58 -42 82 -26 Q66 4 38 0Z", Wood.Lit());
            half.Fill("M46 -12 Q58 -28 72 -23 Q62 -8 46 -12Z", Pink);
        });
        canvas.Beads("M-66 -70 Q0 -40 62 -84", 26, [.. Lights.Select(Small)]);
        // Repeats the path of the lights above, so both strings must be changed together.
        canvas.Stroke("M-66 -70 Q0 -40 62 -84", 1.3f, Forest);
        canvas.Oval(0, 14, 46, 50, Wood.Lit());
        canvas.Oval(0, 46, 38, 30, Sand.Lit());
        canvas.Eyes(19, 4, 6.5f);
        canvas.PutEach(Dot(Sand, 2.5f), 1, (-8, -20), (6, -24), (2, -14));
        canvas.Stroke("M-14 58 Q0 70 14 58", 2.4f, Brown);
        canvas.Haze(0, 36, 34, 34, Red.WithOpacity(0.6f));
        canvas.Oval(0, 36, 17, 14, Red.Lit());
        canvas.Oval(-5, 31, 5, 3, White);
    }

    /// <summary>
    /// Wraps a figure at 0.55 scale, for callers such as Beads that are given no scale here.
    /// </summary>
    private static Figure Small(Figure figure) => canvas => canvas.Put(figure, 0, 0, 0.55f);
}
