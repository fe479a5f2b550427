using System.Text.Json;

namespace Tovrin.Boards;

/// <summary>The constants with which the game scrambles its payloads and the server unscrambles them.</summary>
public sealed record Scrambling(
    int KeyMin = 0, int KeyMax = 15, int RunMin = 2, int RunMax = 5, int FixedDigit = 7, int Step = 3, int Addend = 5)
{
    private const int LargestKey = 15;
    private const int LongestRun = 64;
    private const int LargestOffset = 9999;

    public static Scrambling Default { get; } = new();

    /// <summary>Reads the constants of a settings file; a missing file gives the defaults.</summary>
    /// <exception cref="InvalidDataException">The file is not valid; the message says why in one line.</exception>
    public static Scrambling Load(string settingsPath)
    {
        if (SettingsFile.Read(settingsPath) is not { } text)
            return Default;

        try
        {
            using var settings = JsonDocument.Parse(text);
            return FromSettings(settings.RootElement);
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"settings.json is not valid JSON (line {fault.LineNumber + 1}).", fault);
        }
    }

    /// <summary>Reads the optional "scrambling" object of a settings file's root.</summary>
    /// <exception cref="InvalidDataException">A value is not valid; the message says why in one line.</exception>
    public static Scrambling FromSettings(JsonElement settings)
    {
        if (settings.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("settings.json must hold one JSON object.");
        if (!settings.TryGetProperty("scrambling", out var section))
            return Default;
        if (section.ValueKind != JsonValueKind.Object)
            throw Invalid("scrambling must be an object");

        var constants = section.EnumerateObject().Aggregate(Default, With);
        if (constants.KeyMin > constants.KeyMax)
            throw Invalid("scrambling.keyMin must not be above keyMax");
        if (constants.RunMin > constants.RunMax)
            throw Invalid("scrambling.runMin must not be above runMax");
        return constants;
    }

    private static Scrambling With(Scrambling constants, JsonProperty setting) => setting.Name switch
    {
        "keyMin" => constants with { KeyMin = Number(setting, 0, LargestKey) },
        "keyMax" => constants with { KeyMax = Number(setting, 0, LargestKey) },
        "runMin" => constants with { RunMin = Number(setting, 1, LongestRun) },
        "runMax" => constants with { RunMax = Number(setting, 1, LongestRun) },
        "fixedDigit" => constants with { FixedDigit = Number(setting, 0, 9) },
        "step" => constants with { Step = Number(setting, 1, LargestOffset) },
        "addend" => constants with { Addend = Number(setting, 1, LargestOffset) },
        _ => throw Invalid($"scrambling.{setting.Name} is not a known setting"),
    };

    private static int Number(JsonProperty setting, int min, int max)
    {
        var value = setting.Value;
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var n) && n >= min && n <= max)
            return n;
        throw Invalid($"scrambling.{setting.Name} must be a whole number from {min} to {max}");
    }

    private static InvalidDataException Invalid(string reason) => new($"settings.json: {reason}.");
}
