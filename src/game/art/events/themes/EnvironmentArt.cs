/*
 * Supplies one event theme: its colours, its small figures and four full scenes. Theme holds the
 * drawings as delegates, so building it paints nothing; a scene appears only when its delegate is
 * called with a canvas. A scene lays down its backdrop first, then ground, then figures from back
 * to front, because later calls paint over earlier ones. The small figures are drawn around their
 * own origin, and the scenes choose position, size and tilt through calls such as Put and PutEach.
 * Nothing is remembered between calls.
 */
using static Tovrin.Art.Hues;
using static Tovrin.Art.Outdoors;
using static Tovrin.Art.Trinkets;

namespace Tovrin.Art;

/// <summary>Environment Day: a happy planet, clean power, a sea turtle and a bee among sunflowers.</summary>
internal static class EnvironmentArt
{
    /// <summary>
    /// Planet fills two of the theme's slots and is drawn again inside HappyPlanet, so an edit to
    /// it shows in all of these places.
    /// </summary>
    public static EventTheme Theme { get; } = new(
        new(0xFF14A39A, 0xFF0B5E73, 0xFFE1F7F3, Lime), Planet, Planet, Leaf(Lime),
        [HappyPlanet, WindFarm, Reef, BusyBee]);

    private static void HappyPlanet(SKCanvas canvas)
    {
        canvas.Burst(Cream, Mint);
        canvas.Strew(22, 0, 560, 0.9f, Leaf(Green), Flower(White), Leaf(Lime));
        canvas.PutEach(Cloud, 1.1f, (76, 130), (490, 100));
        // Moving the origin to x 280 puts the mirror axis on the globe's centre line; without it
        // the leaf pairs would be reflected about the scene's left edge.
        using (canvas.At(280, 540))
        {
            canvas.Mirror(half =>
            {
                half.Put(Leaf(Forest), 20, 0, 6.2f, 62);
                half.Put(Leaf(Green), 0, 0, 5.2f, 84);
            });
        }
        canvas.Put(Planet, 280, 268, 2.3f);
        canvas.Put(Butterfly(Orange), 500, 260, 1.3f, 20);
        canvas.Put(Butterfly(Rose), 58, 290, 1.1f, -20);
    }

    private static void WindFarm(SKCanvas canvas)
    {
        canvas.NoonSky();
        canvas.Mountain(110, 390, 130, Azure.Mix(Slate, 0.3f));
        canvas.Mountain(400, 400, 110, Azure.Mix(Slate, 0.2f));
        canvas.Pasture(380);
        // A turbine's origin is its foot, so y is where it stands, and a lower foot with a larger
        // scale reads as nearer. The one at y 480 with scale 1.4 has its hub at 480 - 220 * 1.4 =
        // 172.
        canvas.Put(Turbine(50), 76, 390, 0.55f);
        canvas.PutEach(Gull(Blue), 0.8f, (180, 290), (350, 170), (390, 196));
        canvas.Put(Turbine(85), 440, 420, 0.7f);
        canvas.Put(Turbine(15), 240, 480, 1.4f);
        canvas.PutEach(Tree(Forest.Mix(Green, 0.5f)), 1, (50, 520), (136, 490));
        canvas.PutEach(SolarPanel, 1, (366, 500), (484, 516));
    }

    private static void Reef(SKCanvas canvas)
    {
        canvas.Wash(Azure.Mix(Mint, 0.5f), Teal.Mix(Blue, 0.4f), Blue.Shaded());
        canvas.Sunburst(380, -80, 640, 26, White.WithOpacity(0.09f));
        canvas.Strew(16, 0, 440, 0.65f, Bubble);
        canvas.Slope(500, 16, Sand);
        canvas.Line(6, 530, 1, Kelp);
        canvas.PutEach(Coral(Rose), 1.25f, (76, 548), (400, 566));
        canvas.PutEach(Coral(Orange), 1, (190, 560), (506, 540));
        canvas.Star(292, 530, 24, Red.Lit(), 20);
        canvas.Fish(70, 70, 36, Yellow);
        canvas.Fish(150, 44, 26, Yellow);
        canvas.Fish(490, 370, 40, Orange);
        canvas.Fish(60, 200, 34, Rose);
        canvas.Fish(470, 60, 32, Pink);
        canvas.Put(Turtle, 270, 250, 2.2f, -12);
    }

