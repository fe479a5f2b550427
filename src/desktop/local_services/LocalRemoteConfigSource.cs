using System.Text;
using System.Text.Json;

namespace Tovrin.Desktop;

/// <summary>
/// Takes the remote values from an address, or without one from a file in the data folder,
/// and keeps the last good ones for a run whose fetch is slow or fails.
/// </summary>
public sealed class LocalRemoteConfigSource(string? address, string lastGoodPath) : IRemoteConfigSource
{
    public const string FileName = "remote-config.json";
    public const int MaxBytes = 64 * 1024;

    private const string NoValues = "{}";

    private Dictionary<string, string>? _fetched;

    public IReadOnlyDictionary<string, string> Values { get; private set; } = new Dictionary<string, string>();

    /// <summary>Every fetch goes to the source, and the web client has a time limit of its own.</summary>
    public Task ApplySettings(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval) => Task.CompletedTask;

    public async Task Fetch(TimeSpan cacheExpiration)
    {
        try
        {
            var path = Path.Combine(App.DataFolder, FileName);
            var text = address == null ? await Background.Run(() => ReadNamed(path)) : await Download(address);
            _fetched = Parse(text);
            KeepAsLastGood(text);
        }
        catch (Exception error) when (IsBadInput(error))
        {
            var problem = _fetched == null ? "fetched; using the last good ones" : "kept for later runs";
            EngineLog.Warning($"The remote values could not be {problem}: {error.Message}");
        }
    }

    public Task Activate()
    {
        try
        {
            Values = _fetched ?? Parse(ReadLastGood());
        }
        catch (Exception error) when (IsBadInput(error))
        {
            EngineLog.Warning($"The last good remote values could not be read; using the defaults: {error.Message}");
        }

        return Task.CompletedTask;
    }

    // A broken \u escape shows only when the text is read, and then as an invalid operation.
    private static bool IsBadInput(Exception error) => error is IOException or UnauthorizedAccessException
        or InvalidDataException or JsonException or InvalidOperationException;

    /// <summary>The values of a file, or none when it is not there.</summary>
    /// <exception cref="NoPlainFileException">Something else stands in its place; the message says what.</exception>
    private static string Read(string path)
    {
        try
        {
            return PlainFile.ReadOptionalTextAtMost(path, MaxBytes) ?? NoValues;
        }
        catch (FileTooLargeException)
        {
            throw TooLarge();
        }
    }

    /// <summary>The same for the player's own file, refused in words that name it, as the log is read far from it.</summary>
    private static string ReadNamed(string path)
    {
        try
        {
            return Read(path);
        }
        catch (Exception error) when (error is NoPlainFileException or UnauthorizedAccessException)
        {
            throw new IOException($"{Path.GetFileName(path)} cannot be read: {error.Message}", error);
        }
    }

    private static async Task<string> Download(string address)
    {
        var answer = await App.Web.Get(address);
        CheckSize(Encoding.UTF8.GetByteCount(answer.Text));
        return answer.Succeeded ? answer.Text : throw new IOException(answer.Error);
    }

    private static void CheckSize(long bytes)
    {
        if (bytes > MaxBytes)
            throw TooLarge();
    }

    private static InvalidDataException TooLarge() => new($"They are larger than {MaxBytes / 1024} KB.");

    private static Dictionary<string, string> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("They are not a JSON object.");

        var values = new Dictionary<string, string>();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            values[member.Name] = member.Value.ValueKind == JsonValueKind.String
                ? member.Value.GetString()!
                : throw new InvalidDataException($"The value of \"{member.Name}\" is not a string in quotes.");
        }

        return values;
    }

    private void KeepAsLastGood(string text)
    {
        if (text == ReadLastGood())
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(lastGoodPath)!);
        SafeFile.Replace(lastGoodPath, Encoding.UTF8.GetBytes(text));
    }

    private string ReadLastGood()
    {
        try
        {
            var text = Read(lastGoodPath);
            Parse(text);
            return text;
        }
        catch (Exception error) when (IsBadInput(error))
        {
            SafeFile.SetAside(lastGoodPath, error.Message);
            return NoValues;
        }
    }
}
