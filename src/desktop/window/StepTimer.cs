namespace Tovrin.Desktop;

/// <summary>Deals out real time as fixed steps, whatever the display's rate. Times are in nanoseconds.</summary>
public sealed class StepTimer(long start)
{
    public const long Interval = 1_000_000_000 / Stage.StepsPerSecond;

    /// <summary>After a longer stall the game carries on from where it was, and does not race to catch up.</summary>
    public const int MostStepsAtOnce = 6;

    /// <summary>When the next step is due.</summary>
    public long Next { get; private set; } = start;

    /// <summary>Takes the steps that are due by now.</summary>
    public int TakeDue(long now)
    {
        var due = now < Next ? 0 : (now - Next) / Interval + 1;
        Next += due * Interval;
        return (int)Math.Min(due, MostStepsAtOnce);
    }
}
