using Tovrin.Common;

namespace Tovrin.Boards;

/// <summary>
/// Keeps a data folder to one process by holding one file in it. The game and the server hold the same file, so a
/// second server, or a game, is kept out of a server's folder, and a server out of a game's.
/// </summary>
public static class FolderLock
{
    public const string FileName = "tovrin.lock";

    /// <summary>Holds the folder until the stream is disposed of or the process ends; null if another has it.</summary>
    /// <exception cref="LockInTheWayException">A folder stands in the lock's place.</exception>
    public static FileStream? TryHold(string folder)
    {
        var path = Path.Combine(folder, FileName);

        // A running copy holds a plain file. Opening a link to nothing would make its target, or fail; opening a pipe
        // would wait for ever. A folder may hold anything, and is left to whoever put it there.
        var kind = Entries.KindOf(path);
        if (kind == EntryKind.LinkToNothing || Entries.IsSpecial(kind))
            File.Delete(path);
        else if (kind == EntryKind.Folder)
            throw new LockInTheWayException($"{FileName} cannot be held: {Entries.Describe(kind)}. It is in {folder}");
        try
        {
            // Made only where nothing stands, so that a link put at the name since is refused rather than followed.
            return new FileStream(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            // A lock left behind, or a link to one, as a running copy holds it.
        }

        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }
}

/// <summary>Something that cannot be held stands where the lock of a data folder belongs; the message says what.</summary>
public sealed class LockInTheWayException(string message) : IOException(message);
