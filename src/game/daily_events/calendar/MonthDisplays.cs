namespace Tovrin.DailyEvents;

/// <summary>Shows one thing about how a month of the daily challenge stands.</summary>
public abstract class MonthDisplay : Component
{
    private IPersistentProgressService _progressService = null!;

    protected DailyProgress Daily => _progressService.DailyProgress;

    public void Construct(IPersistentProgressService progressService) => _progressService = progressService;

    /// <summary>Shows the month of the selected day.</summary>
    public abstract void Initialize();
}

/// <summary>A ground that changes when the whole month is won.</summary>
public sealed class DailyBackgroundImage : MonthDisplay
{
    public required Image image { get; init; }

    public required Picture activeBack { get; init; }

    public required Picture passiveBack { get; init; }

    public override void Initialize() => UpdateBackground(Daily.TempDate);

    public void UpdateBackground(DateTime date) => image.Picture = Daily.IsMonthPassed(date) ? activeBack : passiveBack;
}

/// <summary>The month's trophy, won or still waiting.</summary>
public sealed class DailyTrophy : MonthDisplay
{
    public required Image image { get; init; }

    public required TrophyConfig trophyConfig { get; init; }

    public override void Initialize() => UpdateTrophy(Daily.TempDate);

    public void UpdateTrophy(DateTime date) =>
        image.Picture = trophyConfig.Trophy((MonthId)date.Month, Daily.IsMonthPassed(date));
}

/// <summary>How many of the month's days are won, as a count and as a bar.</summary>
public sealed class DailyMonthNumberText : MonthDisplay
{
    public required Label text { get; init; }

    public required Slider Bar { get; init; }

    public override void Initialize() => UpdateText(Daily.TempDate);

    public void UpdateText(DateTime date)
    {
        var (won, days) = (Daily.CountMonthPassed(date), DateTime.DaysInMonth(date.Year, date.Month));
        text.Text = $"{won} / {days}";
        (Bar.Max, Bar.Value) = (days, won);
    }
}
