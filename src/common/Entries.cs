namespace Tovrin.Common;

/// <summary>Tells what stands at a path without opening it, since opening a pipe waits for a writer.</summary>
public static class Entries
{
    /// <summary>What stands at the path, through any links.</summary>
    public static EntryKind KindOf(string path)
    {
        if (LeadsNowhere(path))
            return EntryKind.LinkToNothing;
        if (Directory.Exists(path))
            return EntryKind.Folder;
        if (!File.Exists(path))
            return EntryKind.Nothing;
        return FileStatus.KindOf(path) ?? EntryKind.PlainFile;
    }

    /// <summary>Why what stands at the path is no plain file; null when it is one, or when nothing is there.</summary>
    public static string? WhyNoPlainFile(string path) => Describe(KindOf(path));

    /// <summary>Why what stands in a file's place cannot be read as a file; null when it can, or nothing is.</summary>
    public static string? WhyUnreadable(string path)
    {
        if (WhyNoPlainFile(path) is { } reason)
            return reason;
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

    /// <summary>
    /// The file that a file written whole at the path replaces: the plain file that a link there leads to, since the
    /// link is the player's choice and is kept; the path itself for anything else, set aside or refused as it stands.
    /// </summary>
    public static string FileBehind(string path) => IsLink(path) && KindOf(path) == EntryKind.PlainFile
        ? File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path
        : path;

    /// <summary>Whether a path is a link, wherever it leads.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget != null;

    /// <summary>Whether a path is a link that leads to nothing, or round in a circle: there, yet no file.</summary>
    public static bool LeadsNowhere(string path)
    {
        if (!IsLink(path))
            return false;
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true) is not { } target
                || !Path.Exists(target.FullName);
        }
        catch (IOException)
        {
            return true;
        }
    }

    /// <summary>Whether it is a pipe, a socket or a device: there, and passing for a file, but holding none.</summary>
    public static bool IsSpecial(EntryKind kind) => kind is EntryKind.Pipe or EntryKind.Socket or EntryKind.Device;

    /// <summary>Why something of this kind is no plain file; null for a plain file or nothing.</summary>
    public static string? Describe(EntryKind kind) => kind switch
    {
        EntryKind.Folder => "it is a folder",
        EntryKind.LinkToNothing => "it is a link to nothing",
        EntryKind.Pipe => "it is a pipe",
        EntryKind.Socket => "it is a socket",
        EntryKind.Device => "it is a device",
        _ => null,
    };
}
