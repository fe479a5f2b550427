namespace Tovrin.Art;

/// <summary>The sign that goes with each ball colour, so that colour is never the only cue.</summary>
internal static class Emblems
{
    /// <summary>Above this brightness a white sign is too faint to read.</summary>
    private const float LightColor = 0.69f;

    private static readonly string[] Signs =
    [
        Outlines.Heart,
        Outlines.Drop,
        Outlines.Burst(5, 55, 24),
        Outlines.Leaf,
        "M0-48L46 34H-46Z",
        Outlines.Polygon(4, 50),
        "M0-56Q10-10 56 0Q10 10 0 56Q-10 10-56 0Q-10-10 0-56Z",
        Outlines.Burst(8, 50, 31),
        Outlines.Cross,
        "M-36-36H36V36H-36Z",
        Outlines.Moon,
        Outlines.Polygon(6, 47),
        Outlines.Bolt,
        Outlines.Circle(0, 0, 44) + "M-22 0a22 22 0 1 1 44 0a22 22 0 1 1-44 0Z",
    ];

    /// <summary>Paints a colour's sign so that it reads on that colour.</summary>
    public static void Emblem(this SKCanvas canvas, int color, float x, float y, float radius) =>
        canvas.Emblem(color, x, y, radius, InkOn(BallArt.Color(color)));

    public static void Emblem(this SKCanvas canvas, int color, float x, float y, float radius, Ink ink)
    {
        using (canvas.At(x, y, radius / Outlines.Radius))
            canvas.Plump(Signs[color - 1], 3, ink);
    }

    private static bool IsLight(SKColor color) =>
        (0.299f * color.Red + 0.587f * color.Green + 0.114f * color.Blue) / 255 > LightColor;

    private static SKColor InkOn(SKColor color) => IsLight(color) ? color.Deeper(0.5f) : color.Lighter(0.93f);
}
