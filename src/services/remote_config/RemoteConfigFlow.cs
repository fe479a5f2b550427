/*
 * Copies the remote values from their source into RemoteConfigContext, where the rest of the
 * package reads them. Initialize checks the platform, then Fill fetches, activates and calls
 * ApplyConfig, which rebuilds both forms of the store: the dictionary and its JSON text.
 * IsInitialized is set last, and the splash polls it to know when the values can be read.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace ServicesPackage;

/// <summary>Fills the store with the remote values, once a run and without waiting long for them.</summary>
public sealed class RemoteConfigFlow(RemoteConfigContext ctx, IAnalyticsPlatform platform, IRemoteConfigSource source)
{
    private const string Tag = "[RemoteConfigFetcher] ";
    private const int FetchMilliseconds = 4000;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>Never fails: after an error the store stays unfilled and its readers give their defaults.</summary>
    public async Task Initialize()
    {
        // Only a completed fill sets the flag, so a call after a failure tries again.
        if (ctx.IsInitialized)
            return;
        try
        {
            var status = await platform.CheckAndFixDependencies();
            if (status == DependencyStatus.Available)
                await Fill();
            else
                ServicesLogger.LogError($"{Tag}Could not resolve the platform's dependencies: {status}");
        }
        catch (Exception error)
        {
            ServicesLogger.LogError($"{Tag}Initialization Error: {error.Message}");
        }
    }

    public void ApplyConfig()
    {
        var json = new JsonObject();
        // Cleared first, so that a key the source no longer has falls back to its default.
        ctx.configDataValues.Clear();
        foreach (var (key, value) in source.Values)
            json[key] = ctx.configDataValues[key] = value;
        ctx.cachedJsonConfig = json.ToJsonString(Indented);
        ServicesLogger.Log($"{Tag}Config fetched and parsed: \n{ctx.cachedJsonConfig}");
    }

    private async Task Fill()
    {
        await source.ApplySettings(fetchTimeout: TimeSpan.Zero, minimumFetchInterval: TimeSpan.Zero);
        var fetch = source.Fetch(cacheExpiration: TimeSpan.Zero);
        // The delay bounds the wait at 4 seconds. A slower fetch is not cancelled, and activation
        // goes on with what the source has by then.
        if (await Task.WhenAny(fetch, Clock.Delay(FetchMilliseconds)) != fetch)
            ServicesLogger.LogWarning(Tag + "FetchAsync timeout. Using defaults.");

        await source.Activate();
        ApplyConfig();
        if (ctx.configDataValues.Count == 0)
            ServicesLogger.LogWarning(Tag + "Remote Config EMPTY. Using defaults.");
        // An empty result counts as filled too: the readers then give their defaults, and the
        // splash need not wait for its timeout.
        ctx.IsInitialized = true;
    }
}
