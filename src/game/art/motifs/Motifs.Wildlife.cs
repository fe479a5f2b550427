/*
 * Draws a rainbow, desert and sea plants, a jellyfish and a bubble as extension methods on a
 * canvas. A method sets up its own units with At, paints from back to front and restores the
 * canvas when the using scope ends. The rainbow and the plants are measured from the ground at y
 * 0, the jellyfish and the bubble from their centre.
 */
namespace Tovrin.Art;

// What lives in the desert and under the sea, and the rainbow over both.
public static partial class Motifs
{
    private static readonly SKColor[] RainbowBands =
        [new(0xFFFF8FA0), new(0xFFFFBE7A), new(0xFFFFE97F), new(0xFF92E3A6), new(0xFF86C8FA), new(0xFFB6A2F7)];

    public static void Rainbow(this SKCanvas canvas, float x, float foot, float radius, float opacity = 1)
    {
        const float Band = 8;
        using var restore = canvas.At(x, foot, radius / 100);
        // Cuts the rings off at the ground line, leaving half circles, with one unit to spare on
        // the other sides.
        canvas.ClipRect(new SKRect(-101, -101, 101, 0));
        // The rings run from the outside in, with radii 96, 88, 80 and so on down to 56. The step
        // equals the band's width, so neighbours touch without overlapping and a see-through
        // rainbow stays even.
        for (var i = 0; i < RainbowBands.Length; i++)
            canvas.Ring(0, 0, 100 - Band * (i + 0.5f), Band, RainbowBands[i].WithOpacity(opacity));
    }

    public static void Cactus(this SKCanvas canvas, float x, float foot, float height, SKColor color)
    {
        using var restore = canvas.At(x, foot, height / 100);
        // The arms begin at the middle of the trunk, which is painted over their joints.
        canvas.Stroke("M0-34H-12Q-25-34-25-47V-62M0-48H12Q24-48 24-60V-74", 13, color.Darker(0.08f));
        canvas.Fill("M-11 0V-86a11 11 0 0 1 22 0V0Z", Ink.Across(color.Lighter(0.2f), color));
        canvas.Stroke("M-4-86V-4M4-86V-4M-25-61V-48M24-73V-60", 1.4f, color.Lighter(0.4f));
        // The flower is placed inside the scaled canvas, so its radius of 8 grows with the cactus:
        // at a height of 200 it is 16. Its petals rise slightly above the 100 units.
        canvas.Flower(7, -95, 8, new SKColor(0xFFFF8FB8), Lamplight);
    }

    public static void Kelp(this SKCanvas canvas, float x, float foot, float height, SKColor color)
    {
        using var restore = canvas.At(x, foot, height / 100);
        // The lighter blade behind reaches about 70 units, the one in front the full 100.
        canvas.Fill("M2 0C20-18 4-34 20-52Q26-60 22-70C36-48 16-40 21-24Q22-10 9 0Z", color.Lighter(0.25f));
        canvas.Fill("M-4 0C-16-22 6-36-5-58Q-14-80 2-100C-4-78 14-66 7-44C1-26 0-16 6 0Z", color);
    }

    public static void Coral(this SKCanvas canvas, float x, float foot, float height, SKColor color)
    {
        using (canvas.At(x, foot, height / 100))
        {
            // All branches are one path, so they are stroked together and no seams show where they
            // meet.
            canvas.Stroke(
                "M0-4V-92M0-22Q-36-24-36-62M-30-38Q-52-38-54-50M0-36Q32-38 32-76M28-52Q50-50 52-64M0-58Q-17-62-17-80",
                12, Ink.Down(color.Lighter(0.3f), color));
        }
    }

    public static void Jellyfish(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        using var restore = canvas.At(x, y, radius / Outlines.Radius);
        // The tentacles hang from under the bell, which is painted over their tops.
        canvas.Stroke(
            "M-21 0q-8 11 0 20t-2 18M-7 0q-8 13 0 24t0 23M7 0q8 13 0 24t0 21M21 0q8 11 0 20t2 16",
            4.5f, color.Lighter(0.3f));
        // Four scallops of 18 units lead the hem from 36 back to -36; their rises and falls cancel
        // out, so it ends level with its start.
        canvas.Fill(
            "M-36-4C-38-58 38-58 36-4q-9 12-18 2q-9 11-18 0q-9 11-18 0q-9 10-18-2Z",
            Ink.Down(color.Lighter(0.5f), color));
        canvas.Mirrored(() => canvas.Disc(11, -18, 2.8f, Palette.Text));
        canvas.Stroke("M-4-13Q0-9 4-13", 1.8f, Palette.Text);
    }

    public static void Bubble(this SKCanvas canvas, float x, float y, float radius)
    {
        using var restore = canvas.At(x, y, radius / Outlines.Radius);
        // The first two hex digits are the opacity: about 16% for the body, 50% for the rim and
        // 69% for the shine.
        canvas.Disc(0, 0, 50, 0x28FFFFFF);
        canvas.Ring(0, 0, 48, 4, 0x80FFFFFF);
        canvas.Stroke("M-33-10A35 35 0 0 1-10-33", 7, 0xB0FFFFFF);
    }
}
