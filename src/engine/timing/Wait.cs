namespace Tovrin.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private readonly double _gameTime;
    private readonly Func<bool>? _condition;

    private Wait(double gameTime = 0, Func<bool>? condition = null, bool endOfFrame = false) =>
        (_gameTime, _condition, IsEndOfFrame) = (gameTime, condition, endOfFrame);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until the rest of this frame has run; yielded again from there, until the end of the next.</summary>
    public static Wait EndOfFrame => new(endOfFrame: true);

    internal bool IsEndOfFrame { get; }

    internal bool IsOver => Clock.GameTime + Timekeeper.Tolerance >= _gameTime && (_condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new(Clock.GameTime + seconds);

    public static Wait RealSeconds(float seconds)
    {
        var due = Clock.RealTime + seconds - Timekeeper.Tolerance;
        return Until(() => Clock.RealTime >= due);
    }

    /// <summary>Until the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);
}
