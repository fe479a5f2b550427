/*
 * Draws weather, plants, land, a bird and a fish as extension methods on a canvas. Most of them
 * call At to place, scale and sometimes turn the canvas, paint their layers from back to front in
 * fixed units, and let the using scope restore it. Plants and the mountain stand on y 0 and reach
 * about 100 units up; centred motifs scale by a radius. Hills is the exception: it computes its
 * outline in the caller's own coordinates and leaves the canvas where it is.
 */
namespace Tovrin.Art;

// Weather, plants and land. What grows from the ground is placed by its foot and sized by its height.
public static partial class Motifs
{
    /// <summary>
    /// The buildings and craft in the other part of the class use this colour too.
    /// </summary>
    private static readonly SKColor Bark = new(0xFF9A6B4F);

    public static void Cloud(this SKCanvas canvas, float x, float y, float radius, Ink ink) =>
        canvas.Shape(Outlines.Cloud, x, y, radius, ink);

    public static void Moon(this SKCanvas canvas, float x, float y, float radius, Ink ink) =>
        canvas.Shape(Outlines.Moon, x, y, radius, ink);

    public static void Sun(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        using var restore = canvas.At(x, y, radius / Outlines.Radius);
        // Ten rays stand 36 degrees apart. They start at 39, clear of the disc's radius of 30,
        // which leaves a ring of background between them.
        canvas.Around(10, _ => canvas.Stroke("M0-39V-47", 6, color));
        canvas.Disc(0, 0, 30, Ink.Down(color.Lighter(0.4f), color));
    }

    public static void Snowflake(this SKCanvas canvas, float x, float y, float radius, Ink ink)
    {
        // One arm holds a spoke and its forked branch; Around repeats it at steps of 60 degrees.
        using (canvas.At(x, y, radius / Outlines.Radius))
            canvas.Around(6, _ => canvas.Stroke("M0 0V-46M-12-39L0-27L12-39", 7, ink));
    }

    public static void Leaf(this SKCanvas canvas, float x, float y, float radius, SKColor color, float degrees = 0)
    {
        // A point 62 units from the centre lands on the given radius. The veins below use the same
        // units as Outlines.Leaf, so they have to change together with it.
        using var restore = canvas.At(x, y, radius / 62, degrees);
        canvas.Fill(Outlines.Leaf, Ink.Down(color.Lighter(0.2f), color));
        canvas.Stroke("M-46 46L20-20M-16 16L-18-10M-16 16L10 18M2-2V-22M2-2H22", 4, color.Darker(0.18f));
    }

    public static void Flower(
        this SKCanvas canvas, float x, float y, float radius, SKColor petal, SKColor heart, int petals = 5)
    {
        using var restore = canvas.At(x, y, radius / Outlines.Radius);
        // A petal's size across shrinks as their number grows: 92 / 5 is 18.4, 92 / 8 is 11.5.
        // With no petals Around never calls this, and only the heart is painted.
        canvas.Around(petals, _ => canvas.Oval(0, -28, 92f / petals, 22, petal));
        canvas.Disc(0, 0, 13, heart);
    }

    public static void Pine(this SKCanvas canvas, float x, float foot, float height, SKColor color)
    {
        using var restore = canvas.At(x, foot, height / 100);
        canvas.Box(-4, -16, 8, 17, 2, Bark.Mix(color, 0.3f));
        // The tip at -98 and the rounding of 2 together make up the 100 units of height.
        canvas.Plump("M0-98L17-68H9L25-42H15L32-15H-32L-15-42H-25L-9-68H-17Z", 2, color);
        // The shaded right half. It starts at x 2 because the rounding of 2 grows it back to the
        // middle line at 0; the two numbers belong together.
        canvas.Plump("M2-95L17-68H9L25-42H15L32-15H2Z", 2, color.Darker(0.08f));
    }

    public static void Tree(this SKCanvas canvas, float x, float foot, float height, SKColor color)
    {
        using var restore = canvas.At(x, foot, height / 100);
        canvas.Disc(-19, -50, 20, color.Darker(0.06f));
        canvas.Disc(19, -52, 21, color.Darker(0.1f));
        canvas.Disc(0, -68, 31, Ink.Down(color.Lighter(0.22f), color));
        // Painted last, so the branches show in front of the leaves.
        canvas.Stroke("M0-2V-54M0-30L-13-44M0-38L11-50", 5.5f, Bark);
    }

