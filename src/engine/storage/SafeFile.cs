namespace Tovrin.Engine;

/// <summary>File operations that never cost the player what was there before.</summary>
public static class SafeFile
{
    /// <summary>Replaces a file so that it holds either all of the old bytes or all of the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Renames a file that cannot be read, so that a fresh one does not overwrite it.</summary>
    public static void SetAside(string path, string reason)
    {
        var aside = AsidePath(path);
        File.Move(path, aside);
        EngineLog.Warning($"{Path.GetFileName(path)} is damaged ({reason}) and was kept as {Path.GetFileName(aside)}.");
    }

    /// <summary>A free name beside a file for its damaged contents.</summary>
    public static string AsidePath(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => number == 1 ? $"{path}.damaged" : $"{path}.damaged-{number}")
        .First(candidate => !Path.Exists(candidate));
}
