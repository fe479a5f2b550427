/*
 * Paints three scenes made mostly of sky, plus the drifting clouds that the meadow and the beach
 * borrow. Vista runs a scene as an action, and whatever is painted later lies in front. Bubbles,
 * balloons and planets therefore come between the sky and the hills or cloud banks that may cover
 * them.
 */
namespace Tovrin.Art;

/// <summary>The backgrounds that are mostly air.</summary>
internal static class SkyScenes
{
    public static void Pastel(Vista vista)
    {
        vista.Sky(new(0xFFCFE1FF), new(0xFFE1E3FC), new(0xFFF3E8FB));
        Backdrops.Lights(vista, new SKColor(0x68FFFFFF));
        vista.Hills(330, 90, 1100, 0.3f, 0x38FFFFFF);
        vista.Hills(230, 80, 900, -0.25f, 0x24B9A8F5);
        vista.Scatter(0, 330, 250, spot => vista.Canvas.Bubble(spot.X, spot.Y, spot.Between(18, 46)));
        // With the bubbles above, this leaves the middle clear: 330 to 1160 in a full vista of
        // 1560, but only 330 to 380 in a thumbnail's 780.
        vista.Scatter(vista.Floor - 400, vista.Floor, 200, spot =>
            vista.Canvas.Bubble(spot.X, spot.Y, spot.Between(12, 40)));
    }

    public static void Balloons(Vista vista)
    {
        var (canvas, floor) = (vista.Canvas, vista.Floor);
        vista.Sky(new(0xFFB9D9FF), new(0xFFE8EFFF), new(0xFFFFEFE6), new(0xFFFFDCD2));
        canvas.Rainbow(0, floor - 220, 400, 0.42f);
        Clouds(vista, 250);
        // The height follows the distance from the middle balloon: index 0 hangs at 270, 1 and -1
        // at 600.
        vista.Row(-262, 900, spot => canvas.HotAirBalloon(
            spot.X, 270 + Math.Abs(spot.Index) * 330, 96, spot.InTurn(0xFFFF8FA3, 0xFFFFB866, 0xFFB79AF5)));
        // In C# -1 % 2 is -1, so Abs is needed to make both sides alternate between 290 and 440.
        vista.Row(276, 760, spot => canvas.HotAirBalloon(
            spot.X, 290 + Math.Abs(spot.Index % 2) * 150, 56, spot.InTurn(0xFF8FA8FA, 0xFF6FD3B8, 0xFFFF9CCB)));
        vista.Row(60, 1020, spot => canvas.HotAirBalloon(spot.X, 52, 30, 0xFFFFC46B));
        CloudBank(vista, 300, 150, 0xFFEBDDFA);
        vista.Row(290, 830, spot => canvas.HotAirBalloon(
            spot.X, floor - spot.Between(400, 480), 76, spot.InTurn(0xFF6FD3B8, 0xFF8FA8FA, 0xFFFFC46B)));
        CloudBank(vista, 200, 170, 0xFFFBEFFB);
        CloudBank(vista, 90, 190, 0xFFFFFAFD);
    }

    public static void Space(Vista vista)
    {
        var (canvas, floor) = (vista.Canvas, vista.Floor);
        vista.Sky(new(0xFFADA6F5), new(0xFFDDD8FC), new(0xFFE6DFFD), new(0xFFC3C6FA));
        vista.Light(0.65f, 0.3f, 0x80FFD0EE);
        vista.Light(-0.65f, 0.6f, 0x80C4ECFF);
        vista.Scatter(0, floor - 260, 90, spot => canvas.Disc(spot.X, spot.Y, spot.Between(1.5f, 3.6f), 0xD0FFFFFF));
        vista.Scatter(0, floor - 260, 230, spot => canvas.Sparkle(spot.X, spot.Y, spot.Between(8, 19), 0xF0FFFFFF));
        vista.Row(-240, 1050, spot => canvas.RingedPlanet(
            spot.X, 256 + Math.Abs(spot.Index) * 300, 118, spot.InTurn(0xFFFFA9A0, 0xFF8FD6E8, 0xFFFFCB7D)));
        vista.Row(-300, 1750, spot =>
            canvas.Disc(spot.X, floor - 330, 92, Ink.Down(new(0xFFB5F0EC), new(0xFF86B9F7))));
        // The gradient is clear at the left end and strongest at the right, near the rocket, so
        // the trail fades out behind it.
        canvas.Stroke("M244 322Q170 420 40 440", 9, Ink.Across(new(0x00FFFFFF), new(0xC0FFFFFF)));
        canvas.Rocket(282, 262, 74, 0xFFFF7F9C, 32);

        vista.Hills(350, 70, 1500, -0.08f, Ink.Down(new(0xFFF6F3FF), new(0xFFC9C2F2)));
        vista.Scatter(floor - 270, floor, 135, spot =>
        {
            var radius = spot.Between(18, 44);
            // The pale oval is 5 wider on each side and sits 4 lower, so it shows as a rim 7 deep
            // below the crater and none above.
            canvas.Oval(spot.X, spot.Y + 4, radius + 5, radius * 0.36f + 3, 0xFFF8F6FF);
            canvas.Oval(spot.X, spot.Y, radius, radius * 0.36f, Ink.Down(new(0xFFB3ABE8), new(0xFFCFC9F5)));
        });
    }

    /// <summary>A few white clouds that drift about a height.</summary>
    public static void Clouds(Vista vista, float y)
    {
        // The nearer clouds are larger and denser and hang lower: for y 240 they lie at 220 to
        // 320, and the fainter row below at 30 to 110.
        vista.Row(190, 760, spot =>
            vista.Canvas.Cloud(spot.X, y + spot.Between(-20, 80), spot.Between(80, 112), 0xD8FFFFFF));
        vista.Row(-110, 620, spot =>
            vista.Canvas.Cloud(spot.X, y - spot.Between(130, 210), spot.Between(48, 70), 0xA0FFFFFF));
    }

    private static void CloudBank(Vista vista, float rise, float spacing, SKColor color)
    {
        // Neighbouring discs overlap, as their radius is 0.68 of the step: 102 for a step of 150.
        // The colour must be opaque, or the overlaps would show. The rise doubles as the row's
        // starting x.
        vista.Row(rise, spacing, spot =>
            vista.Canvas.Disc(spot.X, vista.Floor - rise + spot.Between(40, 80), spacing * 0.68f, color));
        // Fills the bank below the puffs. It starts 70 under the rise, while the discs' centres
        // lie 40 to 80 under it, so no gap opens between them.
        vista.Plain(rise - 70, color);
    }
}
