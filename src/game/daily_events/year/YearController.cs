namespace Tovrin.DailyEvents;

/// <summary>Fills the year view, and turns from year to year as far as the present.</summary>
public sealed class YearController : Component
{
    /// <summary>From the top of the scrolled content to its bottom.</summary>
    public const float ContainerSize = -2500;

    private DailyProgress _daily = null!;

    public required DailyMonthTrophyElement[] trophyElements { get; init; }

    public required Button buttonLeft { get; init; }

    public required Button buttonRight { get; init; }

    public required Label navigationYearText { get; init; }

    public required Node contentRect { get; init; }

    /// <summary>For each month, the top inset of the content that brings its row into view.</summary>
    public required IReadOnlyDictionary<int, float> navigationOffset { get; init; }

    /// <summary>Some day of the year that is shown.</summary>
    public DateTime date { get; private set; }

    public void Construct(IPersistentProgressService progressService, IUIFactory uiFactory)
    {
        _daily = progressService.DailyProgress;
        foreach (var element in trophyElements)
            element.Construct(progressService, uiFactory);
        buttonLeft.Clicked += () => ChangeYear(-1);
        buttonRight.Clicked += () => ChangeYear(1);
    }

    /// <summary>Opens on the selected day's year, or on this one if the calendar was paged beyond it.</summary>
    public void Initialize()
    {
        UpdateScrollPosition();
        Show(CanShow(_daily.TempDate.Year) ? _daily.TempDate : Clock.Today);
    }

    public void ChangeYear(int years)
    {
        if (CanShow(date.Year + years) && date.PlusMonths(years * CalendarUnits.MonthsInYear) is { } shown)
            Show(shown);
    }

    /// <summary>A year may begin while this one is on show.</summary>
    protected override void OnUpdate()
    {
        buttonLeft.IsInteractable = CanShow(date.Year - 1);
        buttonRight.IsInteractable = CanShow(date.Year + 1);
    }

    private static bool CanShow(int year) => year <= Clock.Today.Year && DailyProgress.IsInCalendar(year);

    private void Show(DateTime shown)
    {
        date = shown;
        navigationYearText.Text = Numbers.Text(date.Year);
        foreach (var element in trophyElements)
            element.UpdateElement(date);
    }

    private void UpdateScrollPosition()
    {
        var offset = navigationOffset[Clock.Today.Month];
        contentRect.SetTop(offset);
        contentRect.SetBottom(ContainerSize - offset);
    }
}
