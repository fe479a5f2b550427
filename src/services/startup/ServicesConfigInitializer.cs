/*
 * Loads the build's ids and tokens from a JSON file in the content folder into an immutable
 * ServicesConfigData. The constructor loads at once, so the data can be read as soon as the object
 * exists, and ServicesInitializer registers it before the modules are set up.
 */
using System.Text.Json.Nodes;

namespace ServicesPackage;

/// <summary>The ids and tokens that this build was given. One that it was not given is empty.</summary>
public sealed class ServicesConfigData
{
    public string AttributionAppToken { get; init; } = "";

    public string BannerAdUnitId { get; init; } = "";

    public string InterstitialAdUnitId { get; init; } = "";

    public string RewardedAdUnitId { get; init; } = "";

    public string RevenueToken { get; init; } = "";
}

/// <summary>Reads the package's configuration from the content folder.</summary>
public sealed class ServicesConfigInitializer
{
    private const string Tag = "[PluginConfigInitializer] ";
    private const string FileName = "KelvoPluginConfig.json";

    public ServicesConfigInitializer() => LoadConfig();

    /// <summary>
    /// Starts with empty strings, so readers get no null when the file is missing.
    /// </summary>
    public ServicesConfigData ConfigData { get; private set; } = new();

    public void LoadConfig()
    {
        if (!ContentFiles.Exists(FileName))
        {
            ServicesLogger.LogError(Tag + "Plugin config not found in Resources!");
            return;
        }

        // Text that is not valid JSON throws from here, and so out of the constructor. ConfigData
        // is replaced only after all the keys are read.
        var json = JsonNode.Parse(ContentFiles.ReadText(FileName));
        ConfigData = new ServicesConfigData
        {
            AttributionAppToken = Read("adjustAppTokenAndroid"),
            BannerAdUnitId = Read("adBannerKeyAndroid"),
            InterstitialAdUnitId = Read("adInterstitialKeyAndroid"),
            RewardedAdUnitId = Read("adRewardedKeyAndroid"),
            RevenueToken = Read("revenueAPIKeyAndroid"),
        };
        ServicesLogger.Log(Tag + "Config loaded successfully.");

        // An absent key or a JSON null gives an empty string, while a number or an object in its
        // place throws.
        string Read(string key) => (string?)json?[key] ?? "";
    }
}
