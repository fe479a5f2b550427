using System.Text;

namespace Tovrin.Desktop;

/// <summary>The random name by which a leaderboard knows the player of one data folder.</summary>
public static class DeviceIdentifier
{
    /// <summary>Reads it from its file, or makes one that only this user can read.</summary>
    public static string LoadOrCreate(string path)
    {
        if (File.Exists(path))
        {
            if (Guid.TryParse(File.ReadAllText(path), out var stored))
                return stored.ToString();
            SafeFile.SetAside(path, "it holds no identifier");
        }

        var identifier = Guid.NewGuid().ToString();
        SafeFile.Replace(path, Encoding.ASCII.GetBytes(identifier + "\n"));
        if (!OperatingSystem.IsWindows())
            KeepPrivate(path);
        return identifier;
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void KeepPrivate(string path)
    {
        try
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A memory stick, say, has no permissions to set, and is still a fine place for the data folder.
        }
    }
}
