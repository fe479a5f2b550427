/*
 * Turns the content folder's JSON files into typed configuration. Most of them go through Read
 * with metadata generated in TuningJson, so a new type needs a JsonSerializable line there; the
 * remote defaults stay plain text, and ChaptersArray parses the levels from bytes. No result is
 * kept here, so callers that need a value often should hold on to it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tovrin.Scenes;

/// <summary>Reads the configuration files of the content folder.</summary>
public static class Tuning
{
    public static string DefaultRemoteText() => ContentFiles.ReadText("remote-defaults.json");

    public static ChaptersArray Levels() => ChaptersArray.Parse(File.ReadAllBytes(ContentFiles.PathOf("levels.json")));

    public static EventStampPatterns StampPatterns() =>
        Read("stamp-patterns.json", TuningJson.Default.EventStampPatterns);

    /// <summary>
    /// The context does not list int[] itself: Int32Array is generated only while a listed type
    /// contains such an array.
    /// </summary>
    public static int[] RankLimits() => Read("rank-limits.json", TuningJson.Default.Int32Array);

    public static List<StructThUnlock> ThemeUnlocks() =>
        Read("theme-unlocks.json", TuningJson.Default.ListStructThUnlock);

    /// <summary>Registers the resources that <see cref="StaticDataService"/> loads.</summary>
    public static void RegisterStaticData()
    {
        // The readers are registered as functions, not as values already read.
        Assets.Register(
            StaticDataService.AspectRatioKey, () => Read("aspect-ratios.json", TuningJson.Default.AspectRatioConfig));
        Assets.Register(StaticDataService.StampPatternsKey, StampPatterns);
        Assets.Register(
            StaticDataService.RemoteConfigKey,
            () => Read("local-remote-config.json", TuningJson.Default.LocalRemoteConfig));
    }

    /// <summary>
    /// Deserialize gives null for the JSON literal null, which becomes the InvalidDataException
    /// here; malformed text throws a JsonException before that.
    /// </summary>
    private static T Read<T>(string file, JsonTypeInfo<T> type) =>
        JsonSerializer.Deserialize(ContentFiles.ReadText(file), type)
        ?? throw new InvalidDataException($"The content file {file} is empty.");
}

/// <summary>The generated readers of those files.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata, IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(AspectRatioConfig))]
[JsonSerializable(typeof(EventStampPatterns))]
[JsonSerializable(typeof(LocalRemoteConfig))]
[JsonSerializable(typeof(List<StructThUnlock>))]
internal sealed partial class TuningJson : JsonSerializerContext;
