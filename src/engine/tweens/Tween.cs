namespace Tovrin.Engine;

/// <summary>
/// A change over time. It starts on the step after it was made, unless a sequence takes it over,
/// goes on while its target is inactive, and ends silently when its target is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Endless = -1;

    private double _time;
    private long _loop;

    private protected Tween(Node? target)
    {
        Target = target;
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>False once it has finished or was killed.</summary>
    public bool IsAlive => !IsFinished && !IsKilled;

    public bool IsPlaying => IsAlive && !IsPaused;

    /// <summary>Seconds from start to end, with its delay and all its loops.</summary>
    public float FullDuration => Loops == Endless ? float.PositiveInfinity : Delay + Duration * Loops;

    /// <summary>Seconds of one loop.</summary>
    public abstract float Duration { get; }

    internal Node? Target { get; set; }
    internal Sequence? Owner { get; set; }
    internal string? Id { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal bool IsYoyo { get; set; }
    internal Action? Completed { get; set; }
    internal bool IsFinished { get; private set; }

    /// <summary>Whether a callback has just paused or killed this tween or a sequence around it.</summary>
    private protected bool IsHalted => IsPaused || IsKilled || (Owner?.IsHalted ?? false);

    private bool IsPaused { get; set; }

    private bool IsKilled { get => field || Target is { IsDestroyed: true }; set; }

    /// <summary>Tweens a number from whatever it is when the tween begins.</summary>
    public static ValueTween To(IElement? target, Func<float> read, Action<float> write, float end, float seconds) =>
        To(target, read, write, end, seconds, float.Lerp);

    public static ValueTween To<T>(
        IElement? target, Func<T> read, Action<T> write, T end, float seconds, Func<T, T, float, T> blend)
    {
        T start = default!;
        return new ValueTween(
            target?.Node, seconds, () => start = read(), share => write(share == 1 ? end : blend(start, end, share)));
    }

    /// <summary>Kills every tween with an id, nested ones included.</summary>
    public static void KillAll(string id, bool complete = false) => Stage.Current.Tweens.Kill(id, complete);

    public static void KillAll() => Stage.Current.Tweens.Kill(null, complete: false);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Ends it where it is or, when asked, jumps to its end and runs all that lies on the way.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsAlive && float.IsFinite(FullDuration))
        {
            IsPaused = false;
            Seek(FullDuration);
        }

        IsKilled = true;
    }

    internal void Advance(float seconds) => _time = Seek(_time + seconds);

    /// <summary>Plays on to a time, and returns how far it got before a callback halted it.</summary>
    internal double Seek(double time)
    {
        if (!IsPlaying || time + Timekeeper.Tolerance < Delay)
            return time;
        while (true)
        {
            var loopStart = Delay + (_loop == 0 ? 0 : _loop * (double)Duration);
            var inLoop = Math.Max(0, time - loopStart);
            var isLoopOver = inLoop + Timekeeper.Tolerance >= Duration;
            var reached = Play(isLoopOver ? Duration : inLoop, backwards: IsYoyo && _loop % 2 == 1);
            if (IsHalted)
                return loopStart + reached;
            if (!isLoopOver || (Loops == Endless && Duration == 0))
                return time;
            if (++_loop == Loops)
                break;
            RewindLoop();
        }

        IsFinished = true;
        EngineLog.Guard(Completed);
        return FullDuration;
    }

    internal void Rewind()
    {
        (_loop, IsFinished) = (0, false);
        RewindLoop();
    }

    internal virtual IEnumerable<Tween> WithNested() => [this];

    /// <summary>Plays to a time within one loop, and returns how far it got.</summary>
    private protected abstract double Play(double time, bool backwards);

    private protected virtual void RewindLoop() { }
}
