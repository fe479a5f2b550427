namespace Tovrin.Boards;

/// <summary>
/// Keeps a data folder to one server, in the way and with the file by which the game keeps its own folder to one
/// copy: so a second server, or a game, is kept out of this one's folder, and this one out of a game's.
/// </summary>
internal static class FolderLock
{
    private const string FileName = "tovrin.lock";

    /// <summary>Holds the folder until the stream is disposed of or the process dies.</summary>
    /// <exception cref="IOException">Another process holds it; the message says so in one line.</exception>
    public static FileStream Hold(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new IOException($"another server or game is already using the data folder {folder}");
        }
    }
}
