using Tovrin.Files;

namespace Tovrin.Boards;

/// <summary>
/// Keeps a data folder to one process by holding one file in it. The game and the server hold the same file, so a
/// second server, or a game, is kept out of a server's folder, and a server out of a game's.
/// </summary>
public static class FolderLock
{
    public const string FileName = "tovrin.lock";

    /// <summary>Holds the folder until the stream is disposed of or the process ends; null if another has it.</summary>
    public static FileStream? TryHold(string folder)
    {
        var path = Path.Combine(folder, FileName);

        // A running copy holds a plain file. Opening a link to nothing would make its target, or fail; opening a pipe
        // would wait for ever.
        if (Entries.KindOf(path) is var kind && (kind == EntryKind.LinkToNothing || Entries.IsSpecial(kind)))
            File.Delete(path);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }
}
