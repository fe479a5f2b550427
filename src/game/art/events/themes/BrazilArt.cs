/*
 * Builds the Brazil theme from four scenes and three emblem figures, passed as delegates that run
 * when something draws them. Each scene paints a 560 square from back to front, so the order of
 * its calls decides what hides what. The smaller figures are drawn around their own origin and
 * placed with Put, which lets Toucan, Flag and Ball appear at different sizes. Coat clips what
 * follows until its result is disposed: a block ends the clip early, while a using declaration
 * holds it to the end of the method.
 */
using static Tovrin.Art.Hues;
using static Tovrin.Art.Outdoors;
using static Tovrin.Art.Trinkets;

namespace Tovrin.Art;

/// <summary>Brazil: a toucan, the bay of Rio, football and the carnival.</summary>
internal static class BrazilArt
{
    public static EventTheme Theme { get; } = new(
        new(0xFF149E4F, 0xFF14468C, 0xFFF4FBDD, Yellow), Toucan, Flag, Star(Yellow),
        [Rainforest, Sugarloaf, Football, Carnival]);

    private static void Rainforest(SKCanvas canvas)
    {
        canvas.Burst(Yellow.Lighter(0.5f), Lime.Mix(Teal, 0.4f));
        // An unturned fan grows upwards, so each corner gets the angle that points it at the
        // middle: 135 at top left, -135 at top right, -45 and 45 at the bottom.
        canvas.Put(Fronds(Forest), -10, -10, 1, 135);
        canvas.Put(Fronds(Green), 570, -10, 0.8f, -135);
        canvas.Put(Fronds(Forest), 570, 570, 1.2f, -45);
        canvas.Put(Fronds(Green), -10, 570, 1, 45);
        canvas.Put(Fronds(Forest.Mix(Teal, 0.4f)), 300, 610, 0.8f);
        canvas.Stroke("M-10 440 Q240 400 570 430", 28, Brown.Lit());
        // The claws lie between 65 and 72 in the bird's own units. At scale 2.2 from y = 270 that
        // is about 413 to 428, on the branch stroked just before; move or resize the two together.
        canvas.Put(Toucan, 284, 270, 2.2f);
        canvas.PutEach(Flower(Rose), 1.9f, (70, 426), (470, 416));
        canvas.PutEach(Flower(Orange), 1.3f, (410, 470), (90, 70));
        canvas.Put(Butterfly(Blue), 470, 296, 1.4f, 20);
        canvas.Put(Butterfly(Purple), 68, 226, 1.6f, -20);
        canvas.Put(Butterfly(Red), 80, 330, 1, 14);
    }

    private static void Sugarloaf(SKCanvas canvas)
    {
        canvas.EveningSky();
        var rock = Slate.Mix(Teal, 0.3f).Lighter(0.15f);
        // The clip keeps the bushes, which are 28 in radius, from spilling over the rock's
        // outline, and it ends before the nearer hill is drawn.
        using (canvas.Coat("M270 400 C320 300 320 130 386 124 C460 124 470 310 540 400Z", rock.Lit()))
        {
            canvas.Stroke("M352 190 L340 270 M420 180 L440 280 M388 220 V290", 5, Haze);
            canvas.Beads("M290 350 Q400 300 530 360", 34, Bush(Forest));
            canvas.Beads("M280 390 Q400 350 540 396", 40, Bush(Green));
        }
        canvas.Fill("M-20 400 C20 300 60 250 120 262 C190 280 210 370 330 400Z", Teal.Shaded(0.35f).Lit());
        canvas.Stroke("M386 126 Q200 200 0 190", 3, Coal);
        // At x = 210 the cable passes at about y = 177, so the car's hanger grips it there; a new
        // x needs a new y from the same curve.
        canvas.Put(CableCar, 210, 176, 1.25f);
        // The water starts at 390 and hides the flat feet of the rock and the hill, which end at
        // 400.
        canvas.Waters(390, Teal);
        // The white slope has the same swell as the sand but lies 10 higher, so an even strip of
        // surf stays visible.
        canvas.Slope(478, -22, White);
        canvas.Slope(488, -22, Sand);
        canvas.Palm(56, 550, 250, Green.Mix(Lime, 0.5f));
        canvas.Put(Parasol, 456, 536, 1, 8);
        canvas.Put(Ball, 330, 520, 0.26f);
        canvas.Box(176, 452, 4, 90, 2, Brown);
        // At scale 0.44 the flag reaches 42 to the left of 220, which brings its edge to the pole
        // at 176 to 180.
        canvas.Put(Flag, 220, 480, 0.44f);
    }

