/*
 * Shows one day of the calendar and turns a tap into the selected day. CalendarController calls
 * Initialize on its cells whenever it lays out a month. A tap clears the highlight of the visible
 * cells through the controller, then sets it here; NeedActivateBackground writes the day to
 * DailyProgress.TempDate and has the window refresh what depends on it.
 */
namespace Tovrin.DailyEvents;

/// <summary>One cell of the calendar: a day's number, or a star once the day is won.</summary>
public sealed class DailyDayButton : ButtonBase
{
    private DailyProgress _daily = null!;
    private CalendarController _controller = null!;
    private DailyMonthWindow _window = null!;

    /// <summary>The weekday of its column.</summary>
    public required DayOfWeek DayOfWeek { get; init; }

    /// <summary>The highlight of the selected day.</summary>
    public required Node backImage { get; init; }

    public required Node starImage { get; init; }

    public required Label dayText { get; init; }

    public required SKColor defaultColor { get; init; }

    public required SKColor todayColor { get; init; }

    public required SKColor inactiveColor { get; init; }

    /// <summary>False for the cells before a month's first day and after its last.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>A visible cell's day, at midnight.</summary>
    public DateTime date { get; private set; }

    public int day => date.Day;

    public int year => date.Year;

    public int dayOfYear => date.DayOfYear;

    public void Construct(
        IPersistentProgressService progressService, CalendarController controller, DailyMonthWindow window) =>
        (_daily, _controller, _window) = (progressService.DailyProgress, controller, window);

    public void Initialize(bool isVisible, DateTime month, int dayNumber, bool isHighlighted)
    {
        IsVisible = isVisible;
        if (!isVisible)
        {
            // A hidden cell keeps the date of an earlier layout, so IsVisible must be checked
            // before date is used.
            Node.TakesInput = backImage.IsActive = starImage.IsActive = dayText.Node.IsActive = false;
            return;
        }

        date = new DateTime(month.Year, month.Month, dayNumber);
        dayText.Text = Numbers.Text(day);
        // Needs date set above, since a highlighted cell writes it to TempDate at once.
        NeedActivateBackground(isHighlighted);
        ActivateElements(_daily.IsDayPassed(dayOfYear, year));
    }

    public override void Click()
    {
        if (!IsVisible || _daily.IsWin(date))
            return;
        // Must come first, as it would also clear this cell's own highlight.
        _controller.TurnOffAllDay();
        NeedActivateBackground(true);
    }

    public void TurnOffToday() => NeedActivateBackground(false);

    /// <summary>
    /// Selection outranks the date, so backImage must be set before this runs. On 10 March an
    /// unselected 10 gets defaultColor and an unselected 11 inactiveColor.
    /// </summary>
    public void RefreshColor() =>
        dayText.Color = backImage.IsActive ? todayColor : IsBeforeNow() ? defaultColor : inactiveColor;

    private bool IsBeforeNow() => date <= Clock.Today;

    private void NeedActivateBackground(bool isSelected)
    {
        backImage.IsActive = isSelected;
        RefreshColor();
        // Clearing a highlight leaves TempDate alone, so the old selection holds until another
        // cell takes over.
        if (!isSelected)
            return;
        _daily.TempDate = date;
        _window.Initialize();
    }

    private void ActivateElements(bool isWon)
    {
        starImage.IsActive = isWon;
        Node.TakesInput = dayText.Node.IsActive = !isWon;
    }
}
