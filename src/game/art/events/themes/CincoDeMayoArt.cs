/*
 * Paints the Cinco de Mayo scenes and the figures in them, and offers them through a single theme
 * object. The scenes lay down a backdrop, then shared decoration from PaperBanners and Serape,
 * then the main figures, and each call paints over the ones before. Fiesta is the palette behind
 * the banners, the blanket and the piñata's fringe, so a change to its order or length shows in
 * all three. Solid figures mostly follow one pattern: hidden parts first, the body next, details
 * last, with a Coat scope around patterns that overrun their outline.
 */
using static Tovrin.Art.Hues;
using static Tovrin.Art.Outdoors;
using static Tovrin.Art.Trinkets;

namespace Tovrin.Art;

/// <summary>Cinco de Mayo: a sombrero and maracas, a piñata, a guitar in the desert and tacos.</summary>
internal static class CincoDeMayoArt
{
    /// <summary>
    /// Six colours, indexed with a remainder by its length, so colours can be added or removed
    /// without breaking the loops, but an empty array would make the remainder throw.
    /// </summary>
    private static readonly SKColor[] Fiesta = [Rose, Yellow, Teal, Orange, Purple, Lime];

    public static EventTheme Theme { get; } = new(
        new(0xFFF0701E, 0xFFB02A3C, 0xFFFFF1DC, 0xFF19B5B0), Pinata, Maracas, Flower(Yellow),
        [SombreroAndMaracas, PinataParty, DesertSerenade, TacoTable]);

    private static void SombreroAndMaracas(SKCanvas canvas)
    {
        canvas.Burst(Mint, Teal);
        canvas.Strew(20, 90, 420, 0.8f, Streamer(Yellow), Flower(White), Streamer(Rose));
        PaperBanners(canvas);
        Serape(canvas, 420);
        canvas.Put(Sombrero, 280, 270, 2.35f, -5);
        canvas.Put(Maracas, 280, 456, 1.1f);
        canvas.PutEach(Chilli, 1.2f, (70, 480), (490, 486));
    }

    private static void PinataParty(SKCanvas canvas)
    {
        canvas.Burst(Cream, Gold);
        canvas.Strew(41, 80, 470, 1.1f, Streamer(Purple), Star(White), Streamer(Red), Sweet(Teal));
        canvas.Boards(490, Orange.Shaded());
        // The rope ends at y 270, behind the piñata, which is drawn later and hides the loose end.
        // The banners also pass in front of it.
        canvas.Stroke("M310 0 V270", 5, Brown);
        PaperBanners(canvas);
        canvas.Put(Pinata, 280, 290, 1.95f, -5);
        canvas.Strew(11, 480, 548, 1, Sweet(Rose), Sweet(Teal), Sweet(Yellow), Sweet(Purple));
    }

    private static void DesertSerenade(SKCanvas canvas)
    {
        canvas.Wash(Purple, Rose, Gold, Yellow);
        canvas.Strew(12, 0, 150, 0.5f, Sparkle(Cream));
        canvas.Put(Sun, 420, 270, 1.7f);
        canvas.PutEach(Gull(Plum), 1, (70, 80), (130, 56), (490, 90));
        canvas.Moon(214, 70, 32, Cream);
        canvas.Plump("M0 420 V300 H70 L90 340 L150 346 L170 380 H380 L410 326 H490 L510 356 H560 V420Z", 4,
            Ink.Down(Wine.Lighter(0.2f), Orange));
        // The mesas close at y 420, below this slope's 396, so the sand covers their flat base.
        canvas.Slope(396, 14, Tan);
        canvas.Slope(460, -20, Sand);
        canvas.Strew(14, 430, 556, 0.9f, Tuft(Wood), Dot(Tan, 7));
        // A cactus has its origin at the foot, not the middle, so the y given here is where it
        // stands on the ground.
        canvas.Put(Cactus, 92, 470, 1.5f);
        canvas.Put(Cactus, 486, 500, 0.95f);
        canvas.Footing(268, 520, 110);
        canvas.Put(Guitar, 300, 290, 2.3f, 14);
        canvas.PutEach(Flower(Rose), 1, (44, 520), (430, 530), (140, 534));
    }

