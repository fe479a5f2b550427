namespace Tovrin.Screens;

/// <summary>Swells a button every few seconds for as long as it is enabled, to draw the eye.</summary>
public sealed class ButtonPulseAnimation : Component
{
    private readonly TweenSlot scaleTween = new();
    private Routine? routiune;

    public Vector2 animationScale { get; init; } = new(1.1f);

    /// <summary>Seconds of rest before each pulse.</summary>
    public float delay { get; init; } = 5;

    /// <summary>Seconds to swell.</summary>
    public float speed { get; init; } = 0.3f;

    /// <summary>Seconds to shrink back.</summary>
    public float speedOffset { get; init; } = 0.1f;

    public Easing ease { get; init; } = Ease.OutQuad;

    protected override void OnEnabled() => routiune = StartRoutine(Pulse());

    protected override void OnDisabled() => routiune?.Stop();

    private IEnumerable<Wait> Pulse()
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            scaleTween.Play(Node.TweenScale(animationScale, speed).Eased(ease));
            yield return Wait.Seconds(speed);
            scaleTween.Play(Node.TweenScale(1, speedOffset).Eased(ease));
        }
    }
}
