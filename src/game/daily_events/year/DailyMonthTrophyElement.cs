/*
 * Shows how many days of one month are won, and leads into that month's calendar. UpdateElement
 * takes a date for its year, works out the counts, then refreshes the mark, text, slider and
 * trophy from them. YearController calls it again whenever another year is shown, so one element
 * serves its month in every year.
 */
namespace Tovrin.DailyEvents;

/// <summary>One month of the year view: its trophy and its won days. A tap opens its calendar.</summary>
public sealed class DailyMonthTrophyElement : WindowButton
{
    private DailyProgress _daily = null!;
    private DateTime date;
    private int daysInMonth;
    private int passedCount;

    public required MonthId monthId { get; init; }

    public required Image trophyImage { get; init; }

    public required TrophyConfig trophyConfig { get; init; }

    public required Label text { get; init; }

    public required Slider slider { get; init; }

    /// <summary>Shown on the month that is running.</summary>
    public required Node CurrentMark { get; init; }

    /// <summary>
    /// The month comes from monthId and only the year from the date: 15 March 2024 on the February
    /// element gives 1 February 2024, with 29 days.
    /// </summary>
    private DateTime FirstDay => new(date.Year, (int)monthId, 1);

    public void Construct(IPersistentProgressService progressService, IUIFactory uiFactory)
    {
        _daily = progressService.DailyProgress;
        Construct(uiFactory);
    }

    public void Initialize(DateTime date) => UpdateElement(date);

    /// <summary>Shows its month of a date's year.</summary>
    public void UpdateElement(DateTime date)
    {
        // Stored first, because FirstDay and IsCurrentMonth read the field.
        this.date = date;
        daysInMonth = DateTime.DaysInMonth(date.Year, (int)monthId);
        passedCount = _daily.CountMonthPassed(FirstDay);
        CurrentMark.IsActive = IsCurrentMonth();
        UpdateText();
        UpdateSlider();
        UpdateTrophyImage();
    }

    public override void Click()
    {
        // Set before the windows change. YearController also reads it when the year view next
        // opens, and so returns to this year.
        _daily.TempDate = IsCurrentMonth() ? Clock.Today : FirstDay;
        uiFactory.Change(WindowId.DailyYear, WindowId.DailyMonth);
    }

    private bool IsCurrentMonth() => date.Year == Clock.Today.Year && (int)monthId == Clock.Today.Month;

    private void UpdateText() => text.Text = $"{passedCount} / {daysInMonth}";

    private void UpdateSlider() => (slider.Max, slider.Value) = (daysInMonth, passedCount);

    private void UpdateTrophyImage() => trophyImage.Picture = trophyConfig.Trophy(monthId, passedCount == daysInMonth);
}
