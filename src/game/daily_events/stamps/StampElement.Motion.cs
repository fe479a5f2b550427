namespace Tovrin.DailyEvents;

// The bounce of the selected cell's lock, and the opening of a cell that was won.
public sealed partial class StampElement
{
    private const float OpenedScale = 3;

    private Tween? scaleTween;
    private Tween? moveTween;
    private Tween? lockerTween;
    private Routine? lockerRoutine;
    private Routine? _openingRoutine;

    /// <summary>Seconds that the lock takes to swell, and again to shrink.</summary>
    public required float duration { get; init; }

    /// <summary>The scale that the lock swells to.</summary>
    public required float strength { get; init; }

    /// <summary>Seconds that an opening cell takes to come forward; the other steps are measured by it.</summary>
    public float tweenSpeed { get; init; } = 1;

    /// <summary>Puffs as the lock gives way.</summary>
    public required ParticleEmitter sparkles { get; init; }

    /// <summary>Sets the slice off from the picture behind it while it is held forward.</summary>
    public required Node frame { get; init; }

    public bool IsOpening => _openingRoutine is { IsRunning: true };

    private IEnumerable<Wait> Open()
    {
        _controller.CheckIsBeforeLastOpenAnimation();
        IsOpen = true;
        StopBouncing();
        Node.SetParent(stampOverPanel);
        yield return Wait.Seconds(tweenSpeed / 2);

        _soundService.PlayOneShot(SoundId.EventRewardReceived, haptic: true);
        sparkles.Play();
        frame.IsActive = true;
        MoveTo(Vector2.Zero, OpenedScale);
        ShowSlice();
        yield return Wait.Seconds(tweenSpeed * 2);

        MoveTo(defaultPosition, scale: 1);
        yield return Wait.Seconds(tweenSpeed);

        frame.IsActive = false;
        _openingRoutine = null;
        _controller.CheckEnvelope();
    }

    private void MoveTo(Vector2 position, float scale)
    {
        StopMoving();
        scaleTween = Node.TweenScale(scale, tweenSpeed);
        moveTween = Node.TweenLocalPosition(position, tweenSpeed);
    }

    private void StopMoving()
    {
        scaleTween?.Kill();
        moveTween?.Kill();
    }

    private void StopOpening()
    {
        _openingRoutine?.Stop();
        frame.IsActive = false;
        StopMoving();
    }

    private IEnumerable<Wait> BounceLock()
    {
        for (var isSwelling = true; ; isSwelling = !isSwelling)
        {
            lockerTween?.Kill();
            lockerTween = locker.TweenScale(isSwelling ? strength : 1, duration);
            yield return Wait.Seconds(duration);
        }
    }

    private void StopBouncing()
    {
        lockerRoutine?.Stop();
        lockerTween?.Kill();
        locker.Scale = Vector2.One;
    }
}
