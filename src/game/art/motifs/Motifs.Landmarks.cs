/*
 * Draws buildings, a snowman, craft and a planet as extension methods on a canvas. A method first
 * calls At to move the origin to the given place and scale the canvas, then paints from back to
 * front in fixed units, and the canvas is restored when the using scope ends. Standing things and
 * the sailboat have their foot or waterline at y 0 and grow towards negative y, with 100 units to
 * the given height; the others are centred and scaled by Outlines.Radius. Bark comes from the
 * plants' part of the class, and Lamplight is shared with the cactus flower.
 */
namespace Tovrin.Art;

// Things that are built, and things that sail or fly.
public static partial class Motifs
{
    private static readonly SKColor Plaster = new(0xFFFFF8EC);
    private static readonly SKColor Lamplight = new(0xFFFFDD75);

    public static void Windmill(this SKCanvas canvas, float x, float foot, float height, SKColor roof)
    {
        using var restore = canvas.At(x, foot, height / 100);
        canvas.Fill("M-18 0L-11-58H11L18 0Z", Ink.Across(Plaster, Plaster, Plaster.Darker(0.12f)));
        canvas.Plump("M-13-57Q-12-71 0-75Q12-71 13-57Z", 1, roof);
        canvas.Fill("M-5 0V-10a5 5 0 0 1 10 0V0Z", Bark);
        // The tilt keeps the sails within the height: the highest tip is at about 61 + 42 × cos
        // 35° = 95 units, where an upright sail would reach 103. This scope is nested, so it is
        // undone before the outer one.
        using var hub = canvas.At(0, -61, degrees: 35);
        canvas.Around(4, _ =>
        {
            // The cloth lies on one side of its spar, from x 0 to 11, so the four sails all trail
            // the same way round.
            canvas.Box(0, -42, 11, 31, 1.5f, SKColors.White);
            canvas.Stroke("M0-42H11V-11H0M0-32H11M0-21H11", 0.9f, Bark.Lighter(0.4f));
            canvas.Stroke("M0 0V-42", 2, Bark);
        });
        // Painted after the sails to cover the point where the spars meet.
        canvas.Disc(0, 0, 3.2f, Bark);
    }

    public static void Lighthouse(this SKCanvas canvas, float x, float foot, float height, SKColor stripe)
    {
        // Used both as the fill and as the clip for the stripes, so the two cannot drift apart.
        const string Tower = "M-17 0L-10-70H10L17 0Z";
        using var restore = canvas.At(x, foot, height / 100);
        canvas.Haze(0, -79, 30, 22, Lamplight);
        canvas.Fill(Tower, Ink.Across(SKColors.White, Plaster, Plaster.Darker(0.1f)));
        // The stripes run from -24 to 24, wider than the tower, and are cut to its outline. The
        // clip has to end here, because the lamp room and roof lie above the tower's top at -70
        // and would be cut away.
        using (canvas.Inside(Tower))
            canvas.Stroke("M-24-12L24-24M-24-42L24-54", 13, stripe);
        canvas.Box(-8, -86, 16, 16, 1, Lamplight);
        canvas.Box(-14, -73, 28, 5, 2, stripe.Darker(0.2f));
        canvas.Plump("M-11-86L0-98L11-86Z", 1.5f, stripe);
    }

    public static void Cabin(this SKCanvas canvas, float x, float foot, float height, SKColor wall)
    {
        using var restore = canvas.At(x, foot, height / 100);
        // The chimney goes first so that the gable hides its foot. The gable's edge is at about
        // -63 under the chimney's right side, just above the foot at -62, so a shorter chimney
        // would leave a gap.
        canvas.Box(20, -96, 14, 34, 2, wall.Darker(0.2f));
        canvas.Fill("M-48 0V-52L0-90L48-52V0Z", wall);
        canvas.Stroke("M-47-14H47M-47-28H47M-47-42H47M-40-56H40", 1.4f, wall.Darker(0.1f));
        // Covers the gable's edges after the planks are drawn, and overhangs the 48-unit half
        // width of the wall by 10 on both sides.
        canvas.Stroke("M-58-47L0-92L58-47", 14, SKColors.White);
        canvas.Box(-34, -38, 24, 38, 3, wall.Darker(0.3f));
        canvas.Box(6, -42, 28, 24, 3, Lamplight);
        canvas.Stroke("M20-42V-18M6-30H34", 2, wall.Darker(0.2f));
    }

