namespace Tovrin.DailyEvents;

/// <summary>Shows today's month and day, and follows the date over midnight.</summary>
public sealed class DateDailyText : Component
{
    private const float SecondsBetweenUpdates = 1;

    private Routine? updateDayRoutine;

    /// <summary>One for each month, January first.</summary>
    public required Label[] texts { get; init; }

    public void Initialize() => UpdateDateText();

    public void UpdateDateText()
    {
        var today = Clock.Today;
        MonthNames.ShowOnly(texts, today.Month, today.Day);
    }

    protected override void OnEnabled() => updateDayRoutine = StartRoutine(FollowDate());

    protected override void OnDisabled() => updateDayRoutine?.Stop();

    private IEnumerable<Wait> FollowDate()
    {
        while (true)
        {
            UpdateDateText();
            yield return Wait.Seconds(SecondsBetweenUpdates);
        }
    }
}
