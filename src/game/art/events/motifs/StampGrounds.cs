/*
 * Paints the broad layers that a scene stands on, straight onto the canvas and over whatever is
 * there, so a scene calls them before its subject. The skies, the wallpaper and the burst cover
 * the full 560 square and come first. Waters, Boards and Gingham fill from a given y to the bottom
 * edge, so they go on top of a sky or wall. No state is kept between calls, and the scattering in
 * Strew is fixed, so the same arguments give the same picture.
 */
using static Tovrin.Art.Hues;
using static Tovrin.Art.Staging;

namespace Tovrin.Art;

/// <summary>Skies, walls and floors that span a whole stamp, for its subject to stand in.</summary>
internal static class StampGrounds
{
    public static void Wash(this SKCanvas canvas, params SKColor[] colors) =>
        canvas.Box(0, 0, Side, Side, 0, Ink.Down(colors));

    public static void MorningSky(this SKCanvas canvas)
    {
        canvas.Wash(Azure.Mix(Teal, 0.45f), Mint.Lighter(0.5f), Cream);
        canvas.Sunburst(76, 80, 760, 20, White.WithOpacity(0.13f));
        canvas.Put(Outdoors.Sun, 76, 80);
        canvas.PutEach(Outdoors.Cloud, 1.1f, (478, 70), (20, 236));
        canvas.PutEach(Outdoors.Cloud, 0.6f, (226, 36), (516, 200));
        canvas.PutEach(Outdoors.Gull(White), 0.8f, (350, 40), (388, 104));
    }

    public static void EveningSky(this SKCanvas canvas)
    {
        canvas.Wash(Lilac.Mix(Blue, 0.25f), Pink.Mix(Sand, 0.5f), Yellow.Lighter(0.4f));
        // The haze and the sun's disc share the centre (490, 220) and must move together; the haze
        // goes first so that it lies behind the disc.
        canvas.Haze(490, 220, 200, 200, Cream);
        canvas.Disc(490, 220, 50, Ink.Down(Yellow, Orange.Lighter(0.2f)));
        canvas.PutEach(Outdoors.Cloud, 0.9f, (60, 56), (470, 64));
        canvas.PutEach(Outdoors.Cloud, 0.55f, (50, 200), (540, 256), (250, 44));
        canvas.PutEach(Outdoors.Gull(Plum), 0.8f, (176, 84), (356, 40), (324, 84), (110, 150));
    }

    public static void NoonSky(this SKCanvas canvas)
    {
        canvas.Wash(Azure, Ice, Cream);
        canvas.Put(Outdoors.Sun, 482, 76);
        canvas.PutEach(Outdoors.Cloud, 1, (84, 78), (520, 226));
        canvas.PutEach(Outdoors.Cloud, 0.6f, (340, 40), (40, 214), (206, 34));
    }

    public static void NightSky(this SKCanvas canvas, params SKColor[] colors)
    {
        canvas.Wash(colors);
        // The 44 stars take the three figures in turn, 15, 15 and 14 of them. Strew varies the
        // scale from 0.6 to 1.1 of 0.4, so a dot of radius 5 ends up between 1.2 and 2.2.
        canvas.Strew(44, 0, 420, 0.4f, Trinkets.Dot(Cream), Trinkets.Sparkle(Cream), Trinkets.Dot(Shine));
    }

    public static void Wallpaper(this SKCanvas canvas, SKColor color, Figure ornament)
    {
        // Eight columns of 70 make exactly 560, so the width and the loop's count have to change
        // together.
        const float Stripe = 70;
        canvas.Wash(color.Lighter(0.2f), color);
        for (var column = 0; column < 8; column++)
        {
            var odd = column % 2;
            if (odd == 1)
                canvas.Box(column * Stripe, 0, Stripe, Side, 0, White.WithOpacity(0.12f));
            // Even columns start at 36 and hold six ornaments, odd ones start at 86 and hold five,
            // which staggers the pattern by half a step.
            for (var y = 36f + odd * 50; y < Side; y += 100)
                canvas.Put(ornament, (column + 0.5f) * Stripe, y, 0.6f);
        }
    }

    /// <summary>Rays of light from the middle of the stamp.</summary>
    public static void Burst(this SKCanvas canvas, SKColor middle, SKColor edge)
    {
        canvas.Box(0, 0, Side, Side, 0, Ink.Radial(new(0.5f, 0.5f), 0.72f, middle, edge));
        canvas.Sunburst(Side / 2, Side / 2, 420, 14, White.WithOpacity(0.13f));
    }

