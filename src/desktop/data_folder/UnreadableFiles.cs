namespace Tovrin.Desktop;

/// <summary>Clears the way for files that the game would otherwise be unable to read or to save.</summary>
internal static class UnreadableFiles
{
    /// <summary>Sets aside each named file that cannot be read as one.</summary>
    /// <exception cref="StartupException">One cannot be moved; those moved before it are put back.</exception>
    public static void SetAside(string root, IEnumerable<string> names)
    {
        var moved = new List<(string Path, string Aside)>();
        foreach (var name in names)
        {
            var path = Path.Combine(root, name);
            if (Entries.WhyUnreadable(path) is not { } reason)
                continue;
            try
            {
                moved.Add((path, SafeFile.SetAside(path, reason)));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                EngineLog.Warning($"{name} could not be set aside: {error.Message}");
                PutBack(moved);
                throw new StartupException(
                    $"{name} in the data folder {root} cannot be read ({reason}), nor moved out of the way");
            }
        }
    }

    /// <summary>A start that is refused leaves the folder as it found it.</summary>
    private static void PutBack(List<(string Path, string Aside)> moved)
    {
        foreach (var (path, aside) in moved)
        {
            if (Directory.Exists(aside))
                Directory.Move(aside, path);
            else
                File.Move(aside, path);
        }
    }
}
