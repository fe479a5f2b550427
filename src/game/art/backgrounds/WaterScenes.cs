/*
 * Paints three scenes with water, each run by Vista as an action and built up from the back to the
 * front. Water and sand are bands measured from the floor, and much of what stands behind one is
 * placed slightly below its top edge, so that the band painted next cuts off its foot. Ripples
 * serves both scenes with an open surface, and the other helpers each draw one small group at a
 * given place.
 */
namespace Tovrin.Art;

/// <summary>The backgrounds that are on, beside or under water.</summary>
internal static class WaterScenes
{
    public static void Beach(Vista vista)
    {
        var (canvas, floor) = (vista.Canvas, vista.Floor);
        vista.Sky(new(0xFFA5E6F7), new(0xFFDDF7FB), new(0xFFFFF8E4), new(0xFFFFF8E4));
        SkyScenes.Clouds(vista, 230);
        vista.Row(-250, 880, spot =>
        {
            canvas.Bird(spot.X, 246, 28, SKColors.White);
            canvas.Bird(spot.X + 66, 290, 19, SKColors.White);
        });

        vista.Row(286, 1400, spot =>
        {
            // The island spans 374 to 458 above the floor. The sea, painted next up to 420, leaves
            // only its upper 38 units in sight.
            canvas.Oval(spot.X + 20, floor - 416, 150, 42, 0xFFA8DDC0);
            canvas.Lighthouse(spot.X, floor - 450, 150, 0xFFF79A9A);
        });
        vista.Plain(420, Ink.Down(new(0xFF92D9F2), new(0xFF8FE8E2), new(0xFFB8F5E6)));
        Ripples(vista, 410, 270);
        vista.Row(30, 1080, spot => canvas.Sailboat(spot.X, floor - spot.Between(350, 380), 120, 0xFFF7847F));
        // This translucent band goes under the sand, which starts 22 lower, so what stays
        // uncovered reads as foam along the shore.
        vista.Hills(262, 30, 330, 0.1f, 0xC0FFFFFF);
        vista.Hills(240, 44, 660, 0.3f, Ink.Down(new(0xFFFFEFC6), new(0xFFFAD9A0)));
        vista.Row(-330, 1080, spot => canvas.Palm(spot.X, floor - 150, 400, 0xFF5CC795, 4));
        vista.Scatter(floor - 170, floor, 70, spot => canvas.Disc(spot.X, spot.Y, spot.Between(2, 4), 0xFFEFC68A));
        // Height, colour and turn are drawn from the spot in this order, so swapping or adding a
        // draw changes every starfish.
        vista.Row(240, 410, spot => canvas.Star(
            spot.X, floor - spot.Between(50, 130), 30, spot.OneOf(0xFFFF9D8A, 0xFFFFB067), spot.Between(0, 70)));
    }

    public static void Reef(Vista vista)
    {
        var (canvas, floor) = (vista.Canvas, vista.Floor);
        vista.Sky(new(0xFFA4E9F0), new(0xFFCDF4F6), new(0xFFB4E8F5), new(0xFF7CC6EE));
        vista.Row(-140, 250, spot =>
        {
            // A shaft widens from 70 to 150 as it leans left, and fades to nothing at its lower
            // end. It starts above the top edge, and at scales of 0.7 to 1.1 it ends 630 to 990
            // down.
            using (canvas.At(spot.X, 0, spot.Between(0.7f, 1.1f)))
                canvas.Fill("M0-9H70L-60 900H-210Z", Ink.Down(new(0x60FFFFFF), new(0x00FFFFFF)));
        });
        // Ovals 152 wide at steps of 120 merge into a wavy surface that reaches 34 into the view
        // and covers the tops of the shafts.
        vista.Row(0, 120, spot => canvas.Oval(spot.X, -6, 76, 40, 0xFFE6FCFD));
        vista.Scatter(60, floor - 200, 210, spot => canvas.Bubble(spot.X, spot.Y, spot.Between(7, 20)));
        // Each step from the middle hangs 380 lower: 270, then 650. A square thumbnail is 780 wide
        // and holds only the first.
        vista.Row(276, 940, spot => canvas.Jellyfish(
            spot.X, 270 + Math.Abs(spot.Index) * 380, 68, spot.InTurn(0xFFE2A6F0, 0xFFFFA9C9)));
        vista.Row(-246, 820, spot => Shoal(canvas, spot.X, spot.Between(240, 280), 0xFFFFAE70));
        vista.Row(90, 700, spot => Shoal(canvas, spot.X, floor - spot.Between(350, 400), 0xFF86BDF5));

        vista.Row(40, 150, spot => canvas.Kelp(spot.X, floor - 190, spot.Between(120, 220), 0xFF8ED6E4));
        vista.Hills(260, 70, 560, 0.4f, 0xFF8CCDEB);
        vista.Row(-326, 630, spot => canvas.Kelp(spot.X, floor - 110, spot.Between(360, 440), 0xFF55C7AE));
        // Kelp and coral are placed 110 and 104 above the floor, so the sand, painted next from
        // 150, can cover where they start.
        vista.Row(-200, 440, spot => canvas.Coral(
            spot.X, floor - 104, spot.Between(130, 170), spot.InTurn(0xFFFF8FA8, 0xFFB79AF5, 0xFFFFB27D)));
        vista.Hills(150, 40, 640, 0.25f, Ink.Down(new(0xFFFCF0CF), new(0xFFEBD9B2)));
        vista.Row(60, 370, spot =>
            canvas.Star(spot.X, floor - spot.Between(40, 80), 24, 0xFFFFA184, spot.Between(0, 70)));
    }

