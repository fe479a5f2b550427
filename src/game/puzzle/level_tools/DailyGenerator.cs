namespace Tovrin.Puzzle;

/// <summary>Gives the daily configuration one empty text for every day of a span of years.</summary>
public sealed class DailyGenerator : Component
{
    public required ContentSaver saver;
    public required DailyConfig dailyConfig;
    public int startYear;
    public int finishYear;

    /// <summary>Fills the years; to be called whenever they have been edited.</summary>
    public void OnValidate()
    {
        for (var year = startYear; year <= finishYear; year++)
        {
            var days = DateTime.IsLeapYear(year) ? 366 : 365;
            dailyConfig.DailyDatas.TryAdd(year, new string[days]);
            var texts = dailyConfig.DailyDatas[year];
            EngineLog.Info($"Year {year} has {texts.Length} texts for {days} days");
            Array.Fill(texts, "");
            saver.MarkChanged(dailyConfig);
        }
    }
}
