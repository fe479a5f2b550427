namespace Tovrin.Frame;

// The XP ladder.
public sealed partial class PlayerData
{
    public const int MaxRank = 40;

    public int rankingCurrent => Ranking.Int("current") ?? 1;

    /// <summary>All the XP ever earned. It stops at the top, so a stored value past that was never earned.</summary>
    public int rankingXp => Math.Min(Ranking.Int("xp") ?? 0, Helpers.xpMax(MaxRank - 1));

    /// <summary>How many games have raised the rank.</summary>
    public int rankingReward
    {
        get => Ranking.Int("reward") ?? 0;
        set
        {
            if (value > 0)
                Ranking["reward"] = value;
            else
                Ranking.Remove("reward");
        }
    }

    private Dictionary<string, object?> Ranking => m_state.Map("ranking");

    /// <summary>Adds XP and raises the rank as far as it carries. At the top, XP stops growing.</summary>
    public void addXp(int a_xp)
    {
        var rank = rankingCurrent;
        if (rank == MaxRank)
            return;
        var xp = Counts.Plus(rankingXp, a_xp);
        while (rank < MaxRank && xp >= Helpers.xpMax(rank))
            rank++;

        if (rank > rankingCurrent)
            rankingReward = Counts.Next(rankingReward);
        Ranking["current"] = rank;
        Ranking["xp"] = rank == MaxRank ? Helpers.xpMax(MaxRank - 1) : xp;
    }
}
