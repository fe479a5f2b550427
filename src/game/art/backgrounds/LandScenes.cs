/*
 * Paints four scenes with land in the foreground, each handed to Vista as an action through
 * BackgroundArt's table. A scene works from far to near, sky first, and every later layer covers
 * the earlier ones, so the order of the calls is the depth. Things in the sky are mostly placed
 * from the top and things on land from the floor, which lets one scene fit both the full vista and
 * the lower one of the thumbnails.
 */
namespace Tovrin.Art;

/// <summary>The backgrounds that stand on dry ground.</summary>
internal static class LandScenes
{
    public static void Meadow(Vista vista)
    {
        var (canvas, floor) = (vista.Canvas, vista.Floor);
        // Four colours stand at even thirds, and the last two are the same, so the lowest third of
        // the sky stays plain behind the hills.
        vista.Sky(new(0xFFAEDEFF), new(0xFFE0F4FF), new(0xFFF5FCF0), new(0xFFF5FCF0));
        canvas.Haze(-260, 250, 220, 220, new SKColor(0xD0FFF8D0));
        canvas.Sun(-260, 250, 84, 0xFFFFDB6B);
        SkyScenes.Clouds(vista, 240);

        vista.Hills(480, 90, 820, 0.25f, 0xFFD5F0D8);
        // The trees are placed 352 above the floor, inside the band of hills that starts at 410
        // and is painted next, so those hills can cover their feet.
        vista.Row(-170, 310, spot => canvas.Tree(spot.X, floor - 352, spot.Between(74, 104), 0xFFA9DFB0));
        vista.Hills(410, 70, 1040, -0.27f, Ink.Down(new(0xFFC0EAAE), new(0xFFA5DE98)));
        vista.Row(262, 1040, spot => canvas.Windmill(spot.X, floor - 392, 210, 0xFFF29084));
        vista.Row(-296, 860, spot => canvas.Tree(spot.X, floor - 270, 220, 0xFF7BCF8A));
        vista.Hills(300, 70, 860, 0.33f, Ink.Down(new(0xFFA3DF8A), new(0xFF7FCF7E)));
        vista.Hills(150, 60, 700, -0.2f, Ink.Down(new(0xFF82D078), new(0xFF62BE74)));
        // The 225 units hold two rows of 112.5, as 225 / 105 is cut to 2. The second row is
        // shifted by half a cell, so the flowers don't line up.
        vista.Scatter(floor - 225, floor, 105, spot => canvas.Flower(
            spot.X, spot.Y, spot.Between(10, 18), spot.OneOf(0xFFFFFFFF, 0xFFFFC2DC, 0xFFFFF1A8), 0xFFFFBE3D));
    }

    public static void Desert(Vista vista)
    {
        var (canvas, floor) = (vista.Canvas, vista.Floor);
        vista.Sky(new(0xFFFFC4B8), new(0xFFFFE6D2), new(0xFFFFF0D0), new(0xFFFFD9A0));
        // A faint disc under a smaller bright one makes the glow. The sun reaches from 600 down to
        // 280 above the floor, and the hills at 390 later hide its lower part.
        canvas.Disc(30, floor - 440, 230, 0x40FFFFFF);
        canvas.Disc(30, floor - 440, 160, Ink.Down(new(0xFFFFFDF0), new(0xFFFFE2A0)));
        vista.Scatter(30, 330, 150, spot =>
            canvas.Box(spot.X, spot.Y, spot.Between(70, 190), 16, 8, 0x50FFFFFF));
        vista.Row(236, 740, spot =>
        {
            canvas.Bird(spot.X, 250, 24, 0xFFD98C82);
            canvas.Bird(spot.X + 58, 284, 16, 0xFFD98C82);
        });

        vista.Row(-250, 560, spot => Mesa(canvas, spot.X, floor - 330, spot.Between(1.5f, 2.2f)));
        vista.Hills(390, 60, 900, -0.1f, Ink.Down(new(0xFFFFDDA8), new(0xFFFBC48C)));
        vista.Row(110, 640, spot => canvas.Cactus(spot.X, floor - 290, 84, 0xFFA9C995));
        vista.Hills(320, 100, 1000, 0.3f, Ink.Down(new(0xFFFBC78D), new(0xFFF3A877)));
        vista.Row(-290, 1000, spot => canvas.Cactus(spot.X, floor - 270, 220, 0xFF6DB88E));
        // With steps of 1560 a second cactus, at -1264, joins only when the vista is at least 2008
        // wide, counting the wings of 260.
        vista.Row(296, 1560, spot => canvas.Cactus(spot.X, floor - 130, 170, 0xFF5FAF8A));
        vista.Hills(180, 90, 780, -0.36f, Ink.Down(new(0xFFF2A873), new(0xFFE68F6C)));
        // The strip is lower than a cell, so 80 / 120 gives no whole row and Scatter falls back to
        // a single one, 80 high.
        vista.Scatter(floor - 80, floor, 120, spot =>
            canvas.Oval(spot.X, spot.Y, spot.Between(8, 20), 6, 0xFFD97F62));
    }

