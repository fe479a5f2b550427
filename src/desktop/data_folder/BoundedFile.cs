using System.Text;

namespace Tovrin.Desktop;

/// <summary>
/// A text file that grows a line at a time, from any thread, and drops its older half when it reaches its limit.
/// It is for records that the game can do without, so a line that cannot be written is lost, never thrown about.
/// </summary>
public sealed class BoundedFile(string path, int maxBytes = BoundedFile.DefaultMaxBytes)
{
    public const int DefaultMaxBytes = 1024 * 1024;

    private readonly Lock _gate = new();

    /// <summary>Hands the line to the system at once, to survive a crash, and tells whether it could.</summary>
    public bool AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (bytes.Length > maxBytes / 2)
            return false;

        lock (_gate)
        {
            try
            {
                // A pipe would take lines until it was full, and then hold the writer for ever. A link to nothing would
                // have the file made wherever it leads.
                var kind = Entries.KindOf(path);
                if (kind == EntryKind.LinkToNothing || Entries.IsSpecial(kind))
                    return false;

                // The length of a link is that of the name it holds; the file it leads to is the one that grows.
                var file = new FileInfo(Entries.FileBehind(path));
                if (kind == EntryKind.Nothing)
                    file.Directory?.Create();
                else if (file.Length + bytes.Length > maxBytes)
                    DropOlderHalf();
                Append(bytes);
                return true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    /// <summary>
    /// Opens the record at a path, first setting aside a link to nothing there, so that the lines begin a file of their
    /// own in its place; the line that tells so goes to <paramref name="report"/>.
    /// </summary>
    public static BoundedFile Open(string path, Action<string> report)
    {
        if (Entries.LeadsNowhere(path))
        {
            try
            {
                SetAside.Move(path, Entries.Describe(EntryKind.LinkToNothing)!, report);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Then it takes no lines, as a pipe takes none.
            }
        }

        return new BoundedFile(path);
    }

    private void Append(byte[] line)
    {
        using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, 0);

        // A full disk or a power cut can leave half a line, which must not swallow the next one.
        if (file.Length > 0)
        {
            file.Seek(-1, SeekOrigin.End);
            if (file.ReadByte() != '\n')
                file.WriteByte((byte)'\n');
        }

        file.Write(line);
    }

    /// <summary>Reads only the half that is kept, so that a file of any size is trimmed.</summary>
    private void DropOlderHalf()
    {
        var kept = new byte[maxBytes / 2];
        int length;
        using (var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 0))
        {
            file.Seek(Math.Max(0, file.Length - kept.Length), SeekOrigin.Begin);
            length = file.ReadAtLeast(kept, kept.Length, throwOnEndOfStream: false);
        }

        var tail = kept.AsSpan(0, length);
        SafeFile.Replace(path, tail[(tail.IndexOf((byte)'\n') + 1)..]);
    }
}
