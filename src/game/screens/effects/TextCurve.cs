namespace Tovrin.Screens;

/// <summary>Bends the text on its node over the top of a circle.</summary>
public sealed class TextCurve : Component
{
    public float radius { get; set => Change(ref field, value); } = 10;

    /// <summary>The degrees of arc that each unit of the text's width covers.</summary>
    public float angle { get; set => Change(ref field, value); } = 10;

    /// <summary>A curve on which the letters keep their distances.</summary>
    public static TextCurve Around(float radius) =>
        new() { radius = radius, angle = float.RadiansToDegrees(1 / radius) };

    protected override void OnEnabled() => Node.Get<Label>()?.Bend = Place;

    protected override void OnDisabled() => Node.Get<Label>()?.Bend = null;

    private ClusterPose Place(ClusterPlace place)
    {
        var tilt = place.TextWidth * angle * (0.5f - place.Share);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(90 + tilt));
        return new ClusterPose(new Vector2(cos, sin - 1) * radius, tilt);
    }

    private void Change(ref float field, float value)
    {
        field = value;
        Node?.Get<Label>()?.Repaint();
    }
}
