namespace Tovrin.Screens;

/// <summary>
/// Soft lights that drift over an image, brighten and fade. They are so large that each change repaints most of
/// the window, so they are shown in steps too slight to see, and stand still once the player does.
/// </summary>
public sealed class FxLights : Component
{
    public const float FADE_SPEED = 0.5f;

    private const int LightCount = 8;
    private const float ShownEvery = 0.3f;
    private const float RestsAfter = 4;

    private readonly List<Light> m_dynamic_lights = [];
    private float _secondsAwake;
    private float _secondsUnshown;

    /// <summary>The colour that is blended over the image's to give the lights theirs.</summary>
    public required SKColor material { get; init; }

    /// <summary>Makes a white light of a size, turned by some degrees: an upright picture draws faster.</summary>
    public required Func<Vector2, float, Picture> LightOf { get; init; }

    public required Image m_image { get; init; }

    public SKColor m_soft_color { get; private set; }

    public void updateColor()
    {
        var ground = m_image.Color;
        m_soft_color = new SKColor(
            SoftLight(material.Red, ground.Red),
            SoftLight(material.Green, ground.Green),
            SoftLight(material.Blue, ground.Blue),
            material.Alpha);
    }

    protected override void OnEnabled()
    {
        updateColor();
        while (m_dynamic_lights.Count < LightCount)
        {
            var image = new Image();
            Node.With(new Node($"light{m_dynamic_lights.Count}").Faded(0).Having(image));
            m_dynamic_lights.Add(Kindle(new Light(image)));
        }

        Wake();
        AnimationEvents.OnFinishAnimation += Wake;
    }

    protected override void OnDisabled()
    {
        AnimationEvents.OnFinishAnimation -= Wake;
        m_dynamic_lights.ForEach(light => light.Image.Node.Destroy());
        m_dynamic_lights.Clear();
    }

    protected override void OnUpdate()
    {
        var seconds = Helpers.cappedDeltaTime;
        _secondsAwake += seconds;
        if (_secondsAwake > RestsAfter || (_secondsUnshown += seconds) < ShownEvery)
            return;

        foreach (var light in m_dynamic_lights)
            Advance(light, _secondsUnshown);

        _secondsUnshown = 0;
    }

    private static byte SoftLight(byte over, byte under)
    {
        var (m, c) = (over / 255f, under / 255f);
        var blend = m < 0.5f ? 2 * m * c + (1 - 2 * m) * c * c : 2 * (1 - m) * c + (2 * m - 1) * MathF.Sqrt(c);
        return (byte)MathF.Round(255 * blend);
    }

    private void Wake() => _secondsAwake = 0;

    private void Advance(Light light, float seconds)
    {
        light.Life = Math.Max(0, light.Life - seconds * FADE_SPEED);
        light.Image.Color = m_soft_color;
        light.Image.Node.Opacity = 1 - Math.Abs(light.Life - 1);
        light.Image.Node.AnchoredPosition += light.Speed * seconds;
        if (light.Life == 0)
            Kindle(light);
    }

    private Light Kindle(Light light)
    {
        var node = light.Image.Node;
        var width = Node.Width * Dice.Range(0.4f, 0.8f);
        node.AnchoredPosition = Node.Size * new Vector2(Dice.Range(-0.5f, 0.5f), Dice.Range(-0.5f, 0.5f));
        light.Image.Picture = LightOf(new Vector2(width, width * Dice.Range(0.7f, 1.3f)), Dice.Range(0f, 90f));
        light.Image.UseNativeSize();
        light.Life = Dice.Range(2f, 4f);
        light.Speed = Dice.Range(25f, 35f) * new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
        return light;
    }

    private sealed record Light(Image Image)
    {
        /// <summary>Runs down to 0: the light is dark above 2, and brightest at 1.</summary>
        public float Life { get; set; }

        public Vector2 Speed { get; set; }
    }
}
