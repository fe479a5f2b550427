using static Tovrin.Art.Hues;

namespace Tovrin.Art;

/// <summary>The friendly features that all the stamps' characters share.</summary>
internal static class Faces
{
    public static void Eye(this SKCanvas canvas, float x, float y, float radius)
    {
        canvas.Oval(x, y, radius * 0.88f, radius, Coal);
        canvas.Disc(x - radius * 0.28f, y - radius * 0.36f, radius * 0.34f, White);
    }

    /// <summary>Two eyes, each the given distance from the middle, with a rosy cheek under each.</summary>
    public static void Eyes(this SKCanvas canvas, float apart, float y, float radius)
    {
        foreach (var side in (int[])[-1, 1])
        {
            canvas.Oval(side * (apart + radius * 1.3f), y + radius * 2.1f, radius * 1.4f, radius, Rose.WithAlpha(80));
            canvas.Eye(side * apart, y, radius);
        }
    }

    /// <summary>An open, laughing mouth.</summary>
    public static void Grin(this SKCanvas canvas, float y, float halfWidth)
    {
        using (canvas.At(0, y, halfWidth / 10))
        using (canvas.Coat("M-10 0 Q0 2 10 0 C9 14 -9 14 -10 0Z", Wine.Darker(0.3f)))
            canvas.Oval(0, 11, 6, 5, Rose.Lighter(0.2f));
    }

    /// <summary>An animal's nose with the smile that hangs from it.</summary>
    public static Figure Snout(SKColor nose) => canvas =>
    {
        canvas.Stroke("M0 4 V11 M-12 12 Q-5 19 0 11 Q5 19 12 12", 2.2f, Coal);
        canvas.Fill("M-9 -4 Q0 -8 9 -4 Q10 3 0 7 Q-10 3 -9 -4Z", nose);
        canvas.Oval(-2, -3, 3.5f, 1.4f, Shine);
    };
}
