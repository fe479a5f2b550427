using Tovrin.Common;

namespace Tovrin.Engine;

/// <summary>File operations that never cost the player what was there before.</summary>
public static class SafeFile
{
    /// <summary>
    /// Replaces a file so that it holds either all of the old bytes or all of the new. Through a link to a file, the
    /// file it leads to is replaced, and the link stays.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        // The temporary lies beside the file it becomes, so that renaming it onto that file is one step.
        var file = Entries.FileBehind(path);
        var temporary = file + ".tmp";
        using (var stream = CreateAfresh(temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, file, overwrite: true);
    }

    /// <summary>Renames a file that cannot be read, so that a fresh one does not overwrite it.</summary>
    /// <returns>The name it now has.</returns>
    public static string SetAside(string path, string reason) => Common.SetAside.Move(path, reason, EngineLog.Warning);

    /// <summary>Keeps a copy of a file whose damage would be thrown away by the next one to open it.</summary>
    public static void CopyAside(string path, string reason)
    {
        var aside = Common.SetAside.FreePath(path);
        File.Copy(path, aside);
        EngineLog.Warning(
            $"{Path.GetFileName(path)} is damaged ({reason}) and was copied to {Path.GetFileName(aside)}.");
    }

    /// <summary>Makes a file under a name that the game writes for a moment only.</summary>
    /// <exception cref="IOException">Something took the name while it was being made, a link too.</exception>
    public static FileStream CreateAfresh(string path, FileOptions options = FileOptions.None)
    {
        // Whatever has the name is left over from a write cut short; deleting a link there deletes only the link.
        File.Delete(path);

        // Made only where nothing stands, so that a link put at the name since is refused rather than written through.
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0, options);
    }
}
