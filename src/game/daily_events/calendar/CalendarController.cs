namespace Tovrin.DailyEvents;

/// <summary>Fills the calendar's grid and header for a month, and turns from month to month.</summary>
public sealed class CalendarController : Component
{
    private DailyProgress _daily = null!;
    private DailyMonthWindow _window = null!;

    /// <summary>In reading order, and enough for the longest month to start in the last column.</summary>
    public required DailyDayButton[] dailyButtons { get; init; }

    public required DailyBackgroundImage[] dailyBackgroundImages { get; init; }

    public required DailyTrophy dailyTrophy { get; init; }

    public required DailyMonthNumberText dailyMonthNumberText { get; init; }

    public required Button leftButton { get; init; }

    public required Button rightButton { get; init; }

    /// <summary>One for each month, January first.</summary>
    public required Label[] dateText { get; init; }

    public required RayImage rayImage { get; init; }

    /// <summary>Some day of the month that is shown.</summary>
    public DateTime currentDate { get; private set; }

    private MonthDisplay[] Header => [.. dailyBackgroundImages, dailyTrophy, dailyMonthNumberText];

    public static bool NeedActivateBackground(int defaultDay, int dayOfYear) => defaultDay == dayOfYear;

    public void Construct(IPersistentProgressService progressService, DailyMonthWindow window)
    {
        (_daily, _window) = (progressService.DailyProgress, window);
        foreach (var display in Header)
            display.Construct(progressService);
        foreach (var cell in dailyButtons)
            cell.Construct(progressService, this, window);
        leftButton.Clicked += () => ShiftMonth(-1);
        rightButton.Clicked += () => ShiftMonth(1);
    }

    /// <summary>Opens on the month of the selected day.</summary>
    public void Initialize()
    {
        rayImage.Initialize();
        ShowSelectedMonth();
    }

    public void ShiftMonth(int months)
    {
        if (!CanShift(months) || currentDate.PlusMonths(months) is not { } shifted)
            return;
        _daily.TempDate = shifted;
        ShowSelectedMonth();
    }

    /// <summary>Lays out a month, and selects its latest day that is open and not yet won.</summary>
    public void UpdateCalendar(DateTime date)
    {
        currentDate = date;
        UpdateMonthText();

        var first = new DateTime(date.Year, date.Month, 1);
        var length = DateTime.DaysInMonth(date.Year, date.Month);
        var defaultDay = _daily.IsBackgroundActive(date.Year, date.Month);
        var start = Array.FindIndex(dailyButtons, cell => cell.DayOfWeek == first.DayOfWeek);
        for (var i = 0; i < dailyButtons.Length; i++)
        {
            var (day, dayOfYear) = (1 + i - start, first.DayOfYear + i - start);
            var isInMonth = day >= 1 && day <= length;
            dailyButtons[i].Initialize(isInMonth, date, day, NeedActivateBackground(defaultDay, dayOfYear));
        }
    }

    public void TurnOffAllDay()
    {
        foreach (var cell in dailyButtons.Where(cell => cell.IsVisible))
            cell.TurnOffToday();
    }

    /// <summary>Dims the days anew after the date has changed.</summary>
    public void RefreshDays()
    {
        foreach (var cell in dailyButtons.Where(cell => cell.IsVisible))
            cell.RefreshColor();
    }

    private bool CanShift(int months) => currentDate.PlusMonths(months) is { } shifted
        && DailyProgress.IsInCalendar(shifted.Year);

    private void UpdateMonthText() => MonthNames.ShowOnly(dateText, currentDate.Month, currentDate.Year);

    private void ShowSelectedMonth()
    {
        foreach (var display in Header)
            display.Initialize();
        UpdateCalendar(_daily.TempDate);
        (leftButton.IsInteractable, rightButton.IsInteractable) = (CanShift(-1), CanShift(1));

        // In a month with no day to select, the play button would still speak of the month before.
        _window.Initialize();
    }
}