    public static void Blossom(Vista vista)
    {
        var (canvas, floor) = (vista.Canvas, vista.Floor);
        vista.Sky(new(0xFFFFD9E6), new(0xFFFFF0F3), new(0xFFFFF1EA), new(0xFFFFE0E0));
        canvas.Disc(190, floor - 500, 84, Ink.Down(new(0xFFFFCDC8), new(0xFFFFE6DC)));
        vista.Row(-90, 1150, spot => canvas.Mountain(spot.X, floor - 320, 270, 0xFFDDD0F2));
        vista.Hills(390, 56, 640, 0.5f, 0xFFD3E6DC);
        vista.Row(290, 590, spot => canvas.Tree(spot.X, floor - 318, spot.Between(140, 180), 0xFFFFB5D0));
        // The mountains at 320 and the trees at 318 lie just under this edge, so the water gives
        // them one straight shoreline. Lowering it below 318 would uncover their feet.
        vista.Plain(322, Ink.Down(new(0xFFDDEBFB), new(0xFFA9CFF2)));
        Ripples(vista, 310, 20);
        vista.Row(-250, 250, spot => Lily(canvas, spot.X, floor - spot.Between(50, 230)));

        // The petals stop above the water. The space holds five rows in a full vista, 970 / 190,
        // and exactly one in a thumbnail.
        vista.Scatter(260, floor - 330, 190, spot =>
            canvas.Shape(Outlines.Drop, spot.X, spot.Y, spot.Between(7, 11), 0x90FFB0CC, spot.Between(0, 360)));
        // Tied to the vista's edge and not to its middle, so the branch keeps to the side of a
        // window of any width.
        canvas.Mirrored(() => Bough(canvas, vista.Left));
    }

    /// <summary>
    /// Both bounds are heights above the floor, the larger first, since Scatter wants the upper
    /// edge before the lower one.
    /// </summary>
    private static void Ripples(Vista vista, float highest, float lowest) =>
        vista.Scatter(vista.Floor - highest, vista.Floor - lowest, 96, spot =>
            vista.Canvas.Box(spot.X, spot.Y, spot.Between(24, 70), 5, 2.5f, 0x80FFFFFF));

    private static void Shoal(SKCanvas canvas, float x, float y, SKColor color)
    {
        canvas.Fish(x, y, 42, color);
        canvas.Fish(x - 66, y + 46, 28, color);
        canvas.Fish(x + 40, y + 62, 22, color);
    }

    private static void Lily(SKCanvas canvas, float x, float y)
    {
        using var restore = canvas.At(x, y);
        // The arc takes the long way round between two close points, which leaves a narrow notch
        // in the leaf.
        canvas.Fill("M0 0L50 10A62 18 0 1 1 61 -2Z", 0xFF92D4AC);
        canvas.Mirrored(() =>
        {
            // The petals are written for the right side only, from x 0 outwards; the middle one
            // comes last and covers where they meet.
            canvas.Fill("M0 0Q30 2 38-22Q12-24 0 0Z", 0xFFFFA9C9);
            canvas.Fill("M0 0Q26-10 22-38Q0-28 0 0Z", 0xFFFFC6DC);
        });
        canvas.Fill("M0 0Q-20-20 0-46Q20-20 0 0Z", 0xFFFFE6F0);
    }

    /// <summary>A flowering branch that reaches in from the edge of the vista.</summary>
    private static void Bough(SKCanvas canvas, float edge)
    {
        // Measured from the edge of the vista, like the branches below. Several blooms sit on the
        // ends of twigs, such as (24, 130) and (20, 300), so blooms and path data must be changed
        // together.
        ReadOnlySpan<SKPoint> blooms =
        [
            new(28, 34), new(86, 80), new(140, 36), new(196, 66), new(256, 34), new(150, 104), new(24, 130),
            new(30, 226), new(84, 262), new(132, 236), new(20, 300),
        ];

        using var restore = canvas.At(edge, 0);
        // Both boughs start at x -10, outside the vista, so their round ends are out of sight.
        canvas.Stroke("M-10 70Q90 76 150 52T256 34M-10 240Q50 262 132 236", 9, 0xFFBE9490);
        canvas.Stroke("M70 68Q110 100 150 104M10 74Q30 100 24 130M14 250L20 300", 5, 0xFFBE9490);
        for (var i = 0; i < blooms.Length; i++)
        {
            // Blooms 1, 4, 7 and 10 are white and the other seven pink. Sizes repeat as 27, 24, 21
            // and 18, and each bloom is turned 25 degrees further, so neighbours differ without
            // any random draw.
            var petal = i % 3 == 1 ? SKColors.White : new SKColor(0xFFFFADCB);
            using (canvas.At(blooms[i].X, blooms[i].Y, degrees: 25 * i))
                canvas.Flower(0, 0, 27 - i % 4 * 3, petal, 0xFFF77FA8);
        }
    }
}
