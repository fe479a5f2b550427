namespace Tovrin.Engine;

/// <summary>Holds the one tween that may move a value, so that a new one never fights the last.</summary>
public sealed class TweenSlot
{
    private Tween? _tween;

    public void Play(Tween tween)
    {
        Stop();
        _tween = tween;
    }

    public void Stop() => _tween?.Kill();
}
