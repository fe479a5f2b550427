namespace Tovrin.Screens;

/// <summary>Swells a logo once and lets it bounce back.</summary>
public sealed class LogoImage : Component
{
    private const float HoldSeconds = 0.1f;

    private Tween? bounceTween;

    public float duration { get; init; } = 0.6f;

    /// <summary>The scale it swells to.</summary>
    public float strength { get; init; } = 1.12f;

    /// <summary>One more than the times the way back is played, each reversing the last; 0 means for ever.</summary>
    public int vibrato { get; init; } = 2;

    public void Initialize() => PlayBouncingAnimation();

    public void PlayBouncingAnimation()
    {
        bounceTween?.Kill();
        bounceTween = Node.TweenScale(strength, duration / 2).OnComplete(() =>
            bounceTween = Node.TweenScale(1, duration / 2).Eased(Ease.InQuad).Delayed(HoldSeconds).Yoyo(vibrato - 1));
    }
}
