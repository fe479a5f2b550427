using System.Text;

namespace Tovrin.Desktop;

/// <summary>The random name by which a leaderboard knows the player of one data folder.</summary>
public static class DeviceIdentifier
{
    /// <summary>Room for an identifier with white space around it; a file of more is damaged.</summary>
    private const int MaxBytes = 4 * 1024;

    /// <summary>Reads it from its file, or makes one that only this user can read.</summary>
    public static string LoadOrCreate(string path)
    {
        if (File.Exists(path))
        {
            if (Read(path, out var problem) is { } stored)
                return stored;
            SafeFile.SetAside(path, problem);
        }

        var identifier = Guid.NewGuid().ToString();
        SafeFile.Replace(path, Encoding.ASCII.GetBytes(identifier + "\n"));
        if (!OperatingSystem.IsWindows())
            KeepPrivate(path);
        return identifier;
    }

    private static string? Read(string path, out string problem)
    {
        problem = "it holds no identifier";
        try
        {
            return Guid.TryParse(PlainFile.ReadTextAtMost(path, MaxBytes), out var stored) ? stored.ToString() : null;
        }
        catch (FileTooLargeException tooLarge)
        {
            problem = tooLarge.Message;
            return null;
        }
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
