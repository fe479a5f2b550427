namespace Tovrin.Engine;

/// <summary>Maps the share of a tween's time that has passed to the share of its way that is covered.</summary>
public delegate float Easing(float time);

/// <summary>The standard easing curves.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InOutQuad(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);

    public static float OutCubic(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOutSine(float t) => (1 - MathF.Cos(MathF.PI * t)) / 2;

    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>A fall and three bounces, each half as long and a quarter as high as the one before.</summary>
    public static float OutBounce(float t)
    {
        var time = t * 2.75f;
        var (peak, halfLength) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (time - peak) * (time - peak);
    }

    /// <summary>A spring that dies away; the period is a share of the tween's time.</summary>
    public static Easing OutElastic(float amplitude, float period)
    {
        var phase = MathF.Asin(1 / amplitude);
        return t => 1 + amplitude * MathF.Pow(2, -10 * t) * MathF.Sin(t * MathF.Tau / period - phase);
    }
}
