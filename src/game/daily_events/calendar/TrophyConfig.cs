namespace Tovrin.DailyEvents;

/// <summary>The pictures of the month trophies.</summary>
public sealed class TrophyConfig
{
    /// <summary>For each month: the trophy while it waits, then the trophy once it is won.</summary>
    public required IReadOnlyDictionary<MonthId, Picture[]> TrophySprites { get; init; }

    public Picture Trophy(MonthId month, bool isComplete) => TrophySprites[month][isComplete ? 1 : 0];
}
