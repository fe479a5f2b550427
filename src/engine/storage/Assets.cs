namespace Tovrin.Engine;

/// <summary>Things made on demand by key: configuration, atlases, theme data, builders of ready-made objects.</summary>
public static class Assets
{
    private static Dictionary<string, AssetCatalog.Entry> Entries => Stage.Current.Assets.Entries;

    public static void Register(string key, Func<object> make, string? label = null) =>
        Entries[key] = new AssetCatalog.Entry(make, label);

    public static bool Has(string key) => Entries.ContainsKey(key);

    public static IEnumerable<string> KeysWithLabel(string label) =>
        Entries.Where(pair => pair.Value.Label == label).Select(pair => pair.Key);

    /// <summary>Makes the asset unless it is loaded already; null when the key is unknown or of another type.</summary>
    public static T? Load<T>(string key) where T : class
    {
        if (!Entries.TryGetValue(key, out var entry))
            return null;
        entry.Loaded ??= entry.Make();
        entry.Users++;
        return entry.Loaded as T;
    }

    /// <summary>Undoes one load. The asset is dropped when its last user lets go.</summary>
    public static void Release(string key)
    {
        if (Entries.TryGetValue(key, out var entry) && entry.Users > 0 && --entry.Users == 0)
            entry.Loaded = null;
    }

    public static bool IsLoaded(string key) => Entries.GetValueOrDefault(key)?.Loaded != null;
}

/// <summary>The registered assets of one stage.</summary>
internal sealed class AssetCatalog
{
    public Dictionary<string, Entry> Entries { get; } = [];

    internal sealed record Entry(Func<object> Make, string? Label)
    {
        public object? Loaded { get; set; }

        public int Users { get; set; }
    }
}
