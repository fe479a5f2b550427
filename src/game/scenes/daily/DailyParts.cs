namespace Tovrin.Scenes;

/// <summary>The pieces that the daily challenge's screens share.</summary>
public static class DailyParts
{
    public static readonly TrophyConfig Trophies = new()
    {
        TrophySprites = Months.ToDictionary(
            month => (MonthId)month,
            month => new[] { TrophyArt.Trophy(month, complete: false), TrophyArt.Trophy(month, complete: true) }),
    };

    public static IEnumerable<int> Months => Enumerable.Range(1, MonthNames.Count);

    /// <summary>The twelve months' names on one spot, all hidden until their owner shows one.</summary>
    public static Node MonthLabels(TextStyle style, out Label[] labels)
    {
        labels = [.. Months.Select(month => Kit.Label(style, MonthNames.Term(month)).Fill().Inactive())];
        return Kit.Group("months").With(labels);
    }

    /// <summary>The selected month's trophy.</summary>
    public static DailyTrophy Trophy(float height) =>
        Kit.Picture(null).Size(height).As(out var image)
            .Add(new DailyTrophy { image = image, trophyConfig = Trophies });
}