    private static void TacoTable(SKCanvas canvas)
    {
        canvas.Wallpaper(Rose, Flower(Cream));
        PaperBanners(canvas);
        Serape(canvas, 336);
        canvas.Oval(280, 420, 246, 84, Blue.Lit());
        // Smaller by 8 across and raised by 8, which leaves the blue oval showing as the plate's
        // rim.
        canvas.Oval(280, 412, 238, 78, White);
        canvas.Beads("M62 412 C80 500 480 500 498 412", 24, Dot(Blue), Dot(Gold));
        canvas.Put(Steam, 200, 220, 1.2f);
        canvas.Put(Taco, 386, 346, 1.35f, 14);
        // The nearer taco is larger and comes second so that it overlaps the one behind.
        canvas.Put(Taco, 214, 412, 1.6f, -4);
        canvas.Put(Avocado, 68, 490, 1, -20);
        canvas.Put(Chilli, 486, 504, 1.3f, 20);
        canvas.PutEach(LimeSlice, 1, (424, 430), (200, 526));
    }

    /// <summary>
    /// Turns each palette colour into its own banner figure, in palette order.
    /// </summary>
    private static void PaperBanners(SKCanvas canvas) => canvas.Swags(72, [.. Fiesta.Select(CutPaper)]);

    private static Figure CutPaper(SKColor color) => canvas =>
    {
        // The four relative curves each move 15 to the left, taking the lower edge from x 30 back
        // to -30 in scallops; their widths must keep adding up to 60.
        canvas.Fill("M-30 0 H30 V52 q-7.5 12 -15 0 q-7.5 12 -15 0 q-7.5 12 -15 0 q-7.5 12 -15 0Z", color.Lit());
        canvas.Flower(0, 26, 15, Cream, color, 6);
        canvas.PutEach(Sparkle(Cream), 0.28f, (-21, 11), (21, 11), (-21, 42), (21, 42));
    };

    /// <summary>
    /// Seven bands of 32 make 224 in height, so a top of 336 ends at 560, while 420 runs on to 644.
    /// </summary>
    private static void Serape(SKCanvas canvas, float top)
    {
        for (var band = 0; band < 7; band++)
        {
            // Starts four places into the palette: band 0 is Purple, band 1 Lime, band 2 wraps
            // round to Rose, and band 6 is Purple again.
            var color = Fiesta[(band + 4) % Fiesta.Length];
            canvas.Box(0, top + band * 32, 560, 32, 0, color.Lit());
            canvas.Box(0, top + band * 32, 560, 4, 0, Cream);
            canvas.Line(20, top + band * 32 + 16, 0.25f, Sparkle(Shine));
        }
    }

    private static void Sombrero(SKCanvas canvas)
    {
        // The bobbles hang below the front brim: at the centre this curve is at y 51, while the
        // brim drawn later ends at about 45.
        canvas.Beads("M-92 28 Q0 74 92 28", 15, Dot(Red, 4.5f), Dot(Yellow, 4.5f), Dot(Purple, 4.5f));
        // The far side of the brim goes before the crown and the near side after it, so the crown
        // appears to rise through the brim.
        canvas.Oval(0, 8, 100, 24, Tan.Shaded(0.15f));
        using (canvas.Coat("M-42 20 C-34 -14 -26 -68 0 -68 C26 -68 34 -14 42 20Z", Yellow.Lit()))
        {
            canvas.Stroke("M-44 0 Q0 14 44 0", 13, Red);
            canvas.Beads("M-34 3 Q0 12 34 3", 10, Dot(White, 2.4f));
            canvas.Stroke("M-36 -24 l9 9 l9 -7 l9 9 l9 -8 l9 8 l9 -9 l9 7 l9 -9", 3.5f, Green);
            canvas.Beads("M-16 -40 Q0 -34 16 -40", 10, Dot(Rose, 2.6f));
        }
        using (canvas.Coat("M-100 6 Q0 40 100 6 C96 58 -96 58 -100 6Z", Gold.Lit()))
            canvas.Beads("M-90 20 Q0 49 90 20", 13, stitch => stitch.Stroke("M-6.5 -3 L0 3 L6.5 -3", 3, Green));
        canvas.Stroke("M-100 6 Q0 40 100 6", 5, Red);
    }