    public static void Winter(Vista vista)
    {
        var (canvas, floor) = (vista.Canvas, vista.Floor);
        vista.Sky(new(0xFFB4CCF6), new(0xFFDFEBFD), new(0xFFE4ECFD), new(0xFFF6E9F6));
        vista.Row(-200, 620, spot => canvas.Mountain(spot.X, floor - 280, spot.Between(270, 330), 0xFFCBD8F6));
        vista.Row(130, 700, spot => canvas.Mountain(spot.X, floor - 280, spot.Between(330, 390), 0xFFBFCEF3));
        vista.Row(20, 62, spot => canvas.Pine(spot.X, floor - 306, spot.Between(66, 108), 0xFFA2C6DC));
        vista.Hills(350, 46, 900, 0.3f, Ink.Down(SKColors.White, new(0xFFD3E2FA)));
        vista.Row(236, 1720, spot => canvas.Cabin(spot.X, floor - 280, 128, 0xFFDB9482));
        vista.Row(-312, 860, spot =>
        {
            // The smaller pine comes first, so that the larger one overlaps it.
            canvas.Pine(spot.X + 76, floor - 268, 160, 0xFF7FBAC0);
            canvas.Pine(spot.X, floor - 230, 250, 0xFF63A9B0);
        });
        vista.Hills(220, 70, 820, -0.3f, Ink.Down(SKColors.White, new(0xFFDCE8FB)));
        vista.Row(280, 1300, spot => canvas.Snowman(spot.X, floor - 76, 150, 0xFFF2748A));
        // Painted over the whole height after the land, so the snow also falls in front of it.
        vista.Scatter(0, floor, 110, spot => canvas.Disc(spot.X, spot.Y, spot.Between(3, 7), 0xC8FFFFFF));
        vista.Scatter(10, 350, 170, spot => canvas.Snowflake(spot.X, spot.Y, spot.Between(14, 32), 0xFFF4F8FF));
    }

    public static void City(Vista vista)
    {
        var (canvas, floor) = (vista.Canvas, vista.Floor);
        vista.Sky(new(0xFFC0B8F7), new(0xFFF0E0FA), new(0xFFFFE4E4), new(0xFFFFD2B4));
        vista.Scatter(0, 330, 130, spot => canvas.Sparkle(spot.X, spot.Y, spot.Between(4, 11), 0xE0FFFFFF));
        canvas.Haze(262, 250, 150, 150, new SKColor(0x90FFFFFF));
        canvas.Moon(262, 250, 62, 0xFFFFF6CC);
        vista.Row(-240, 820, spot => canvas.Cloud(spot.X, spot.Between(250, 300), 100, 0x80FFFFFF));

        // Farther rows are taller, so that they show above the nearer ones: 380 to 540, then 270
        // to 420, then 170 to 290.
        vista.Row(30, 84, spot => Tower(vista, spot, 78, spot.Between(380, 540), 0xFFEED3EE, 0x70FFFFFF));
        vista.Row(-10, 118, spot => Tower(vista, spot, 98, spot.Between(270, 420), 0xFFD2BCF0, 0xFFFFF1D6));
        vista.Row(60, 146, spot => Tower(vista, spot, 116, spot.Between(170, 290), 0xFFABA0E8, 0xFFFFE49A));
        // Discs 84 across at steps of 58 overlap into one hedge that hides the feet of the houses.
        vista.Row(0, 58, spot => canvas.Disc(spot.X, floor - spot.Between(14, 40), 42, 0xFF8B87D9));
    }

    private static void Mesa(SKCanvas canvas, float x, float foot, float scale)
    {
        // The foot is at y 0 and the top at -96, so scales of 1.5 to 2.2 give rocks 144 to 211
        // high. The line width below scales too.
        const string Rock = "M-84 0L-54-38L-48-96H-4L0-72H18L21-88H36L42-38L80 0Z";
        using var restore = canvas.At(x, foot, scale);
        canvas.Plump(Rock, 3, Ink.Down(new(0xFFF5B5A0), new(0xFFFBCFAE)));
        canvas.Stroke("M-48-80H-14M-50-60H6M22-56H38M-40-42H24", 3, 0x48FFFFFF);
    }

    private static void Tower(Vista vista, Spot spot, float width, float height, SKColor wall, SKColor lit)
    {
        // The loop starts storeys at 20, 54, 88, 122 and 156 below the roof, which makes 15
        // windows on a tower of any height.
        const int Windows = 3;
        const float Storey = 34;
        const float WindowedHeight = 170;

        var canvas = vista.Canvas;
        using var restore = canvas.At(spot.X, vista.Floor - height);
        // The extra 8 units push the rounded lower corners past the floor, where the vista clips
        // them.
        canvas.Box(-width / 2, 0, width, height + 8, 6, wall);
        // A quarter of the draws give a spire, a quarter a dome, and the rest leave the roof flat.
        // Each draw advances the spot's sequence, so adding or moving one changes the windows that
        // follow.
        switch (spot.Between(0, 4))
        {
            case < 1:
                canvas.Fill("M-24 1V-18H-3L0-58L3-18H24V1Z", wall);
                break;
            case < 2:
                canvas.Disc(0, 6, width * 0.36f, wall);
                break;
        }

        // Lower storeys are behind the next row of houses.
        for (var y = 20f; y < WindowedHeight; y += Storey)
        {
            for (var window = 0; window < Windows; window++)
            {
                // About 55 of 100 windows are lit, and the same ones at every repaint, since the
                // spot's draws depend only on its index and salt.
                var glass = spot.Between(0, 1) < 0.55f ? lit : wall.Darker(0.05f);
                canvas.Box((window - 1) * width * 0.27f - 7, y, 14, 19, 3, glass);
            }
        }
    }
}
