/*
 * Keeps its items sorted by start and, on each step, seeks every item that is due to its own local
 * time; finished items ignore the call. Taking a tween in sets its Owner, which makes the tween
 * loop drop it, so from then on only the sequence drives it.
 */
namespace Tovrin.Engine;

/// <summary>Tweens and callbacks on one timeline. Given a target, it ends when that is destroyed.</summary>
public sealed class Sequence(IElement? target = null) : Tween(target?.Node)
{
    private readonly List<(float Start, Tween Tween)> _items = [];
    private float _duration;
    private float _lastAppended;

    public override float Duration => _duration;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppended = _duration, tween);

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppended, tween);

    /// <summary>
    /// FullDuration is read here, so delay and loops must be set beforehand. Items with equal
    /// starts keep the order they were added in.
    /// </summary>
    public Sequence Insert(float seconds, Tween tween)
    {
        tween.Owner = this;
        _items.Insert(_items.FindLastIndex(item => item.Start <= seconds) + 1, (seconds, tween));
        _duration = Math.Max(_duration, seconds + tween.FullDuration);
        return this;
    }

    public Sequence Append(Action callback) => Insert(_lastAppended = _duration, callback);

    public Sequence Insert(float seconds, Action callback) => Insert(seconds, new Sequence().OnComplete(callback));

    /// <summary>
    /// After a 1-second tween and an interval of 2, Join starts at 1 and Append at 3.
    /// </summary>
    public Sequence AppendInterval(float seconds)
    {
        _lastAppended = _duration;
        _duration += seconds;
        return this;
    }

    internal override IEnumerable<Tween> WithNested() => [this, .. _items.SelectMany(item => item.Tween.WithNested())];

    private protected override double Play(double time, bool backwards)
    {
        for (var i = 0; i < _items.Count && _items[i].Start <= time + Timekeeper.Tolerance; i++)
        {
            var (start, tween) = _items[i];
            var reached = tween.Seek(Math.Max(0, time - start));
            // A callback halted the sequence, so later items must wait; the time reached is
            // returned so that resuming continues from there.
            if (IsHalted)
                return start + reached;
        }

        return time;
    }

    private protected override void RewindLoop() => _items.ForEach(static item => item.Tween.Rewind());
}
