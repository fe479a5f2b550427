using System.Globalization;

namespace Tovrin.Frame;

/// <summary>The lifetime counters of the statistics page.</summary>
public sealed class CumulatedData(IAnalyticService analyticService)
{
    private const string TotalGamesKey = "TotalGames";
    private const string GamesWonKey = "GamesWon";
    private const string FirstLaunchKey = "FirstLaunchTime";
    private const string DateFormat = "d.M.yyyy";

    public IAnalyticService AnalyticService => analyticService;

    public int TotalGames { get; private set; } = Count(TotalGamesKey);

    // Every game is counted as it starts, so no more can have been won than were played.
    public int GamesWon { get; private set; } = Math.Min(Count(GamesWonKey), Count(TotalGamesKey));

    // The key lacks its last letter in every stored record, so it stays that way.
    public int TournamentsJoined { get; } = Count("TournamentsJoine");

    public int HighestRanking { get; } = Count("HighestRanking", 100);

    public int AvgRanking { get; } = Count("AvgRanking");

    public DateTime FirstLaunchTime { get; } = LoadFirstLaunchTime();

    public int[] cumulatedScoreLevels { get; } =
        [100, 500, 1000, 1500, 2000, 5000, 10000, 20000, 30000, 40000, 50000, 100000, 500000, 1000000];

    private int cumulatedScore { get; } = Count("CumulatedScore");

    public void AddTotalGames() => Preferences.SetInt(TotalGamesKey, TotalGames = Counts.Next(TotalGames));

    public void AddGamesWon() => Preferences.SetInt(GamesWonKey, GamesWon = Counts.Next(GamesWon));

    /// <summary>A stored counter; one below nothing, which no play leads to, is read as none.</summary>
    private static int Count(string key, int fallback = 0) => Math.Max(0, Preferences.GetInt(key, fallback));

    private static DateTime LoadFirstLaunchTime()
    {
        var stored = Preferences.GetString(FirstLaunchKey);
        if (DateTime.TryParseExact(stored, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            return date;
        Preferences.SetString(FirstLaunchKey, Clock.Today.ToString(DateFormat, CultureInfo.InvariantCulture));
        return Clock.Today;
    }
}
