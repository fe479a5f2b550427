using System.Text.RegularExpressions;

namespace Tovrin.Soak;

/// <summary>Looks into data folders from outside.</summary>
internal static class Folders
{
    public static string[] FilesOf(string folder) => Directory.GetFiles(folder, "*", SearchOption.AllDirectories);

    /// <summary>Copies the files, and leaves out links to nothing, which a damaged folder may hold.</summary>
    public static void Copy(string from, string to)
    {
        foreach (var file in FilesOf(from).Where(file => File.ResolveLinkTarget(file, true) is not { Exists: false }))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }

    /// <summary>
    /// The stored level, and the count of wins and the XP of the player record. A copy is read, so that the game does
    /// its own recovering.
    /// </summary>
    public static (int Level, int Wins, int Xp) ProgressIn(string folder)
    {
        using var copy = new TemporaryFolder();
        Copy(folder, copy.Path);
        using var store = new SqlitePreferenceStore(copy["preferences.db"]);
        var preferences = store.ReadAll();
        var progress = preferences.GetValueOrDefault("Progress") as string;
        var record = Persistent.Read(copy["data"], preferences);
        return (Number(progress ?? "", "MaxLevel"), Number(record, "wins"), Number(record, "xp"));
    }

    public static IEnumerable<string> ErrorsIn(string log) =>
        Regex.Matches(log, @"^\S+ \S+ ((Error|Exception): .*)", RegexOptions.Multiline)
            .Select(match => match.Groups[1].Value).Distinct();

    private static int Number(string json, string key) =>
        Numbers.Parse(Regex.Match(json, $"\"{key}\":(\\d+)").Groups[1].Value) ?? 0;
}
