/*
 * Loads three configuration resources by key and keeps them for later readers. Until Load has run,
 * the lists and dictionaries are empty. One helper fetches each resource and throws when its key
 * yields nothing, so a missing resource stops Load at that point.
 */
namespace Tovrin.Frame;

/// <summary>The configuration that is read once at start-up.</summary>
public interface IStaticDataService : IService
{
    List<AspectRatioData> AspectRatioData { get; }

    Dictionary<string, string> LocalRemoteConfig { get; }

    void Load();
}

/// <inheritdoc cref="IStaticDataService"/>
public sealed class StaticDataService : IStaticDataService
{
    public const string AspectRatioKey = "Static Data/AspectRatio/AspectRatioConfig";
    public const string StampPatternsKey = "Static Data/Events/EventStampPatterns";
    public const string RemoteConfigKey = "Static Data/RemoteConfig/LocalRemoteConfig";

    private readonly List<AspectRatioData> aspectRatioDatas = [];
    private Dictionary<string, string> localRemoteConfig = [];

    public List<AspectRatioData> AspectRatioData => aspectRatioDatas;

    public Dictionary<string, string> LocalRemoteConfig => localRemoteConfig;

    /// <summary>
    /// Starts as 100 empty rows, so an index from 0 to 99 is valid before Load.
    /// </summary>
    public int[][] eventStampPatterns { get; private set; } =
        [.. Enumerable.Repeat<int[]>([], EventStampPatterns.Count)];

    public Dictionary<int, ChapterData[]> chaptersConfig { get; } = [];

    /// <summary>
    /// Run it once: the screen shapes are appended to the existing list, while the other two values
    /// are replaced by new objects.
    /// </summary>
    public void Load()
    {
        aspectRatioDatas.AddRange(Resource<AspectRatioConfig>(AspectRatioKey).AspectRatioConfigs);
        eventStampPatterns = Resource<EventStampPatterns>(StampPatternsKey).EventStampPatternsData;
        localRemoteConfig = new(Resource<LocalRemoteConfig>(RemoteConfigKey).Config);
    }

    private static T Resource<T>(string key) where T : class =>
        Assets.Load<T>(key) ?? throw new InvalidOperationException($"The resource {key} is not registered.");
}