    /// <summary>Rolling ground. It is higher on the left for a positive swell, on the right for a negative.</summary>
    public static void Slope(this SKCanvas canvas, int y, int swell, SKColor color) => canvas.Fill(
        FormattableString.Invariant($"M0 {y} C170 {y - swell * 2} 340 {y + swell * 2} 560 {y - swell / 2} V560 H0Z"),
        Ink.Down(color.Lighter(0.14f), color.Shaded(0.1f)));

    /// <summary>Two green slopes with grass and small flowers.</summary>
    public static void Pasture(this SKCanvas canvas, int y)
    {
        canvas.Slope(y, 36, Lime);
        // The opposite swell makes the near slope dip where the far one rises. Its edge sinks to
        // about y + 70 at the lowest, so tufts from y + 80 and flowers from y + 76 are rooted on
        // it.
        canvas.Slope(y + 56, -24, Green.Mix(Lime, 0.35f));
        canvas.Strew(14, y + 80, Side, 0.8f, Outdoors.Tuft(Forest.WithOpacity(0.45f)));
        canvas.Strew(9, y + 76, Side - 8, 0.55f, Outdoors.Flower(White), Outdoors.Flower(Pink));
    }

    public static void Waters(this SKCanvas canvas, float y, SKColor color)
    {
        canvas.Box(0, y, Side, Side - y, 0, Ink.Down(color.Lighter(0.3f), color));
        canvas.Beads(FormattableString.Invariant($"M30 {y + 24} H530"), 100, Ripple);
        // The count per row is 5 plus the remainder of the whole row height by 3, so neighbouring
        // rows do not line up. For y = 390 the rows at 450, 494 and 538 get 5, 7 and 6 ripples.
        for (var row = y + 60; row < Side; row += 44)
            canvas.Line(5 + (int)row % 3, row, 0.9f, Ripple);
    }

    public static void Boards(this SKCanvas canvas, float y, SKColor color)
    {
        canvas.Box(0, y, Side, Side - y, 0, Ink.Down(color.Lighter(0.15f), color));
        canvas.Box(0, y, Side, 8, 0, color.Shaded(0.3f));
        for (var row = 0; y + row * 44 < Side; row++)
        {
            canvas.Box(0, y + 44 + row * 44, Side, 3, 0, color.Shaded(0.25f));
            // Joints start at 60 or 160 and repeat every 200, so those of one row fall midway
            // between those of the next.
            for (var x = 60f + row % 2 * 100; x < Side; x += 200)
                canvas.Box(x, y + row * 44, 3, 44, 0, color.Shaded(0.25f));
        }
    }

    public static void Gingham(this SKCanvas canvas, float y, SKColor color)
    {
        const float Check = 35;
        canvas.Box(0, y, Side, Side - y, 0, White);
        for (var step = 0f; step < Side; step += Check * 2)
        {
            // Both directions use the same see-through colour, so a crossing is covered twice: 1 -
            // 0.58 * 0.58 gives about 0.66 against 0.42 for a single band.
            canvas.Box(step + Check / 2, y, Check, Side - y, 0, color.WithOpacity(0.42f));
            canvas.Box(0, y + step, Side, Check, 0, color.WithOpacity(0.42f));
        }
    }

    public static void Pickets(this SKCanvas canvas, float y, SKColor color)
    {
        canvas.Box(0, y + 28, Side, 12, 0, color.Shaded());
        canvas.Box(0, y + 74, Side, 12, 0, color.Shaded());
        // Fourteen pickets, 28 wide at steps of 40, leave gaps of 12 where the rails drawn before
        // them show through.
        for (var x = 20f; x < Side; x += 40)
            canvas.Put(picket => picket.Fill("M0 0 L14 16 V130 H-14 V16Z", color.Lit()), x, y);
    }

    /// <summary>Two swags of flags or lights across the top.</summary>
    public static void Swags(this SKCanvas canvas, float spacing, params Figure[] hangings)
    {
        // The cord runs 10 past each side of the stamp. Stroke and Beads share it, so the hangings
        // stay on the line if its shape changes.
        const string Cord = "M-10 8 Q130 66 236 26 Q280 10 324 26 Q430 66 570 8";
        canvas.Stroke(Cord, 3, Cream);
        canvas.Beads(Cord, spacing, hangings);
    }

    /// <summary>The shadow that seats a subject on the ground.</summary>
    public static void Footing(this SKCanvas canvas, float x, float y, float halfWidth) =>
        canvas.Oval(x, y, halfWidth, halfWidth * 0.13f, Coal.WithOpacity(0.18f));

    private static void Ripple(SKCanvas canvas) => canvas.Stroke("M-24 0 q12 9 24 0 q12 9 24 0", 4, Shine);
}
