using Tovrin.Files;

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

    /// <summary>All of a file's bytes, read as <see cref="PlainFile.ReadAtMost"/> does.</summary>
    /// <exception cref="FileTooLargeException">It holds more.</exception>
    /// <exception cref="NoPlainFileException">It is a pipe, a socket or a device.</exception>
    public static byte[] ReadAtMost(string path, int maxBytes) => PlainFile.ReadAtMost(path, maxBytes);

    /// <summary>A file's text, read as <see cref="PlainFile.ReadTextAtMost"/> does.</summary>
    /// <exception cref="FileTooLargeException">It holds more.</exception>
    /// <exception cref="NoPlainFileException">It is a pipe, a socket or a device.</exception>
    public static string ReadTextAtMost(string path, int maxBytes) => PlainFile.ReadTextAtMost(path, maxBytes);

    /// <summary>Why what stands in a file's place cannot be read as a file; null when it can, or nothing is.</summary>
    public static string? WhyUnreadable(string path) => Entries.WhyUnreadable(path);

    /// <summary>Renames a file that cannot be read, so that a fresh one does not overwrite it.</summary>
    /// <returns>The name it now has.</returns>
    public static string SetAside(string path, string reason) => Files.SetAside.Move(path, reason, EngineLog.Warning);

    /// <summary>Keeps a copy of a file whose damage would be thrown away by the next one to open it.</summary>
    public static void CopyAside(string path, string reason)
    {
        var aside = AsidePath(path);
        File.Copy(path, aside);
        EngineLog.Warning(
            $"{Path.GetFileName(path)} is damaged ({reason}) and was copied to {Path.GetFileName(aside)}.");
    }

    /// <summary>A free name beside a file for its damaged contents.</summary>
    public static string AsidePath(string path) => Files.SetAside.FreePath(path);
}
