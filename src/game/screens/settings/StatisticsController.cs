using System.Globalization;

namespace Tovrin.Screens;

/// <summary>Shows how many games were played and won.</summary>
public sealed class StatisticsController : Component
{
    private IPersistentProgressService progressService = null!;

    public required Label totalGamesText { get; init; }

    public required Label gamesWonText { get; init; }

    public required Label winRateText { get; init; }

    /// <summary>A whole percentage, with halves going to the even neighbour; a bare 0 before the first game.</summary>
    public static string WinRate(int won, int played) => played == 0
        ? "0"
        : MathF.Round((float)won / played * 100, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "%";

    public void Construct(IPersistentProgressService progressService) => this.progressService = progressService;

    public void Initialize()
    {
        var counters = progressService.CumulatedData;
        totalGamesText.Text = counters.TotalGames.ToString(CultureInfo.InvariantCulture);
        gamesWonText.Text = counters.GamesWon.ToString(CultureInfo.InvariantCulture);
        winRateText.Text = WinRate(counters.GamesWon, counters.TotalGames);
    }
}
