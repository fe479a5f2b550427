namespace Tovrin.Harness;

/// <summary>Ways along the road of the daily challenge.</summary>
public static class DailyDriving
{
    /// <summary>Starts at a local date and time, for a player who has seen the calendar's introduction.</summary>
    public static GameSetup OnDay(this GameSetup setup, DateTime now)
    {
        setup.World.Time.UtcNow = new DateTimeOffset(now, TimeSpan.Zero);
        setup.Preferences[DailyMonthWindow.TutorialDaily] = 1;
        return setup;
    }

    /// <summary>Makes some days of one year the ones that are won in it.</summary>
    public static GameSetup WithWonDays(this GameSetup setup, params DateTime[] days)
    {
        var flags = new int[DailyProgress.GetDaysCount(days[0].Year)];
        foreach (var day in days)
            flags[day.DayOfYear - 1] = 1;
        setup.Preferences[DailyProgress.DailyKey + days[0].Year] = DailyParser.ConvertArrayLevelToString(flags);
        return setup;
    }

    /// <summary>Goes from the home screen to the calendar, by the banner.</summary>
    public static CalendarController OpenCalendar(this HeadlessGame game)
    {
        game.Click<PlayDailyMenuButton>();
        return game.AwaitWindow<DailyMonthWindow>().calendarController;
    }

    /// <summary>Waits until a full window is up and the white cover has gone.</summary>
    public static T AwaitWindow<T>(this HeadlessGame game) where T : Component, IWindow
    {
        var (window, cover) = (game.Find<T>(), game.Find<WhiteFadeIn>());
        game.RunUntil(() => window.Node.IsLive && cover.IsFinishedFullAnimation, what: $"{typeof(T).Name} is up");
        return window;
    }

    /// <summary>The cell of a day of the month that the calendar shows.</summary>
    public static DailyDayButton Day(this HeadlessGame game, int day) =>
        game.Find<DailyDayButton>(cell => cell.IsVisible && cell.day == day);

    public static void PressDailyPlay(this HeadlessGame game) =>
        game.Click(game.Find<DailyMonthWindow>().playDailyButton);

    /// <summary>Waits for the rule that opens a daily game, and closes it.</summary>
    public static void AcceptDailyRule(this HeadlessGame game)
    {
        var rule = game.Find<HowToPlayDaily>();
        game.Click(rule.closePopupButton);
        game.RunUntil(() => !rule.Node.IsLive);
    }
}
