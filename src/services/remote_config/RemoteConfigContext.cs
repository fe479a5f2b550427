namespace ServicesPackage;

/// <summary>This run's remote values, with typed readers and defaults for the package's own keys.</summary>
public sealed class RemoteConfigContext
{
    internal const string EmptyJson = "{}";

    // Each number is read once for the text it has, so that a bad one is named once and not at every ask.
    private readonly Dictionary<string, (string Text, int Value)> _numbers = [];

    /// <summary>Whether the store is filled, which happens at most once a run.</summary>
    public bool IsInitialized { get; set; }

    public Dictionary<string, string> configDataValues { get; } = [];

    /// <summary>All the values as one flat JSON object, for the game to read its own keys from.</summary>
    public string cachedJsonConfig { get; set; } = EmptyJson;

    public bool AttributionOn => TryParseBool("adjust_on", true);

    /// <summary>Pairs of level id and event token, all separated by commas.</summary>
    public string LevelEvents => GetString("level_events", "");

    /// <summary>Whole days, one for each pair of <see cref="LevelEvents"/>.</summary>
    public string LevelEventsDelay => GetString("level_events_delay", "");

    public bool ShowBanner => TryParseBool("show_banner", true);

    public bool BannerFirstSession => TryParseBool("banner_first_session", true);

    public bool ShowInterstitial => TryParseBool("show_interstitial", true);

    public bool InterstitialFirstSession => TryParseBool("interstitial_first_session", true);

    /// <summary>Seconds of the first run before any interstitial.</summary>
    public int StartIS => GetInt("StartIS", 600);

    /// <summary>Seconds between two interstitials.</summary>
    public int FrequencyCapIS => GetInt("FrequencyCapIS", 60);

    /// <summary>Seconds of the first run before the delayed ad loads.</summary>
    public int AdDelayFirstSession => GetInt("ad_delay_first_session", 30);

    public bool ConsentPlatformOn => TryParseBool("google_cmp", true);

    public bool ShowIdfaConsent => TryParseBool("show_idfa_consent", true);

    public int AdThresholdDay => GetInt("ad_threshold_day", 1);

    public string GetString(string key, string defaultValue) => configDataValues.GetValueOrDefault(key) ?? defaultValue;

    public bool TryParseBool(string key, bool defaultValue) => GetString(key, "").Trim().ToLowerInvariant() switch
    {
        "true" or "1" => true,
        "false" or "0" => false,
        _ => defaultValue,
    };

    /// <summary>A whole number from a least one: anything else keeps the default, and is named in the log.</summary>
    public int GetInt(string key, int defaultValue, int least = 0)
    {
        if (configDataValues.GetValueOrDefault(key) is not { } text)
            return defaultValue;
        if (_numbers.TryGetValue(key, out var read) && read.Text == text)
            return read.Value;
        var value = RemoteNumber.Whole(key, text, defaultValue, least);
        _numbers[key] = (text, value);
        return value;
    }
}