    private static void Football(SKCanvas canvas)
    {
        canvas.Wash(Blue, Azure, Ice);
        canvas.Box(0, 220, 560, 130, 0, Navy);
        // Each row has one dot more than the row above, 21 to 24, so the heads do not form
        // columns.
        for (var row = 0; row < 4; row++)
            canvas.Line(21 + row, 236 + row * 28, 1, Dot(Yellow, 9), Dot(Green, 9), Dot(White, 8), Dot(Yellow, 9));
        // Bands are 43 high at steps of 42; the overlap of 1 avoids seams, and the fifth ends at
        // 561, just past the stamp.
        for (var band = 0; band < 5; band++)
            canvas.Box(0, 350 + band * 42, 560, 43, 0, band % 2 == 0 ? Green : Green.Mix(Lime, 0.4f));
        canvas.Stroke("M0 372 H560 M40 460 C40 380 520 380 520 460 C520 570 40 570 40 460", 6, White);
        canvas.Strew(20, 0, 210, 0.8f, Streamer(Yellow), Star(White), Streamer(Lime));
        canvas.Stroke("M44 40 L80 340 M516 40 L480 340", 7, White);
        canvas.Put(Flag, 138, 92, 0.95f, -7);
        canvas.Put(Flag, 422, 92, 0.95f, 7);
        // The ball's radius of 96 at scale 1.5 is 144, so from 350 it touches the ground at 494,
        // where the shadow lies.
        canvas.Footing(280, 494, 130);
        canvas.Put(Ball, 280, 350, 1.5f, 12);
    }

    private static void Carnival(SKCanvas canvas)
    {
        canvas.Burst(Rose, Plum);
        canvas.Strew(40, 0, 560, 0.8f, Streamer(Yellow), Sparkle(White), Dot(Teal, 8), Streamer(Lime), Dot(Pink, 7));
        // Nine plumes from -76 to 76 stand 19 degrees apart, and the odd count puts green at both
        // ends. The shorter fan goes in front, and the mask's middle stone hides the roots at y =
        // 330.
        canvas.Put(crest => crest.Spread(9, 76, Plume(Green, Yellow), Plume(Azure, Blue)), 280, 330, 3);
        canvas.Put(crest => crest.Spread(8, 66, Plume(Yellow, Orange)), 280, 330, 1.9f);
        canvas.Put(Mask, 280, 362, 2);
        canvas.Put(Drum, 80, 496, 1, -14);
        canvas.Put(Drum, 480, 496, 1, 14);
        canvas.Beads("M150 440 Q280 620 410 440", 18, Dot(Yellow, 8), Dot(Green, 8));
    }

    private static Figure Bush(SKColor color) => canvas => canvas.Disc(0, 0, 28, color.Lit());

    /// <summary>
    /// The five leaves stand at -52, -26, 0, 26 and 52 degrees, with the smaller lime ones second
    /// and fourth.
    /// </summary>
    private static Figure Fronds(SKColor color) => canvas =>
        canvas.Spread(5, 52, frond => frond.Put(Leaf(color), 0, 0, 4), frond => frond.Put(Leaf(Lime), 0, 0, 3.2f));

    private static void Toucan(SKCanvas canvas)
    {
        canvas.Plump("M-52 40 L-70 96 L-44 98 L-24 56Z", 3, Coal);
        canvas.Oval(-32, 58, 14, 10, Red);
        // The bib is cut roughly, with a straight right side, and gets its contour from the body's
        // clip.
        using (canvas.Coat("M-22 -84 C14 -84 16 -50 18 -10 C22 40 -4 64 -34 60 C-76 54 -72 -84 -22 -84Z", Coal))
            canvas.Fill("M-22 -74 C-46 -66 -34 14 20 10 V-74Z", Ink.Down(White, White, Yellow));
        canvas.Fill("M-48 -22 C-12 -14 -14 40 -62 62 C-72 30 -70 -10 -48 -22Z", Slate.Shaded().Lit());
        canvas.Fill("M4 -50 H88 Q60 -26 6 -32Z", Ink.Across(Orange, Red));
        using (canvas.Coat("M0 -78 C50 -92 96 -72 100 -38 Q70 -54 4 -48Z", Ink.Across(Yellow, Gold, Orange)))
            canvas.Oval(96, -54, 18, 26, Coal);
        canvas.Stroke("M0 -77 Q7 -56 6 -33", 4, Coal);
        canvas.Stroke("M16 -74 Q40 -78 60 -72", 3, Shine);
        canvas.Disc(-15, -58, 11, Azure);
        canvas.Eye(-15, -58, 6.5f);
        canvas.Stroke("M-20 56 V66 m-5 6 q5 -12 10 0 M0 50 V65 m-5 6 q5 -12 10 0", 4, Azure);
    }

