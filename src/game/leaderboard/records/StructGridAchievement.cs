namespace Tovrin.Leaderboard;

/// <summary>The player's result on one board in one closed period.</summary>
public readonly record struct StructGridAchievement : GridBase.IGridBaseData
{
    public Global.enum_leaderboard_type type { get; init; }

    /// <summary>The period's number.</summary>
    public int index { get; init; }

    public int rank { get; init; }
}