    private static void Maracas(SKCanvas canvas)
    {
        canvas.Put(Maraca(Red), -22, 6, 1, -30);
        canvas.Put(Maraca(Green), 22, 6, 1, 30);
    }

    private static Figure Maraca(SKColor color) => canvas =>
    {
        // Drawn before the gourd's scope opens, because that scope lasts to the end of the lambda
        // and would cut the handle off. The handle's top lies 10 inside the gourd, which hides the
        // join.
        canvas.Plump("M-5 -10 H5 L7 82 H-7Z", 3, Brown.Lit());
        using var gourd = canvas.Coat("M0 -92 C52 -92 48 -14 0 0 C-48 -14 -52 -92 0 -92Z", color.Lit());
        canvas.Box(-40, -62, 80, 24, 0, Cream);
        canvas.Stroke("M-40 -45 l10 -10 l10 10 l10 -10 l10 10 l10 -10 l10 10 l10 -10 l10 10", 4, Purple);
        canvas.PutEach(Dot(Yellow, 4), 1, (-15, -73), (0, -76), (15, -73), (-15, -27), (0, -24), (15, -27));
    };

    private static void Pinata(SKCanvas canvas)
    {
        // One outline serves both the solid shape and the scope for the fringe, so the two cannot
        // drift apart.
        const string Donkey = "M-52 -62 L-56 -98 L-38 -68 L-26 -98 L-16 -58 L-8 -8 H60 Q78 -8 78 12 V90 H48 V52 " +
            "H-22 V90 H-52 V-16 H-80 Q-96 -18 -94 -38 Q-90 -56 -52 -62Z";
        canvas.Put(tail => tail.Spread(3, 18, Plume(Rose, Yellow), Plume(Teal, Yellow)), 72, 2, 0.5f, 140);
        canvas.Plump(Donkey, 2, Plum);
        using (canvas.Coat(Donkey, Plum))
        {
            // Runs from the bottom row up. Rows are 20 apart but 26 tall, so each one hangs 6 over
            // the row below it, like layered paper; counting upwards would reverse the overlap.
            for (var row = 9; row >= 0; row--)
            {
                var color = Fiesta[row % Fiesta.Length];
                // Strips are 9.4 wide at a step of 9, and the slight overlap avoids gaps. They
                // cover a plain rectangle and depend on the Coat scope to take the donkey's shape.
                for (var x = -100; x < 80; x += 9)
                    canvas.Box(x, -110 + row * 20, 9.4f, 26, 4.5f, Ink.Down(color.Shaded(), color, color));
            }
        }
        canvas.Box(2, -10, 48, 40, 12, Cream);
        canvas.Put(Flower(Red), 26, 10, 0.7f);
        canvas.Disc(-48, -44, 11, White);
        canvas.Eye(-50, -44, 7);
        canvas.Stroke("M-90 -28 Q-78 -20 -68 -28", 2.5f, Coal);
    }

    private static Figure Sweet(SKColor color) => canvas =>
    {
        // The edges cross at the centre and form two triangles, the twisted wrapper ends; the oval
        // then covers the crossing.
        canvas.Plump("M-26 -9 L26 9 V-9 L-26 9Z", 2, color.Lighter(0.4f));
        canvas.Oval(0, 0, 16, 12, color.Lit());
        canvas.Stroke("M-7 -7 L-3 7 M3 -7 L7 7", 2.5f, White);
    };

    private static void Cactus(SKCanvas canvas)
    {
        // The arms begin at x 0 and the trunk, 19 to each side, is painted over their inner ends.
        canvas.Stroke("M0 -54 H-20 Q-38 -54 -38 -74 V-104 M0 -76 H20 Q38 -76 38 -96 V-124", 22, Green.Shaded());
        canvas.Fill("M-19 0 V-146 A19 19 0 0 1 19 -146 V0Z", Ink.Across(Green.Lighter(0.2f), Green.Shaded()));
        canvas.Stroke("M-7 -6 V-148 M7 -6 V-148 M-38 -76 V-104 M38 -98 V-124", 2, Shine);
        canvas.Put(Flower(Pink), 8, -164, 0.65f);
    }

