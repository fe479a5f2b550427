namespace Tovrin.Files;

/// <summary>Moves what cannot be used out of a file's way, under a free name beside it, so nothing is lost.</summary>
public static class SetAside
{
    /// <summary>Renames it, tells so in one line, and returns the name it now has.</summary>
    public static string Move(string path, string reason, Action<string> report)
    {
        var aside = FreePath(path);

        // A folder, or a link to one, is renamed whole like a file; only the call differs.
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        report($"{Path.GetFileName(path)} is damaged ({reason}) and was kept as {Path.GetFileName(aside)}.");
        return aside;
    }

    /// <summary>A free name beside a file for its damaged contents.</summary>
    public static string FreePath(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => number == 1 ? $"{path}.damaged" : $"{path}.damaged-{number}")
        .First(candidate => !Path.Exists(candidate));
}
