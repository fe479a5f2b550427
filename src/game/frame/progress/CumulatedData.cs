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

    public int TotalGames { get; private set; } = Preferences.GetInt(TotalGamesKey);

    public int GamesWon { get; private set; } = Preferences.GetInt(GamesWonKey);

    // The key lacks its last letter in every stored record, so it stays that way.
    public int TournamentsJoined { get; } = Preferences.GetInt("TournamentsJoine");

    public int HighestRanking { get; } = Preferences.GetInt("HighestRanking", 100);

    public int AvgRanking { get; } = Preferences.GetInt("AvgRanking");

    public DateTime FirstLaunchTime { get; } = LoadFirstLaunchTime();

    public int[] cumulatedScoreLevels { get; } =
        [100, 500, 1000, 1500, 2000, 5000, 10000, 20000, 30000, 40000, 50000, 100000, 500000, 1000000];

    private int cumulatedScore { get; } = Preferences.GetInt("CumulatedScore");

    public void AddTotalGames() => Preferences.SetInt(TotalGamesKey, TotalGames = Counts.Next(TotalGames));

    public void AddGamesWon() => Preferences.SetInt(GamesWonKey, GamesWon = Counts.Next(GamesWon));

    private static DateTime LoadFirstLaunchTime()
    {
        var stored = Preferences.GetString(FirstLaunchKey);
        if (DateTime.TryParseExact(stored, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            return date;
        Preferences.SetString(FirstLaunchKey, Clock.Today.ToString(DateFormat, CultureInfo.InvariantCulture));
        return Clock.Today;
    }
}
