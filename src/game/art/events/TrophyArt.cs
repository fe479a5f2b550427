/*
 * Makes the daily challenge's trophies, a won and a waiting picture for each month. Both go
 * through PaintTrophy, which sets a sculpture from TrophyShapes on a numbered plinth, so they
 * share one shape. The waiting version passes that drawing through a colour filter and has no
 * ground shadow or sparkles.
 */
using static Tovrin.Art.Hues;

namespace Tovrin.Art;

/// <summary>The trophies of the daily challenge, one for each month.</summary>
public static class TrophyArt
{
    private const int Months = 12;
    private const float Width = 240;
    private const float Height = 280;

    private static readonly Picture[] Won = Series.Of(Months, Width, Height, PaintWon);
    /// <summary>
    /// Each painter receives an index from 0, which also selects the entry in TrophyShapes.ByMonth,
    /// so that table needs one entry per month.
    /// </summary>
    private static readonly Picture[] Waiting = Series.Of(Months, Width, Height, PaintWaiting);

    /// <summary>The trophy of a month, 1 to 12: in full colour once it is won, pale until then.</summary>
    public static Picture Trophy(int month, bool complete) => (complete ? Won : Waiting)[month - 1];

    private static void PaintWon(SKCanvas canvas, int index)
    {
        canvas.Haze(Width / 2, 268, 100, 11, Palette.Shadow);
        PaintTrophy(canvas, index);
        canvas.Sparkle(22, 24, 13, Gold);
        canvas.Sparkle(222, 186, 10, Gold);
        canvas.Sparkle(22, 200, 7, Yellow);
    }

    private static void PaintWaiting(SKCanvas canvas, int index)
    {
        using var pallor = Pallor(Palette.TextSecondary.Lighter(0.25f), Palette.Well);
        using var paint = new SKPaint { ColorFilter = pallor };
        // The trophy is gathered in a layer, and the filter acts on it as a whole at Restore. The
        // paint must therefore live until then.
        canvas.SaveLayer(SKRect.Create(Width, Height), paint);
        PaintTrophy(canvas, index);
        canvas.Restore();
    }

    private static void PaintTrophy(SKCanvas canvas, int index)
    {
        var (sculpture, stone) = TrophyShapes.ByMonth[index];
        canvas.Put(sculpture, Width / 2, 114);
        canvas.Box(66, 222, 108, 38, 8, stone.Lit());
        // The sculpture's foot lands at 114 + 102 = 216, and this lip, from 214 to 225, hides the
        // joint.
        canvas.Box(76, 214, 88, 11, 5, TrophyShapes.Gilt);
        canvas.Box(54, 255, 132, 14, 7, stone.Shaded(0.35f));
        canvas.Box(96, 230, 48, 20, 5, TrophyShapes.Gilt);
        canvas.Lettering($"{index + 1}", 120, 240, 16, Brown);
    }

    /// <summary>Maps brightness onto the run between two colours, so that every detail stays but no hue does.</summary>
    private static SKColorFilter Pallor(SKColor dark, SKColor light)
    {
        return SKColorFilter.CreateColorMatrix(
        [
            .. Row(dark.Red, light.Red),
            .. Row(dark.Green, light.Green),
            .. Row(dark.Blue, light.Blue),
            0, 0, 0, 1, 0,
        ]);

        static float[] Row(byte from, byte to)
        {
            var span = (to - from) / 255f;
            // The weights add up to 1, so black becomes the dark colour and white the light one.
            // From 100 to 202 the span is 0.4, and mid grey gives 0.5 * 0.4 + 0.39 = 0.59, about
            // 151.
            return [0.3f * span, 0.55f * span, 0.15f * span, 0, from / 255f];
        }
    }
}