    private static void BusyBee(SKCanvas canvas)
    {
        canvas.MorningSky();
        canvas.Pasture(420);
        // The dotted trail ends at x 170 to meet the large bee's tail: the sting tip is 88 units
        // behind its origin, about 300 - 88 * 1.75 = 146 before the tilt. Move the bee and the
        // trail must follow.
        canvas.Beads("M20 240 C90 330 160 200 90 180 C30 170 80 290 170 230", 16, Dot(White, 3.5f));
        canvas.Put(Sunflower, 220, 590, 1.15f, -5);
        canvas.Put(Sunflower, 70, 590, 1.5f, 4);
        canvas.Put(Sunflower, 340, 620, 1.1f, 5);
        canvas.Put(Sunflower, 476, 610, 1.7f, -4);
        canvas.Put(Bee, 300, 236, 1.75f, -8);
        // Bee is drawn facing right, so the distant one is flipped to face back towards it.
        canvas.Put(Staging.Flipped(Bee), 500, 270, 0.4f, 10);
        canvas.Put(Butterfly(Rose), 150, 330, 1, -16);
    }

    private static void Planet(SKCanvas canvas)
    {
        // The globe's top edge is at 16 - 76 = -60, so the stem starts at -54 and the globe,
        // painted later, hides its lower end.
        canvas.Stroke("M0 -54 V-72", 5, Forest);
        canvas.Put(Leaf(Lime), 0, -68, 0.8f, -55);
        canvas.Put(Leaf(Green), 0, -70, 0.95f, 45);
        // Stays in force to the end of the method, so the land, eyes and grin are all measured
        // from the globe's centre and not from the figure's origin.
        using var centre = canvas.At(0, 16);
        using (canvas.Coat(Outlines.Circle(0, 0, 76), Ink.Radial(new(0.35f, 0.3f), 0.8f, Azure.Lighter(0.3f), Blue)))
        {
            // The land runs past the globe on purpose: (-80, -50) is about 94 from the centre
            // against a radius of 76. The enclosing coat trims it, so these outlines must stay
            // inside that scope.
            canvas.Plump("M-80 -50 L-22 -74 Q-8 -60 -24 -50 Q-20 -34 -42 -30 Q-56 -26 -54 -8 Q-72 -12 -80 -24Z " +
                "M-60 22 Q-44 20 -34 36 Q-18 42 -26 58 L-30 76 Q-50 60 -50 46 Q-64 36 -60 22Z " +
                "M16 -72 L70 -60 L84 10 Q64 8 60 -10 Q44 -12 46 -30 Q20 -30 26 -46 Q8 -56 16 -72Z " +
                "M30 46 Q44 30 62 38 Q60 60 38 62Z", 2, Ink.Down(Lime, Green));
            canvas.Stroke("M-52 -38 Q-42 -54 -26 -60", 5, Shine);
        }
        canvas.Eyes(22, -6, 7);
        canvas.Grin(12, 13);
    }

    /// <summary>
    /// Returns a drawing that remembers the angle of its rotor. The three blades repeat every 120
    /// degrees, so 15 and 135 would look alike.
    /// </summary>
    private static Figure Turbine(float degrees) => canvas =>
    {
        canvas.Fill("M-10 0 L-4 -220 H4 L10 0Z", Ink.Across(White, Lilac.Lighter(0.4f)));
        using var hub = canvas.At(0, -220, 1, degrees);
        canvas.Rosette(3, blade => blade.Plump("M-3 0 V-104 Q20 -36 3 0Z", 2, White.Lit()));
        canvas.Disc(0, 0, 10, Teal.Lit());
    };

    private static void SolarPanel(SKCanvas canvas)
    {
        canvas.Stroke("M-26 0 V20 M26 0 V20", 6, Slate);
        canvas.Plump("M-40 -56 H54 L40 0 H-54Z", 4, White);
        // Repeats the outline of the white shape beneath, which was plumped by 4 and so remains
        // visible as a frame. Change both paths together.
        canvas.Fill("M-40 -56 H54 L40 0 H-54Z", Ink.Down(Blue, Navy));
        // The grid follows the panel's slant: the sides shift 14 left over 56 of height, as do the
        // two upright bars (-9 to -23, 23 to 9), and at half height the edges are at -47 and 47.
        canvas.Stroke("M-47 -28 H47 M-9 -56 L-23 0 M23 -56 L9 0", 2, Ice);
    }

