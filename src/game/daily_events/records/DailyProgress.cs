namespace Tovrin.DailyEvents;

/// <summary>Which days of the daily challenge are won, which day is selected, and which level that day has.</summary>
public sealed class DailyProgress
{
    public const int FirstYear = 2023;
    public const int LastYear = 2050;
    public const string DailyKey = "Daily";
    public const string DailyLevelKey = "DailyLevel";

    private const int Won = 1;

    private readonly IPersistentProgressService _progressService;

    public DailyProgress(IPersistentProgressService progressService)
    {
        _progressService = progressService;
        ConstructDailyData();
    }

    /// <summary>The selected day.</summary>
    public DateTime TempDate { get; set; } = Clock.Now;

    /// <summary>The selected day's index in the level list, as of the last <see cref="GenerateLevel"/>.</summary>
    public int Level { get; set; }

    /// <summary>Each year's flags, 1 January first.</summary>
    public Dictionary<int, int[]> DailyData { get; } = [];

    private string LevelKey => $"{DailyLevelKey}{TempDate.Date}";

    public static int GetDaysCount(int year) => DateTime.IsLeapYear(year) ? 366 : 365;

    /// <summary>Whether a year can be turned to. A clock outside the usual years stretches them to its own.</summary>
    public static bool IsInCalendar(int year) =>
        year >= Math.Min(FirstYear, Clock.Today.Year) && year <= Math.Max(LastYear, Clock.Today.Year);

    public bool IsWin() => IsWin(TempDate);

    public bool IsWin(DateTime date) => IsWin(date.Year, date.DayOfYear);

    public bool IsWin(int year, int dayOfYear) => FlagsOf(year).ElementAtOrDefault(dayOfYear - 1) == Won;

    public bool IsDayPassed(int dayOfYear, int year) => DailyData.ContainsKey(year) && IsWin(year, dayOfYear);

    /// <summary>The day of the year that a month's calendar opens on: its latest open day so far, or 0.</summary>
    public int IsBackgroundActive(int year, int month)
    {
        var lastDay = new DateTime(year, month, DateTime.DaysInMonth(year, month));
        var end = lastDay < Clock.Today ? lastDay : Clock.Today;
        return Enumerable.Range(0, end.Day)
            .Select(back => end.DayOfYear - back)
            .FirstOrDefault(day => !IsWin(year, day));
    }

    public bool IsMonthPassed(DateTime date) => !FlagsOfMonth(date).Contains(0);

    public int CountMonthPassed(DateTime date) => FlagsOfMonth(date).Count(Won);

    /// <summary>Marks the selected day won, and saves.</summary>
    public void SetWin()
    {
        var flags = FlagsOf(TempDate.Year);
        flags[TempDate.DayOfYear - 1] = Won;
        Preferences.SetString(DailyKey + TempDate.Year, DailyParser.ConvertArrayLevelToString(flags));
    }

    /// <summary>Finds the selected day's level, which is drawn the first time and the same ever after.</summary>
    public void GenerateLevel()
    {
        Level = Preferences.GetInt(LevelKey);
        if (Level <= 0)
            GetRandomLevel();
    }

    /// <summary>Draws a level as hard as those the player has reached, and stores it for the selected day.</summary>
    public int GetRandomLevel()
    {
        var (min, max) = _progressService.Progress.MaxLevel switch
        {
            < 100 => (10, 100),
            < 200 => (100, 200),
            < 700 => (200, 700),
            < 1700 => (700, 1700),
            < 4660 => (1660, 4660),
            _ => (4660, Helpers.LevelCount),
        };
        Level = Dice.Range(min, max);
        Preferences.SetInt(LevelKey, Level);
        return Level;
    }

    private void ConstructDailyData()
    {
        for (var year = FirstYear; year <= LastYear; year++)
            FlagsOf(year);
        FlagsOf(TempDate.Year);
    }

    // A year outside the usual ones joins when it is asked for, so that a win under a wrong clock is kept too.
    private int[] FlagsOf(int year)
    {
        if (DailyData.TryGetValue(year, out var flags))
            return flags;
        var stored = Preferences.GetString(DailyKey + year);
        return DailyData[year] = DailyParser.ConvertStringToArray(stored, GetDaysCount(year));
    }

    private ReadOnlySpan<int> FlagsOfMonth(DateTime date) =>
        FlagsOf(date.Year).AsSpan(date.DayOfYear - date.Day, DateTime.DaysInMonth(date.Year, date.Month));
}
