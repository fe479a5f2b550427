namespace Tovrin.Screens;

/// <summary>Keeps the way to decline a revive dim and shut until the offer has been seen.</summary>
public sealed class NoThanksButton : Component
{
    private const float WaitSeconds = 5.2f;
    private const float BrightenSeconds = 0.5f;
    private const float OpensAfter = 0.3f;

    private Tween? colorTween;
    private Routine? activateRoutine;

    public required Button button { get; init; }

    public required Label playAgainText { get; init; }

    public required SKColor disableColor { get; init; }

    public required SKColor enableColor { get; init; }

    public void Initialize() => Animate();

    public void Animate()
    {
        Settle(isOpen: false);
        activateRoutine = StartRoutine(Open());
    }

    public void SkipAnimations() => Settle(isOpen: true);

    private void Settle(bool isOpen)
    {
        activateRoutine?.Stop();
        colorTween?.Kill();
        button.IsInteractable = isOpen;
        playAgainText.Color = isOpen ? enableColor : disableColor;
    }

    private IEnumerable<Wait> Open()
    {
        yield return Wait.Seconds(WaitSeconds);
        colorTween = playAgainText.TweenColor(enableColor, BrightenSeconds);
        yield return Wait.Seconds(OpensAfter);
        button.IsInteractable = true;
    }
}
