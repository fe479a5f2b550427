/*
 * Turns the optional settings file into options for starting the game, and stops the start when a
 * setting is not valid. Load hands the text to Parse, which takes the scrambling from the whole
 * document and folds the properties one by one into an immutable record. Faults found in parsing
 * are raised as InvalidDataException, which Load turns into a StartupException that names the
 * folder. ToLaunchOptions then fills in the embedded leaderboard where no address is set.
 */
using System.Text.Json;
using Tovrin.Boards;

namespace Tovrin.Desktop;

/// <summary>What the optional settings.json of the data folder says. An address is null when it is not set.</summary>
public sealed record DesktopSettings
{
    private const string FileName = SettingsFile.Name;

    /// <summary>The leaderboard server's address, without a closing slash.</summary>
    public string? LeaderboardUrl { get; init; }

    public Scrambling Scrambling { get; init; } = Scrambling.Default;

    public string? RemoteConfigUrl { get; init; }

    public string? StoreUrl { get; init; }

    /// <exception cref="StartupException">
    /// Something is there, but it is no file of settings that can be read, or they are not valid.
    /// </exception>
    public static DesktopSettings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            return SettingsFile.Read(path) is { } text ? Parse(text) : new DesktopSettings();
        }
        catch (InvalidDataException error)
        {
            throw new StartupException($"{error.Message} The file is in {dataFolder}");
        }
    }

    /// <summary>What the game needs to know of them.</summary>
    public LaunchOptions ToLaunchOptions()
    {
        var (keyMin, keyMax, runMin, runMax, fixedDigit, step, addend) = Scrambling;
        // LeaderboardIsEmbedded depends only on whether an address was set, so even a setting
        // equal to the embedded address counts as not embedded.
        return new LaunchOptions
        {
            LeaderboardAddress = LeaderboardUrl ?? EmbeddedLeaderboard.Address,
            LeaderboardIsEmbedded = LeaderboardUrl == null,
            Scrambling = new ScramblingConstants(keyMin, keyMax, runMin, runMax, fixedDigit, step, addend),
            StoreAddress = StoreUrl,
            RemoteConfigAddress = RemoteConfigUrl,
        };
    }

    private static DesktopSettings Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var settings = new DesktopSettings { Scrambling = Scrambling.FromSettings(document.RootElement) };
            // The fold ends before the document is disposed of, and addresses are kept as strings.
            // An address given twice is applied twice, so the later value wins, even a null.
            return document.RootElement.EnumerateObject().Aggregate(settings, With);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{FileName} is not valid JSON (line {error.LineNumber + 1}).");
        }
        catch (InvalidOperationException)
        {
            throw new InvalidDataException($"{FileName} holds a broken \\u escape.");
        }
    }

    /// <summary>
    /// Names must match in case as well, so "StoreUrl" is refused. "scrambling" changes nothing
    /// here because Parse has already read it, but without its case it would be refused as unknown.
    /// </summary>
    private static DesktopSettings With(DesktopSettings settings, JsonProperty setting) => setting.Name switch
    {
        "leaderboardUrl" => settings with { LeaderboardUrl = BaseAddress(setting) },
        "remoteConfigUrl" => settings with { RemoteConfigUrl = Address(setting)?.AbsoluteUri },
        "storeUrl" => settings with { StoreUrl = Address(setting)?.AbsoluteUri },
        "scrambling" => settings,
        _ => throw Invalid(setting, "is not a known setting"),
    };

    /// <summary>
    /// Closing slashes are trimmed, so a path of /api/ ends as /api; the other addresses keep
    /// theirs.
    /// </summary>
    private static string? BaseAddress(JsonProperty setting) => Address(setting) switch
    {
        null => null,
        { Query: "", Fragment: "" } address => address.AbsoluteUri.TrimEnd('/'),
        _ => throw Invalid(setting, "cannot hold a ? or a #"),
    };

    private static Uri? Address(JsonProperty setting)
    {
        var value = setting.Value;
        var isText = value.ValueKind == JsonValueKind.String;
        // Null and empty text both mean "not set"; a number or other kind falls through to the
        // refusal below.
        if (value.ValueKind == JsonValueKind.Null || (isText && value.ValueEquals("")))
            return null;
        return isText && Uri.TryCreate(value.GetString(), UriKind.Absolute, out var address) && address.IsSecure()
            ? address
            : throw Invalid(setting, "must be an https address, or an http address on this machine");
    }

    private static InvalidDataException Invalid(JsonProperty setting, string reason) =>
        new($"{FileName}: {setting.Name} {reason}.");
}
