namespace Tovrin.Puzzle;

/// <summary>Passes on the moments of a tube's clips. The static events are shared by all tubes.</summary>
public sealed class AnimationEvents : Component
{
    /// <summary>A source has finished spilling and may turn back.</summary>
    public static event Action? OnRotate1;

    /// <summary>A source's layers have run out.</summary>
    public static event Action? OnRemove1;

    /// <summary>A target's layers have run in.</summary>
    public static event Action? OnPut1;

    /// <summary>A move is over. It comes exactly once for each move.</summary>
    public static event Action? OnFinishAnimation;

    public event Action? OnLineActivate;

    public event Action? OnLineDeactivate;

    /// <summary>Whether the static event being heard comes from this tube.</summary>
    public bool IsRaising { get; private set; }

    public void AE_OnRotate1() => Raise(OnRotate1);

    public void AE_OnRemove1() => Raise(OnRemove1);

    public void AE_OnPut1() => Raise(OnPut1);

    public void AE_OnFinishAnimation() => Raise(OnFinishAnimation);

    public void AE_OnLineActivate() => OnLineActivate?.Invoke();

    public void AE_OnLineDeactivate() => OnLineDeactivate?.Invoke();

    private void Raise(Action? listeners)
    {
        IsRaising = true;
        EngineLog.Guard(listeners);
        IsRaising = false;
    }
}
