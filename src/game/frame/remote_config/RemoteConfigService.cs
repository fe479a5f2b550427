/*
 * Loads the default remote config, then polls in the background for the fetched one. Each of two
 * passes waits until the platform reports readiness and hands the text to Apply, which updates the
 * shared RemoteConfig, rebuilds the key-value dictionary and raises OnFetched. As both passes may
 * succeed, OnFetched can come twice, and its handlers must bear that.
 */
namespace Tovrin.Frame;

/// <inheritdoc cref="IRemoteConfigService"/>
public sealed class RemoteConfigService : IRemoteConfigService
{
    private const int Passes = 2;
    private const int TriesPerPass = 30;
    private const int TryGapMilliseconds = 100;
    private const int PassGapMilliseconds = 1000;

    public RemoteConfigService(IAnalyticsPlatformService platform)
    {
        Platform = platform;
        new RemoteConfig().updateWith(DataCore.instance.defaultRemoteConfig);
        // Runs on to its first real wait before the constructor returns. A config that is ready at
        // once is thus applied before anyone can subscribe, so look at IsFetched as well as
        // OnFetched.
        Poll().Forget();
    }

    public event Action? OnFetched;

    public IAnalyticsPlatformService Platform { get; }

    public Dictionary<string, string?> RemoteConfigKeyValue { get; private set; } = [];

    public bool IsFetched { get; private set; }

    private static async Task<bool> WaitUntilReady()
    {
        // At 30 tries 100 ms apart, a pass gives up after about 3 seconds; an exception costs only
        // one try.
        for (var tries = 0; tries < TriesPerPass; tries++)
        {
            try
            {
                if (KelvoManager.IsRemoteConfigReady())
                    return true;
            }
            catch (Exception error)
            {
                EngineLog.Error(error.Message);
            }

            await Clock.Delay(TryGapMilliseconds);
        }

        return false;
    }

    // The second pass picks up values that arrived just after the first.
    private async Task Poll()
    {
        for (var pass = 0; pass < Passes; pass++)
        {
            if (await WaitUntilReady())
                Apply(KelvoManager.GetRemoteConfig());
            await Clock.Delay(PassGapMilliseconds);
        }
    }

    private void Apply(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return;
        RemoteConfig.instance.updateWith(text);
        try
        {
            var members = Json.Deserialize(text) as Dictionary<string, object?>
                ?? throw new FormatException("The text is not a JSON object.");
            // A value that is neither text nor null fails the cast, and the previous dictionary
            // stays.
            RemoteConfigKeyValue = members.ToDictionary(member => member.Key, member => (string?)member.Value);
            var pairs = RemoteConfigKeyValue.Select(pair => $"{pair.Key}={pair.Value}");
            EngineLog.Info("RemoteConfig " + string.Join(',', pairs));
            IsFetched = true;
            OnFetched?.Invoke();
        }
        catch (Exception error)
        {
            EngineLog.Error("RemoteConfig ERROR " + error);
        }
    }
}
