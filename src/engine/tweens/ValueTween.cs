namespace Tovrin.Engine;

/// <summary>Moves one value along an easing curve, a quadratic ease-out unless another is named.</summary>
public sealed class ValueTween : Tween
{
    private readonly Action<float> _apply;
    private Action? _begin;
    private Easing _easing = Ease.OutQuad;

    internal ValueTween(Node? target, float seconds, Action begin, Action<float> apply)
        : base(target) => (Duration, _begin, _apply) = (seconds, begin, apply);

    public override float Duration { get; }

    public ValueTween Eased(Easing easing)
    {
        _easing = easing;
        return this;
    }

    /// <summary>Plays it a number of times, or <see cref="Tween.Endless"/>, each reversing the one before.</summary>
    public ValueTween Yoyo(int plays)
    {
        IsYoyo = true;
        return this.Repeated(plays);
    }

    private protected override double Play(double time, bool backwards)
    {
        _begin?.Invoke();
        _begin = null;
        var share = time >= Duration ? 1 : (float)(time / Duration);
        if (backwards)
            share = 1 - share;
        _apply(share is 0 or 1 ? share : _easing(share));
        return time;
    }
}