    private static void Turtle(SKCanvas canvas)
    {
        canvas.Fill("M24 10 Q60 30 50 60 Q24 46 10 16Z M-50 8 Q-92 8 -98 34 Q-64 40 -40 18Z", Lime.Shaded());
        // The head and neck come before the shell, which then covers the place where they join.
        canvas.Fill("M40 -10 C60 -52 106 -42 104 -14 C102 10 70 6 46 20Z", Lime.Lit());
        canvas.Oval(-6, 12, 60, 20, Sand.Lit());
        using (canvas.Coat("M-68 10 C-64 -76 54 -76 56 8 Q-6 24 -68 10Z", Forest.Mix(Green, 0.4f).Lit()))
        {
            // Two rows of hexagons, 30 apart and shifted by half a step (-66, -36, -6 against -51,
            // -21, 9). The end plates overrun the shell and rely on the coat to cut them.
            canvas.PutEach(plate => plate.Plump(Outlines.Polygon(6, 13), 2, Green.Lighter(0.15f).Lit()), 1,
                (-6, -16), (-36, -16), (24, -16), (-21, -42), (9, -42), (-66, -16), (54, -16), (-51, -42), (39, -42));
        }
        canvas.Stroke("M-67 8 Q-6 22 55 6", 9, Tan.Lit());
        canvas.Fill("M32 22 C34 54 0 78 -26 78 C-14 54 -4 20 32 22Z", Lime.Lit());
        canvas.PutEach(Dot(Green, 3), 1, (14, 40), (4, 52), (16, 52), (68, -24));
        canvas.Eye(86, -22, 5);
        canvas.Stroke("M84 -8 Q93 -4 100 -11", 2, Forest);
    }

    /// <summary>
    /// Each t segment mirrors the bend before it, which gives the S shape. The stalks rise 100 and
    /// 68 units from a root at y 0.
    /// </summary>
    private static void Kelp(SKCanvas canvas) =>
        canvas.Stroke("M0 0 q-16 -26 0 -50 t0 -50 M20 0 q-12 -20 0 -36 t0 -32", 10, Ink.Down(Lime, Green));

    private static Figure Coral(SKColor color) => canvas => canvas.Stroke(
        "M0 0 V-84 M0 -20 Q-32 -24 -32 -62 M0 -36 Q30 -38 30 -74 M-26 -36 Q-46 -34 -50 -46 M22 -46 Q44 -42 48 -54",
        13, color.Lit());

    private static void Bee(SKCanvas canvas)
    {
        canvas.Put(Wing, -6, -36, 1, -38);
        canvas.Put(Wing, 4, -36, 1.1f, 4);
        canvas.Plump("M-66 -6 L-88 4 L-66 12Z", 2, Coal);
        canvas.Stroke("M38 -40 Q42 -64 54 -68 M52 -32 Q62 -52 76 -52", 3.5f, Coal);
        canvas.PutEach(Dot(Coal, 6), 1, (54, -68), (76, -52));
        // The stripes end at -56 and 56 while the body reaches only about -50 and 52, so they meet
        // its edge without a gap once the coat trims them.
        using (canvas.Coat("M-72 2 C-72 -64 76 -70 76 2 C76 70 -72 66 -72 2Z", Yellow.Lit()))
            canvas.Stroke("M-34 -56 Q-56 0 -34 56 M2 -56 Q-20 0 2 56", 18, Coal);
        using (canvas.At(42, -4))
        {
            canvas.Eyes(14, 0, 6);
            canvas.Grin(13, 8);
        }
    }

    /// <summary>
    /// The origin is the wing's root, so the angles Bee passes swing it about the point where it
    /// joins the back.
    /// </summary>
    private static void Wing(SKCanvas canvas)
    {
        canvas.Fill("M0 0 C-52 -76 52 -76 0 0Z", White.WithOpacity(0.9f));
        canvas.Stroke("M0 0 C-52 -76 52 -76 0 0Z M0 -8 V-40", 2, Azure);
    }
}
