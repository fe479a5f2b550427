using Tovrin.Common;

namespace Tovrin.Boards;

/// <summary>The optional settings.json that the game and the server each read from their data folder.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>Room for every setting many times over; the file is read no further, whatever it holds.</summary>
    public const int MaxBytes = 64 * 1024;

    /// <summary>The file's text; null when there is no such file, so that every setting keeps its default.</summary>
    /// <exception cref="InvalidDataException">
    /// It is larger than any settings, or something else stands in its place, or it cannot be read; the message says
    /// so in one line.
    /// </exception>
    public static string? Read(string path)
    {
        try
        {
            return PlainFile.ReadOptionalTextAtMost(path, MaxBytes);
        }
        catch (FileTooLargeException)
        {
            throw new InvalidDataException($"{Name} is larger than {MaxBytes / 1024} KB.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{Name} cannot be read: {error.Message.TrimEnd('.')}.");
        }
    }
}