    public static void Palm(this SKCanvas canvas, float x, float foot, float height, SKColor color, float degrees = 0)
    {
        using var restore = canvas.At(x, foot, height / 100, degrees);
        canvas.Fill("M-5 0Q-6-44 7-76L12-75Q2-42 5 0Z", Bark.Lighter(0.15f));
        // Moves the origin to the head of the trunk, so that Mirrored reflects the fronds about it
        // and not about the foot. The highest frond rises some 24 units above this point, to about
        // 99 in all. The degrees given turn the whole palm about its foot.
        using var top = canvas.At(9, -75);
        canvas.Mirrored(() =>
        {
            canvas.Fill("M0 0Q26-6 32 24Q18 6 0 0Z", color.Darker(0.12f));
            canvas.Fill("M0 0Q26-24 45 4Q24-6 0 0Z", color);
            canvas.Fill("M0 0Q6-30 31-23Q12-15 0 0Z", color.Lighter(0.15f));
            canvas.Disc(3, 3, 3.6f, Bark.Darker(0.15f));
        });
    }

    /// <summary>A snow-capped peak, about one and a half times as wide as it is high.</summary>
    public static void Mountain(this SKCanvas canvas, float x, float foot, float height, SKColor color)
    {
        using var restore = canvas.At(x, foot, height / 100);
        canvas.Fill("M-80 0L-4-97Q0-102 4-97L80 0Z", color);
        // The shaded side follows the right edge of the silhouette exactly. It starts at -99.5
        // because that is where the curve with its control point at -102 really peaks.
        canvas.Fill("M0-99.5Q2-99.5 4-97L80 0H18L4-36L12-60Z", color.Darker(0.07f));
        // The snow's outer corners must stay on the slopes. A slope drops 97 over 76 units, so 24
        // units out from x 4 it is about 30.5 lower, which gives the corner at 28, -66.5.
        canvas.Fill("M-4-97Q0-102 4-97L28-66.5L17-70L10-58L0-70L-12-60L-17-69L-28-66.5Z", SKColors.White);
    }

    /// <summary>Rolling land or water that fills a rectangle, its crests touching the top.</summary>
    public static void Hills(this SKCanvas canvas, SKRect rect, float depth, float wavelength, float phase, Ink ink)
    {
        // Forty straight pieces to a wave look smooth: a width of 720 with a wavelength of 360
        // gives 80 steps and 81 points. Width and wavelength must be above zero, since the steps
        // divide the width below.
        var steps = (int)MathF.Ceiling(rect.Width / wavelength * 40);
        var skyline = Enumerable.Range(0, steps + 1).Select(step =>
        {
            var x = rect.Left + rect.Width * step / steps;
            // The phase counts in whole waves from the middle of the rectangle. At 0 a crest is in
            // the middle, at 0.5 a trough, and at 0.25 the crest moves a quarter wave left. A
            // crest gives the top of the rectangle, a trough the top plus the depth.
            var wave = MathF.Cos(((x - rect.MidX) / wavelength + phase) * MathF.Tau);
            return new SKPoint(x, rect.Top + depth * (1 - wave) / 2);
        });
        // The skyline runs left to right, so the bottom corners follow right first; swapped, the
        // outline would cross itself.
        canvas.Fill(Outlines.Through([.. skyline, new(rect.Right, rect.Bottom), new(rect.Left, rect.Bottom)]), ink);
    }

    public static void Bird(this SKCanvas canvas, float x, float y, float radius, Ink ink)
    {
        using (canvas.At(x, y, radius / Outlines.Radius))
            canvas.Stroke("M-46-6Q-20-26 0 10Q20-26 46-6", 9, ink);
    }

    public static void Fish(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        using var restore = canvas.At(x, y, radius / Outlines.Radius);
        // Tail and back fin share one path and go first, since the body covers where they join it.
        canvas.Plump("M-22 0L-47-19Q-40 0-47 19ZM-6-20Q4-38 20-22Z", 3, color.Darker(0.08f));
        canvas.Fill("M-30 0C-10-34 36-32 50 0C36 32-10 34-30 0Z", Ink.Down(color, color.Lighter(0.3f)));
        canvas.Stroke("M12-19Q4 0 12 19M-8-14Q-13 0-8 14", 5, 0xB0FFFFFF);
        canvas.Disc(31, -5, 4, Palette.Text);
    }
}
