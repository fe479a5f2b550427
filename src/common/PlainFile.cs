namespace Tovrin.Common;

/// <summary>
/// The one way to read a file of the data folder whole: no further than a bound, whatever the file is, and only a
/// plain file, since a pipe would wait for ever and a device would never end.
/// </summary>
public static class PlainFile
{
    /// <summary>All of a file's bytes, read no further than a bound, so that no file can use up the memory.</summary>
    /// <exception cref="FileTooLargeException">It holds more.</exception>
    /// <exception cref="NoPlainFileException">It is a pipe, a socket or a device.</exception>
    public static byte[] ReadAtMost(string path, int maxBytes)
    {
        // Checked before opening, since opening a pipe for reading waits until something writes to it.
        Refuse(Entries.KindOf(path));
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        return ReadAtMost(file, maxBytes);
    }

    /// <summary>All of an open file's bytes, read no further than a bound.</summary>
    /// <exception cref="FileTooLargeException">It holds more.</exception>
    /// <exception cref="NoPlainFileException">It is a pipe, a socket or a device.</exception>
    internal static byte[] ReadAtMost(FileStream file, int maxBytes)
    {
        // Checked again once open, in case something else has taken the file's place since its path was looked at.
        Refuse(FileStatus.KindOf(file.SafeFileHandle) ?? EntryKind.PlainFile);

        // One byte more than the bound tells a file that fills it from one that goes on.
        var bytes = new byte[maxBytes + 1];
        var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return length <= maxBytes ? bytes[..length] : throw new FileTooLargeException(maxBytes);
    }

    /// <summary>A file's text, read as <see cref="File.ReadAllText(string)"/> does, no further than a bound.</summary>
    /// <exception cref="FileTooLargeException">It holds more.</exception>
    /// <exception cref="NoPlainFileException">It is a pipe, a socket or a device.</exception>
    public static string ReadTextAtMost(string path, int maxBytes)
    {
        using var reader = new StreamReader(
            new MemoryStream(ReadAtMost(path, maxBytes)), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>The text of a file that may be left out: none when nothing is there.</summary>
    /// <exception cref="FileTooLargeException">It holds more.</exception>
    /// <exception cref="NoPlainFileException">Anything else stands in its place, a folder or a link to nothing too.</exception>
    public static string? ReadOptionalTextAtMost(string path, int maxBytes)
    {
        // What was put there in the file's place is refused as such, and never taken for a file left out.
        var kind = Entries.KindOf(path);
        if (kind == EntryKind.Nothing)
            return null;
        if (Entries.Describe(kind) is { } reason)
            throw new NoPlainFileException(reason);
        return ReadTextAtMost(path, maxBytes);
    }

    // A folder or a link to nothing is left for opening to refuse, as it always has.
    private static void Refuse(EntryKind kind)
    {
        if (Entries.IsSpecial(kind))
            throw new NoPlainFileException(Entries.Describe(kind)!);
    }
}

/// <summary>A file that holds more than anything the game would have written there.</summary>
public sealed class FileTooLargeException(int maxBytes) : IOException($"it is larger than {Describe(maxBytes)}")
{
    private static string Describe(int bytes) => bytes >= 1 << 20 ? $"{bytes >> 20} MB" : $"{bytes >> 10} KB";
}

/// <summary>
/// A pipe, a socket or a device where a file was expected, which the game neither waits on nor reads; or, where a file
/// may be left out, anything else that is no plain file.
/// </summary>
public sealed class NoPlainFileException(string reason) : IOException(reason);
