namespace Tovrin.Art;

/// <summary>Medals on ribbons: gold, silver, bronze, and a plain one for every other place.</summary>
public static class MedalArt
{
    public const int Count = 4;
    public const float Width = 120;
    public const float Height = 150;

    private const int Plain = 3;

    private static readonly (SKColor Metal, SKColor Ribbon)[] Kinds =
    [
        (Metals.Gold, Palette.Alert),
        (Metals.Silver, Palette.Sky),
        (Metals.Bronze, Palette.Go),
        (Palette.Brand.Lighter(0.45f), Palette.Brand),
    ];

    private static readonly Picture[] Medals = Series.Of(Count, Width, Height, Paint);

    /// <summary>The middle of the disc, from the top left with y pointing down: where a place is written.</summary>
    public static Vector2 FaceCentre => new(Width / 2, 94);

    /// <summary>The first three carry their number. The last has a pale, empty face for a dark label.</summary>
    public static Picture Medal(int index) => Medals[index];

    private static void Paint(SKCanvas canvas, int index)
    {
        var (metal, ribbon) = Kinds[index];
        canvas.Translate(FaceCentre.X, FaceCentre.Y);
        canvas.Mirrored(() =>
        {
            canvas.Plump("M14-91H44L16-36H-14Z", 2, Ink.Down(ribbon.Lighter(0.15f), ribbon.Deeper(0.2f)));
            canvas.Fill("M26-93H34L5-36H-3Z", 0xC0FFFFFF);
        });

        var rim = index == Plain ? Outlines.Circle(0, 0, 48) : Outlines.Burst(20, 48, 44);
        using (canvas.At(0, 4))
            canvas.Plump(rim, 3, metal.Deeper(0.28f));
        canvas.Plump(rim, 3, Ink.Down(metal.Lighter(0.55f), metal));
        if (index == Plain)
        {
            canvas.Disc(0, 0, 42, Ink.Down(Palette.Track, SKColors.White));
            return;
        }

        canvas.Disc(0, 0, 38, Ink.Down(metal.Deeper(0.2f), metal.Lighter(0.6f)));
        canvas.Disc(0, 0, 35, Ink.Down(metal.Deeper(0.08f), metal));
        canvas.Lettering($"{index + 1}", 0, 3, 52, metal.Deeper(0.32f));
        canvas.Lettering($"{index + 1}", 0, 0, 52, SKColors.White);
        canvas.Sparkle(-24, -22, 8, SKColors.White);
    }
}