    private static void Flag(SKCanvas canvas)
    {
        canvas.Box(-96, -66, 192, 132, 12, Green.Lit());
        canvas.Plump("M0 -52 L80 0 L0 52 L-80 0Z", 2, Yellow);
        // The clip lasts until the method returns, so the band and stars stay inside the globe;
        // anything meant for the green or yellow has to come before this line.
        using var globe = canvas.Coat(Outlines.Circle(0, 0, 33), Blue.Shaded(0.4f));
        canvas.Stroke("M-34 -10 Q4 -16 34 10", 7, White);
        canvas.PutEach(Star(White), 0.15f, (-20, 6), (-8, 18), (0, 5), (12, 14), (4, 25), (12, -17), (-17, 19));
    }

    private static void CableCar(SKCanvas canvas)
    {
        canvas.Stroke("M-12 2 L12 -2 M0 0 V26", 5, Coal);
        canvas.Box(-40, 24, 80, 58, 16, Red.Lit());
        // A line of 44 at spacing 22 gives two gaps and therefore three windows, 18 wide with 4
        // between them.
        canvas.Beads("M-22 44 H22", 22, window => window.Box(-9, -11, 18, 24, 5, Ice));
        canvas.Box(-40, 64, 80, 5, 0, Yellow);
    }

    private static void Parasol(SKCanvas canvas)
    {
        canvas.Stroke("M0 0 V-90", 5, White);
        using var canopy = canvas.Coat("M-76 -70 C-60 -134 60 -134 76 -70Z", Yellow.Lit());
        canvas.Mirror(half => half.Fill("M0 -120 Q14 -100 16 -70 H48 Q36 -110 0 -120Z", Green));
    }

    private static void Ball(SKCanvas canvas)
    {
        using var leather = canvas.Coat(
            Outlines.Circle(0, 0, 96), Ink.Radial(new(0.4f, 0.35f), 0.7f, White, White, Lilac.Lighter(0.3f)));
        canvas.Plump(Outlines.Polygon(5, 32), 2, Navy);
        canvas.Rosette(5, panel =>
        {
            // The second seam ends at (65, -51), which is the next panel's corner (-28, -78)
            // turned by 72 degrees. Changing a panel's corner means working out this point again.
            panel.Stroke("M0 -32 V-62 M28 -78 L65 -51", 3, Navy);
            panel.Plump("M0 -62 L28 -78 L22 -102 H-22 L-28 -78Z", 2, Navy);
        });
    }

    private static void Mask(SKCanvas canvas)
    {
        const string Half = "M-1 -22 Q50 -44 98 -40 C94 10 66 42 34 36 Q14 32 -1 16Z";
        // The gold goes under both halves before either is filled. In a single pass the second
        // half's gold would lap over the first half's fill at the middle.
        canvas.Mirror(half => half.Plump(Half, 5, Gold.Lit()));
        canvas.Mirror(half =>
        {
            half.Fill(Half, Ink.Down(Blue.Lighter(0.2f), Purple));
            half.Plump("M20 6 Q38 -22 70 -12 Q58 24 20 6Z", 3.5f, Yellow);
            half.Fill("M20 6 Q38 -22 70 -12 Q58 24 20 6Z", Plum.Darker(0.3f));
            half.Beads("M16 -17 Q50 -32 88 -31 Q82 14 50 27 Q32 28 18 19", 9, Dot(White, 2));
        });
        canvas.Disc(0, -28, 18, Gold.Lit());
        canvas.Gem(0, -28, 13, Green);
    }

    private static void Drum(SKCanvas canvas)
    {
        canvas.Fill("M-48 -30 H48 V34 Q0 56 -48 34Z", Green.Lit());
        canvas.Stroke("M-44 -22 L-30 36 L-14 -14 L0 42 L14 -14 L30 36 L44 -22 M-47 35 Q0 56 47 35", 4, Yellow);
        canvas.Oval(0, -30, 52, 19, Gold);
        canvas.Oval(0, -32, 45, 14, Cream);
    }
}
