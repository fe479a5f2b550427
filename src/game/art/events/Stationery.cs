/*
 * Draws the paper that stamps and envelopes are made of, and the backdrop pattern. The envelope
 * comes in two pictures of equal size, a coloured back and a white front, so that a stamp can be
 * laid between them. Perforated outlines are calculated from the size of the sheet and not scaled,
 * and EventCards uses them as well for its small stamps.
 */
using static System.FormattableString;
using static Tovrin.Art.Hues;

namespace Tovrin.Art;

/// <summary>The paper goods of the events: stamp paper, envelopes and the patterned backdrop.</summary>
internal static class Stationery
{
    private const float EnvelopeSide = 520;
    /// <summary>
    /// The lower edge and corners repeat those of the outline in EnvelopeBack. The two must change
    /// together, or the front no longer covers the back.
    /// </summary>
    private const string Pocket =
        "M24 232 L236 372 Q260 386 284 372 L496 232 V476 Q496 500 472 500 H48 Q24 500 24 476Z";

    public static void PaintStampPaper(SKCanvas canvas, SKSize size)
    {
        canvas.Box(4, 10, size.Width - 8, size.Height - 6, 8, ((Ink)Palette.Shadow).Blurred(7));
        PaintPerforated(canvas, SKRect.Create(size), White);
    }

    /// <summary>A sheet with half-round bites along all four edges, as many as fit evenly.</summary>
    public static void PaintPerforated(SKCanvas canvas, SKRect rect, SKColor color)
    {
        // The shorter side sets the pitch for all four edges, so the bites look alike. A sheet of
        // 240 gets 240 / 14, about 17.1; below 168 the pitch stays at 12, and above 420 at 30.
        var pitch = Math.Clamp(Math.Min(rect.Width, rect.Height) / 14, 12, 30);
        // The edges run clockwise from the top left corner and end where they began. Invariant
        // keeps a decimal point in the path data, which a comma from the user's culture would
        // spoil.
        var outline = Invariant($"M{rect.Left} {rect.Top}") +
            Perforation(rect.Width, 1, 0, pitch) + Perforation(rect.Height, 0, 1, pitch) +
            Perforation(rect.Width, -1, 0, pitch) + Perforation(rect.Height, 0, -1, pitch);
        canvas.Fill(outline, color);
    }

    public static Picture EnvelopeBack(EventTheme theme) => new(EnvelopeSide, EnvelopeSide, canvas =>
    {
        var colors = theme.Colors;
        canvas.Haze(260, 498, 258, 22, Palette.Shadow);
        canvas.Fill("M24 232 L232 24 Q260 0 288 24 L496 232 V476 Q496 500 472 500 H48 Q24 500 24 476Z",
            Ink.Down(colors.Primary.Lighter(0.15f), colors.Primary.Mix(colors.Deep, 0.5f)));

        using var lining = canvas.Coat("M50 240 L244 48 Q260 34 276 48 L470 240 V470 H50Z", colors.Deep);
        for (var row = 0; row < 8; row++)
        {
            // Odd rows start 32 further right, half the spacing of 64, so the confetti is
            // staggered.
            for (var x = 36 + row % 2 * 32; x < 500; x += 64)
                canvas.Put(theme.Confetti, x, 76 + row * 44, 0.6f, row % 2 == 0 ? -14 : 14);
        }
        // This shade is painted last, so that it darkens the lining and confetti where they sink
        // behind the pocket, whose top corners are at 232.
        canvas.Box(24, 232, 472, 268, 0, Ink.Down(Coal.WithOpacity(0.2f), Coal.WithOpacity(0.55f)));
    });

    public static Picture EnvelopeFront() => new(EnvelopeSide, EnvelopeSide, canvas =>
    {
        const string Flap = "M20 504 L232 356 Q260 338 288 356 L500 504Z";
        canvas.Fill(Pocket, Ink.Down(White.Darker(0.04f), White.Darker(0.13f)));
        using (canvas.Inside(Pocket))
            canvas.Stroke("M24 232 L260 386 L496 232", 8, White);
        // The flap's foot lies at 504, beyond the envelope's edge at 500, and this clip trims it
        // to the rounded corners.
        using (canvas.Inside(SKRect.Create(24, 232, 472, 268), 24))
        {
            canvas.Plump(Flap, 3, White.Darker(0.2f));
            canvas.Fill(Flap, Ink.Down(White, White.Darker(0.05f)));
        }
        canvas.Shape(Outlines.Burst(18, 50, 45), 260, 420, 44, White.Darker(0.26f));
        canvas.Ring(260, 420, 32, 2.5f, White.Darker(0.08f));
        canvas.Star(260, 421, 23, White);
    });

    public static void PaintBackdrop(SKCanvas canvas, SKSize size)
    {
        const float Pitch = 120;
        Figure[] marks = [Trinkets.Star(White), Postmark, Trinkets.Sparkle(White), Letter];
        canvas.Box(SKRect.Create(size), 0, Ink.Down(White.Darker(0.03f), White.Darker(0.07f)));
        canvas.ClipRect(SKRect.Create(size));
        // One row and column beyond the edge are drawn so that cut marks fill the border: a height
        // of 300 gets rows at 0, 120, 240 and 360.
        for (var row = 0; row * Pitch < size.Height + Pitch; row++)
        {
            for (var column = 0; column * Pitch < size.Width + Pitch; column++)
            {
                // The integer division shifts the sequence unevenly, by 0, 1, 3 and 4 in the first
                // rows, so that the marks don't line up in plain diagonals.
                var mark = marks[(column + row * 3 / 2) % marks.Length];
                canvas.Put(mark, (column + row % 2 * 0.5f) * Pitch, row * Pitch, 1, (column + row) % 2 * 28 - 14);
            }
        }
    }

    private static string Perforation(float length, int across, int down, float pitch)
    {
        // Rounding to whole bites makes them fill the edge exactly: 400 at a pitch of 21.4 gives
        // 19. At least one is kept, so the division below never meets zero.
        var bites = Math.Max(1, (int)MathF.Round(length / pitch));
        var radius = length / bites / 4;
        var (x, y) = (across * radius, down * radius);
        // A bite is a flat, a half circle and a flat, 1 + 2 + 1 radii long. The sweep flag 0 turns
        // the arc into the sheet, given the clockwise outline.
        var bite = Invariant($"l{x} {y}a{radius} {radius} 0 0 0 {2 * x} {2 * y}l{x} {y}");
        return string.Concat(Enumerable.Repeat(bite, bites));
    }

    private static void Postmark(SKCanvas canvas)
    {
        // At a height of 8 the ring's line crosses x = 3, so waves that start at 2 touch it.
        canvas.Ring(-12, 0, 17, 4, White);
        canvas.Stroke("M2 -8 q8 -6 15 0 t15 0 M2 8 q8 -6 15 0 t15 0", 4, White);
    }

    private static void Letter(SKCanvas canvas) =>
        canvas.Stroke("M-24 -16 H24 V16 H-24Z M-24 -16 L0 4 L24 -16", 4, White);
}
