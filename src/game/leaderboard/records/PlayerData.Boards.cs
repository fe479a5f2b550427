namespace Tovrin.Frame;

// Each board's result in the current period ("c") and in the closed ones ("h").
public sealed partial class PlayerData
{
    public const int NoPeriod = -1;

    private Dictionary<string, object?> Leaderboard => m_state.Map("leaderboard");

    public int getCurrentPeriod(Global.enum_leaderboard_type a_type) => Current(a_type).Int("p") ?? NoPeriod;

    /// <summary>Records a result. Returns the period that it closed by being of a later one, or -1.</summary>
    public int updateLeaderboard(Global.enum_leaderboard_type a_type, int a_period, int a_rank, int a_score)
    {
        var current = Current(a_type);
        var period = current.Int("p") ?? a_period;
        if (a_period < period)
        {
            Archive(a_type, a_period, a_rank, a_score);
            return NoPeriod;
        }

        if (a_period > period)
            Archive(a_type, period, current.Int("r") ?? a_rank, current.Int("s") ?? a_score);
        current["p"] = a_period;
        current["r"] = a_rank;
        current["s"] = a_score;
        return a_period > period ? period : NoPeriod;
    }

    /// <summary>The closed periods in which the player scored, in the order they were first recorded.</summary>
    public List<StructGridAchievement> getLeaderboardHistory(Global.enum_leaderboard_type a_type)
    {
        var results = new List<StructGridAchievement>();
        foreach (var (key, entry) in History(a_type))
        {
            if (Numbers.Parse(key) is { } period && entry is List<int> and [var rank, ..])
                results.Add(new StructGridAchievement { type = a_type, index = period, rank = rank });
        }

        return results;
    }

    /// <summary>The rank in the period just before the current one; 0 when there is none.</summary>
    public int getLastRank(Global.enum_leaderboard_type a_type) =>
        Current(a_type).Int("p") is { } period
            ? getLeaderboardHistory(a_type).Find(result => result.index == period - 1).rank
            : 0;

    private Dictionary<string, object?> Current(Global.enum_leaderboard_type type) => Board(type).Map("c");

    private Dictionary<string, object?> History(Global.enum_leaderboard_type type) => Board(type).Map("h");

    private Dictionary<string, object?> Board(Global.enum_leaderboard_type type) =>
        Leaderboard.Map(Numbers.Text((int)type));

    private void Archive(Global.enum_leaderboard_type type, int period, int rank, int score)
    {
        if (score > 0)
            History(type)[Numbers.Text(period)] = new List<int> { rank, score };
    }
}