    private static void Guitar(SKCanvas canvas)
    {
        const string Body = "M0 -18 C40 -18 36 14 30 26 C62 60 44 98 0 98 C-44 98 -62 60 -30 26 C-36 14 -40 -18 0 -18Z";
        canvas.Plump(Body, 3, Brown);
        canvas.Fill(Body, Ink.Radial(new(0.45f, 0.55f), 0.6f, Yellow, Orange));
        canvas.Box(-7, -84, 14, 96, 2, Brown);
        canvas.Beads("M0 -74 V0", 10, fret => fret.Stroke("M0 -6 V6", 1, Sand));
        canvas.Mirror(half => half.Beads("M14 -104 V-88", 8, Dot(Cream, 3)));
        canvas.Box(-11, -110, 22, 30, 5, Wood.Lit());
        // Rosette turns its petal about the origin, so Put first moves that origin to the sound
        // hole at (0, 24). The discs below use the same centre and cover the petals' inner edge.
        canvas.Put(rose => rose.Rosette(12, petal => petal.Disc(0, -16, 3.4f, Red)), 0, 24);
        canvas.Disc(0, 24, 14, Teal);
        canvas.Disc(0, 24, 11, Coal);
        canvas.Box(-17, 62, 34, 9, 3, Brown);
        canvas.Stroke("M-4.5 -98 V66 M-1.5 -102 V66 M1.5 -102 V66 M4.5 -98 V66", 0.7f, Cream);
        canvas.PutEach(Flower(Red), 0.3f, (-26, 78), (0, 86), (26, 78));
    }

    private static void Taco(SKCanvas canvas)
    {
        // Two passes follow this curve at spacings of 18 and 19, so the pieces do not line up. The
        // front shell then hides their lower part: its top is near y -67, the curve's near -79.
        const string Filling = "M-78 4 C-80 -106 80 -106 80 0";
        canvas.Plump("M-70 10 C-70 -124 100 -124 94 10Z", 3, Gold.Shaded());
        canvas.Beads(Filling, 18, Dot(Brown, 14));
        canvas.Beads(Filling, 19, Dot(Green, 13), Dot(Lime, 12), tomato => tomato.Box(-8, -13, 16, 16, 4, Red.Lit()));
        canvas.Plump("M-88 20 C-88 -96 78 -96 78 20Z", 4, Yellow.Lit());
        canvas.PutEach(Dot(Tan, 2.2f), 1, (-62, -4), (-44, -36), (-8, -52), (30, -40), (56, 0), (-70, 12), (48, -20));
        // Shifts the face to -4, close to the middle of the front shell, which spans -88 to 78.
        using (canvas.At(-4, -18))
        {
            canvas.Eyes(19, 0, 5.5f);
            canvas.Grin(10, 9);
        }
    }

    private static void Chilli(SKCanvas canvas)
    {
        canvas.Fill("M8 -26 C40 -20 28 40 -40 34 C-6 22 -14 -24 8 -26Z", Red.Lit());
        canvas.Stroke("M2 -24 Q12 -30 22 -18 M13 -26 Q14 -38 24 -40", 6, Forest);
        canvas.Stroke("M15 -8 Q15 8 2 18", 3, Shine);
    }

    private static void Avocado(SKCanvas canvas)
    {
        const string Half = "M0 -50 C24 -50 20 -20 32 0 C54 58 -54 58 -32 0 C-20 -20 -24 -50 0 -50Z";
        canvas.Plump(Half, 5, Forest);
        // Reuses the outline on top of the dark shape, so what Plump adds around it stays visible
        // as skin.
        canvas.Fill(Half, Ink.Radial(new(0.5f, 0.65f), 0.6f, Cream, Lime));
        canvas.Disc(0, 14, 18, Wood.Lit());
    }

    private static void LimeSlice(SKCanvas canvas)
    {
        canvas.Disc(0, 0, 28, Green);
        canvas.Disc(0, 0, 24, Cream);
        // The wedges keep clear of one another near the centre, and the cream disc beneath shows
        // between them as pith.
        canvas.Rosette(7, segment => segment.Plump("M0 -6 L-6 -18 H6Z", 2, Lime));
    }
}
