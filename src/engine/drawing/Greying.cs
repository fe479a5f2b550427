namespace Tovrin.Engine;

/// <summary>The washed-out look of something disabled.</summary>
internal static class Greying
{
    private const float Red = 0.299f * Contrast;
    private const float Green = 0.587f * Contrast;
    private const float Blue = 0.114f * Contrast;
    private const float Contrast = 0.6f;

    // Lifted towards a cool light grey, which sits better on pastel screens than a plain one.
    private static readonly Vector3 Lift = new(0.34f, 0.36f, 0.42f);

    public static SKColorFilter Filter { get; } = SKColorFilter.CreateColorMatrix(
    [
        Red, Green, Blue, 0, Lift.X,
        Red, Green, Blue, 0, Lift.Y,
        Red, Green, Blue, 0, Lift.Z,
        0, 0, 0, 1, 0,
    ]);

    public static SKColor Of(SKColor color)
    {
        var light = (Red * color.Red + Green * color.Green + Blue * color.Blue) / 255;
        var grey = Vector3.Min(new Vector3(light) + Lift, Vector3.One);
        return (SKColor)new SKColorF(grey.X, grey.Y, grey.Z, color.Opacity());
    }
}