    public static void Snowman(this SKCanvas canvas, float x, float foot, float height, SKColor scarf)
    {
        var snow = Ink.Along(new(0.3f, 0.2f), new(1, 1), SKColors.White, new(0xFFCBDCF6));
        using var restore = canvas.At(x, foot, height / 100);
        // The arms start inside the lower ball, which is painted over their roots.
        canvas.Stroke("M-20-38L-42-52M-35-48V-57M20-38L42-52M35-48V-57", 2.4f, Bark);
        canvas.Disc(0, -26, 27, snow);
        canvas.Disc(0, -65, 19, snow);
        canvas.Stroke("M-15-51Q0-44 15-51M9-48L13-33", 7, scarf);
        canvas.Plump("M-19-79H19V-81H11V-97H-11V-81H-19Z", 1.5f, Palette.TextSecondary);
        canvas.Mirrored(() => canvas.Disc(7, -69, 2, Palette.Text));
        // Kept out of Mirrored, so the nose points to one side only.
        canvas.Plump("M0-65L13-61L0-60Z", 0.6f, 0xFFFF8521);
    }

    public static void Sailboat(this SKCanvas canvas, float x, float waterline, float height, SKColor hull)
    {
        using var restore = canvas.At(x, waterline, height / 100);
        canvas.Stroke("M0-16V-97", 2.6f, Bark);
        canvas.Plump("M4-90Q36-62 40-24H4Z", 1, SKColors.White);
        canvas.Plump("M-5-78Q-18-46-36-24H-5Z", 1, Lamplight);
        // The flat bottom of the hull lies on the waterline, with only the 1.5 of rounding below
        // it. The hull comes last to cover the foot of the mast.
        canvas.Plump("M-44-16H46Q38 0 26 0H-28Q-38 0-44-16Z", 1.5f, hull);
    }

    public static void HotAirBalloon(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        using var restore = canvas.At(x, y, radius / Outlines.Radius);
        canvas.Stroke("M-9 27L-6 41M9 27L6 41", 1.2f, Bark);
        canvas.Box(-8, 39, 16, 11, 3, Bark.Lighter(0.2f));
        // This shape and the two narrower ones over it alternate colour, white and colour, which
        // leaves five upright stripes.
        canvas.Fill("M0-50C44-50 49-8 10 27H-10C-49-8-44-50 0-50Z", Ink.Down(color.Lighter(0.2f), color));
        canvas.Fill("M0-50C28-50 30-8 6 27H-6C-30-8-28-50 0-50Z", Plaster);
        canvas.Fill("M0-50C10-50 11-8 2 27H-2C-11-8-10-50 0-50Z", color);
        // Hides the mouth of the balloon and the tops of the ropes, which both lie at 27.
        canvas.Box(-11, 25, 22, 5, 2, color.Darker(0.15f));
    }

    public static void Rocket(this SKCanvas canvas, float x, float y, float radius, SKColor trim, float degrees = 0)
    {
        const string Hull = "M0-50C20-32 21-2 12 24H-12C-21-2-20-32 0-50Z";
        using var restore = canvas.At(x, y, radius / Outlines.Radius, degrees);
        canvas.Fill("M-9 24Q-11 38 0 51Q11 38 9 24Z", Ink.Down(Lamplight, new(0xFFFF8521)));
        // The fins begin at x 14, inside the hull's half width of about 17 there, so the hull
        // painted next covers their roots.
        canvas.Mirrored(() => canvas.Plump("M14 0Q28 12 26 31L11 22Z", 1.5f, trim));
        canvas.Fill(Hull, Ink.Across(SKColors.White, SKColors.White, new(0xFFD5DAF5)));
        // The oval spills past the narrow tip, and the clip turns it into a nose cone.
        using (canvas.Inside(Hull))
            canvas.Oval(0, -46, 26, 18, trim);
        canvas.Disc(0, -9, 9, trim);
        canvas.Disc(0, -9, 6, Palette.Sky.Lighter(0.5f));
    }

    public static void RingedPlanet(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        using var restore = canvas.At(x, y, radius / Outlines.Radius, -20);
        // The ring is drawn in two halves around the planet. Sweep flag 1 takes the arc over the
        // top, which the disc then covers as the far side; the last stroke uses flag 0 for the
        // lower half, which passes in front.
        canvas.Stroke("M-47 0A47 12 0 0 1 47 0", 5, Plaster.Mix(color, 0.3f));
        canvas.Disc(0, 0, 29, Ink.Down(color.Lighter(0.35f), color));
        canvas.Stroke("M-20-15Q-4-10 8-13M-8-4Q10-1 22-6", 3.5f, color.Lighter(0.55f));
        canvas.Stroke("M-47 0A47 12 0 0 0 47 0", 5, Plaster);
    }
}
