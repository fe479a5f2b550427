namespace Tovrin.Screens;

/// <summary>Keeps the way to decline a revive dim and shut until the offer has been seen.</summary>
public sealed class NoThanksButton : Component
{
    private const float WaitSeconds = 5.2f;

    public required Button button { get; init; }

    public required Label playAgainText { get; init; }

    public required SKColor disableColor { get; init; }

    public required SKColor enableColor { get; init; }

    private DelayedOpening Opening => field ??= new DelayedOpening(button, playAgainText, disableColor, enableColor);

    public void Initialize() => Animate();

    public void Animate() => Opening.OpenAfter(WaitSeconds);

    public void SkipAnimations() => Opening.OpenNow();
}
