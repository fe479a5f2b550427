namespace ServicesPackage;

// The remote values, which the game polls for.
public static partial class KelvoManager
{
    private const float SettlingSeconds = 1;
    private const float WatchSeconds = 20;
    private const float WatchStepSeconds = 0.5f;

    private static bool isWaitingForRemoteConfig;

    public static bool IsRemoteConfigReady()
    {
        if (Clock.RealTime < SettlingSeconds || !AppRegistry.Registry.TryResolve<RemoteConfigContext>(out var store))
            return false;
        if (!store.IsInitialized && !isWaitingForRemoteConfig)
        {
            isWaitingForRemoteConfig = true;
            ServiceRoutineRunner.StartSafe(WatchRemoteConfig(store));
        }

        return store.IsInitialized;
    }

    /// <summary>All remote values as one flat JSON object of strings; an empty object until they have come.</summary>
    public static string GetRemoteConfig() =>
        AppRegistry.Registry.TryResolve<RemoteConfigContext>(out var store) && store.IsInitialized
            ? store.cachedJsonConfig
            : RemoteConfigContext.EmptyJson;

    /// <summary>Only tells the log how the wait ended.</summary>
    private static IEnumerable<Wait> WatchRemoteConfig(RemoteConfigContext store)
    {
        for (var waited = 0f; !store.IsInitialized && waited < WatchSeconds; waited += WatchStepSeconds)
            yield return Wait.Seconds(WatchStepSeconds);

        isWaitingForRemoteConfig = false;
        if (store.IsInitialized)
            ServicesLogger.Log(Tag + "Remote Config ready after wait.");
        else
            ServicesLogger.LogWarning($"{Tag}Remote Config fetch timed out after {WatchSeconds} seconds.");
    }
}
