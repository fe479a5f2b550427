namespace Tovrin.Screens;

/// <summary>Counts the whole minutes that an ad's bonus has left.</summary>
public sealed class AdTimerText : Component
{
    private const string defaultText = "X Mins";

    private Routine? timerRoutine;

    public required Label text { get; init; }

    /// <summary>The seconds left.</summary>
    public int localDuration { get; private set; }

    /// <summary>Adds seconds to whatever is left.</summary>
    public void Activate(int duration)
    {
        localDuration += duration;
        timerRoutine?.Stop();
        timerRoutine = StartRoutine(CountDown());
    }

    public void Deactivate()
    {
        timerRoutine?.Stop();
        text.Text = defaultText;
        localDuration = 0;
    }

    private IEnumerable<Wait> CountDown()
    {
        while (localDuration > 0)
        {
            yield return Wait.Seconds(1);
            localDuration--;
            text.Text = $"{localDuration / TimeSpan.SecondsPerMinute} Mins";
        }
    }
}
