namespace Tovrin.Boards;

/// <summary>The optional settings.json that the game and the server each read from their data folder.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>Room for every setting many times over; the file is read no further, whatever it holds.</summary>
    public const int MaxBytes = 64 * 1024;

    /// <summary>The file's text.</summary>
    /// <exception cref="InvalidDataException">It is larger than any settings; the message says so in one line.</exception>
    public static string Read(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var bytes = new byte[MaxBytes + 1];
        var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > MaxBytes)
            throw new InvalidDataException($"{Name} is larger than {MaxBytes / 1024} KB.");
        using var reader = new StreamReader(new MemoryStream(bytes, 0, length), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
