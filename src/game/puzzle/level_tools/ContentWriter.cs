using System.Text;
using System.Text.Json;

namespace Tovrin.Puzzle;

/// <summary>Saves what the level tools make into a folder, one entry a line so that changes show in a diff.</summary>
public sealed class ContentWriter(string folder)
{
    public string SaveLevels(IEnumerable<ChapterData> levels) =>
        Save("levels.json", Lines(levels.Select(level => new { level.Tubes, level.Moves })));

    public string SaveStampPatterns(int[][] patterns) =>
        Save("stamp-patterns.json", $$"""{"EventStampPatternsData":{{Lines(patterns)}}}""");

    public string SaveDailyConfig(DailyConfig config) => Save("daily-config.json", JsonSerializer.Serialize(config));

    private static string Lines<T>(IEnumerable<T> entries) =>
        $"[\n{string.Join(",\n", entries.Select(entry => JsonSerializer.Serialize(entry)))}\n]";

    private string Save(string name, string json)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, name);
        SafeFile.Replace(path, Encoding.UTF8.GetBytes(json + "\n"));
        return path;
    }
}
