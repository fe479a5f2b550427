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

    /// <summary>All of a file's bytes, read no further than a bound, so that no file can use up the memory.</summary>
    /// <exception cref="FileTooLargeException">It holds more.</exception>
    public static byte[] ReadAtMost(string path, int maxBytes)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        // One byte more than the bound tells a file that fills it from one that goes on.
        var bytes = new byte[maxBytes + 1];
        var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return length <= maxBytes ? bytes[..length] : throw new FileTooLargeException(maxBytes);
    }

    /// <summary>A file's text, read as <see cref="File.ReadAllText(string)"/> does, no further than a bound.</summary>
    /// <exception cref="FileTooLargeException">It holds more.</exception>
    public static string ReadTextAtMost(string path, int maxBytes)
    {
        var bytes = new MemoryStream(ReadAtMost(path, maxBytes));
        using var reader = new StreamReader(bytes, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>Renames a file that cannot be read, so that a fresh one does not overwrite it.</summary>
    /// <returns>The name it now has.</returns>
    public static string SetAside(string path, string reason)
    {
        var aside = AsidePath(path);
        // A folder, or a link to one, is renamed whole like a file; only the call differs.
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        EngineLog.Warning($"{Path.GetFileName(path)} is damaged ({reason}) and was kept as {Path.GetFileName(aside)}.");
        return aside;
    }

    /// <summary>Keeps a copy of a file whose damage would be thrown away by the next one to open it.</summary>
    public static void CopyAside(string path, string reason)
    {
        var aside = AsidePath(path);
        File.Copy(path, aside);
        EngineLog.Warning(
            $"{Path.GetFileName(path)} is damaged ({reason}) and was copied to {Path.GetFileName(aside)}.");
    }

    /// <summary>A free name beside a file for its damaged contents.</summary>
    public static string AsidePath(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => number == 1 ? $"{path}.damaged" : $"{path}.damaged-{number}")
        .First(candidate => !Path.Exists(candidate));

    /// <summary>Why what stands in a file's place cannot be read as a file; null when it can, or nothing is.</summary>
    public static string? WhyUnreadable(string path)
    {
        if (Directory.Exists(path))
            return "it is a folder";
        if (IsDanglingLink(path))
            return "it is a link to nothing";
        try
        {
            File.OpenHandle(path).Dispose();
            return null;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "it cannot be read";
        }
    }

    /// <summary>Whether a path is a link to nothing, which counts as being there, yet cannot be opened.</summary>
    public static bool IsDanglingLink(string path)
    {
        try
        {
            return Path.Exists(path) && File.ResolveLinkTarget(path, returnFinalTarget: true) is { } target
                && !Path.Exists(target.FullName);
        }
        catch (IOException)
        {
            // Links in a circle lead nowhere either, yet opening one says why.
            return false;
        }
    }
}

/// <summary>A file that holds more than anything the game would have written there.</summary>
public sealed class FileTooLargeException(int maxBytes) : IOException($"it is larger than {Describe(maxBytes)}")
{
    private static string Describe(int bytes) => bytes >= 1 << 20 ? $"{bytes >> 20} MB" : $"{bytes >> 10} KB";
}
