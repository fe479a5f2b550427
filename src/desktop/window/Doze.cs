namespace Tovrin.Desktop;

/// <summary>
/// Lets a game that nobody is touching wake less often, and take its steps several at a time.
/// Waking is most of what a quiet screen costs.
/// </summary>
public sealed class Doze
{
    private const int AwakeSteps = 3 * Stage.StepsPerSecond;

    /// <summary>How long a motion keeps the rate up, so that its slow moments do not make it uneven.</summary>
    private const int LingeringSteps = Stage.StepsPerSecond / 4;

    /// <summary>Up to this share of the window, a change is a decoration that reads as well at half the rate.</summary>
    private const float SmallShare = 0.15f;

    private const int StepsWhenSmall = 2;
    private const int StepsWhenStill = 5;

    private long _step;
    private long _fullRateUntil = AwakeSteps;
    private long _halfRateUntil;

    /// <summary>How many steps may be saved up for the next frame.</summary>
    public int StepsAtOnce => _step < _fullRateUntil ? 1 : _step < _halfRateUntil ? StepsWhenSmall : StepsWhenStill;

    /// <summary>The player did something.</summary>
    public void Wake() => _fullRateUntil = _step + AwakeSteps;

    /// <summary>Hears of a frame: the steps that it took, and the share of the window that it changed.</summary>
    public void Note(int steps, float changedShare)
    {
        _step += steps;
        if (changedShare > SmallShare)
            _fullRateUntil = Math.Max(_fullRateUntil, _step + LingeringSteps);
        if (changedShare > 0)
            _halfRateUntil = _step + LingeringSteps;
    }
}
