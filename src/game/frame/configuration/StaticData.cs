namespace Tovrin.Frame;

/// <summary>The screen shapes that the interface is laid out for.</summary>
public sealed record AspectRatioConfig(List<AspectRatioData> AspectRatioConfigs);

/// <summary>The difficulty of each cell of a stamp, for every pattern that an event can draw.</summary>
public sealed record EventStampPatterns(int[][] EventStampPatternsData)
{
    public const int Count = 100;
}

/// <summary>The values that <see cref="RemoteConfigData"/> has until remote ones arrive.</summary>
public sealed record LocalRemoteConfig(Dictionary<string, string> Config);

/// <summary>Texts for the daily challenge, by year.</summary>
public sealed record DailyConfig(Dictionary<int, string[]> DailyDatas);

/// <summary>Levels grouped by chapter.</summary>
public sealed record ChaptersConfig(Dictionary<int, ChapterData[]> ChapterDatas)
{
    public static ChaptersConfig Of(ChaptersArray levels) => new(levels.Array.Index()
        .GroupBy(level => Data.Global.ChapterOf(level.Index), level => level.Item)
        .ToDictionary(chapter => chapter.Key, chapter => chapter.ToArray()));
}
