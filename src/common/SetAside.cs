namespace Tovrin.Common;

/// <summary>Moves what cannot be used out of a file's way, under a free name beside it, so nothing is lost.</summary>
public static class SetAside
{
    /// <summary>Renames it, tells so in one line, and returns the name it now has.</summary>
    public static string Move(string path, string reason, Action<string> report)
    {
        var aside = FreePath(path);
        Rename(path, aside);
        report($"{Path.GetFileName(path)} is damaged ({reason}) and was kept as {Path.GetFileName(aside)}.");
        return aside;
    }

    /// <summary>
    /// Renames a file together with those beside it that are named after it, such as the log of a database, under one
    /// name that is free for all of them, and returns that name.
    /// </summary>
    public static string MoveWith(string path, IEnumerable<string> suffixes)
    {
        string[] names = ["", .. suffixes];
        var aside = FreePath(path, names);
        foreach (var suffix in names.Where(suffix => IsTaken(path + suffix)))
            Rename(path + suffix, aside + suffix);
        return aside;
    }

    /// <summary>A free name beside a file for its damaged contents, free too for each of the endings given.</summary>
    public static string FreePath(string path, params IEnumerable<string> suffixes) => Enumerable.Range(1, int.MaxValue)
        .Select(number => number == 1 ? $"{path}.damaged" : $"{path}.damaged-{number}")
        .First(candidate => !IsTaken(candidate) && !suffixes.Any(suffix => IsTaken(candidate + suffix)));

    /// <summary>Whether anything stands at the path; a link to nothing counts, as it does for a move onto it.</summary>
    private static bool IsTaken(string path) => Path.Exists(path);

    private static void Rename(string path, string aside)
    {
        // A folder, or a link to one, is renamed whole like a file; only the call differs.
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
    }
}
