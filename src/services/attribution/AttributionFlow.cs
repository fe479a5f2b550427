/*
 * Starts the tracker once and passes events and ad revenue to it, with ctx.isInitialized as the
 * gate that the flow's methods share. SetAppToken and SetRemoteConfig must come before Initialize,
 * which reads what they store; SetUserConsent comes after it, as it gives up while the gate is
 * shut. When remote config switches attribution off or the token is empty, Initialize leaves the
 * gate as it was, and while it is shut, revenue, level ends and attributions are dropped.
 */
using static System.FormattableString;

namespace ServicesPackage;

/// <summary>Starts the attribution service, and reports events and ad revenue to it.</summary>
public sealed partial class AttributionFlow(AttributionContext ctx, IAttributionTracker tracker)
{
    internal const string Tag = "[Attribution] ";

    /// <summary>
    /// Changing this key would make installs that have already sent the validation event send it
    /// again.
    /// </summary>
    private const string ValidationKey = "adjust_init_test_fired";
    private const string ValidationToken = "tovrin";

    private AttributionCallbacks callbacks = null!;
    private RemoteConfigContext remoteConfigContext = null!;

    public void SetAppToken(string appToken)
    {
        ctx.currentAppToken = appToken;
        Log($"App token set for {App.Device.Platform}.");
    }

    public void SetRemoteConfig(RemoteConfigContext remoteConfig) => remoteConfigContext = remoteConfig;

    public void Initialize()
    {
        if (!remoteConfigContext.AttributionOn)
        {
            Log("Switched off by remote config.");
            return;
        }

        // BuildConfig takes its handlers from this object, so it has to exist before the tracker
        // starts.
        callbacks = new AttributionCallbacks(ctx);
        if (ctx.isInitialized)
            return;
        if (ctx.currentAppToken.Length == 0)
        {
            ServicesLogger.LogError(Tag + "The app token is missing.");
            return;
        }

        tracker.Start(BuildConfig());
        ctx.isInitialized = true;
        // Has to precede CheckPendingDelayedEvents, which goes through the level list that this
        // fills.
        FetchLevelEventConfig();
        CheckPendingDelayedEvents();
        Log($"Ready, on thread {Environment.CurrentManagedThreadId}.");
        FireInitValidationEvent();
    }

    /// <summary>Tells only analytics, where the install's network later takes the same property.</summary>
    public void SetUserConsent(bool consentGiven)
    {
        if (!ctx.isInitialized)
        {
            ServicesLogger.LogWarning(Tag + "Not initialised, so consent is not passed on.");
            return;
        }

        var status = consentGiven ? "granted" : "denied";
        SignalBusService.Fire(new SetAnalyticsUserPropertiesSignal("network", status));
        Log($"Consent {status}.");
    }

    /// <summary>Sends, once per install, an event that shows the service to be connected.</summary>
    public void FireInitValidationEvent()
    {
        if (Preferences.GetInt(ValidationKey) == 1)
        {
            Log("The validation event was sent already.");
            return;
        }

        // The mark is stored only after the call, so if TrackEvent throws, a later start tries
        // again.
        tracker.TrackEvent(ValidationToken);
        Preferences.SetInt(ValidationKey, 1);
        Preferences.Save();
        Log($"Validation event sent on thread {Environment.CurrentManagedThreadId} at {Clock.UtcNow.UtcDateTime:O}.");
    }

    public void TrackAdRevenue(AdImpression impression)
    {
        if (!ctx.isInitialized)
            return;
        var (network, unit, placement, format, revenue) = impression;
        // Null and empty formats both become "unknown_format", so the ad_format parameter is not
        // blank for them.
        format = string.IsNullOrEmpty(format) ? "unknown_format" : format;
        var parameters = new Dictionary<string, string> { ["ad_format"] = format };
        tracker.TrackAdRevenue(
            new AdRevenueRecord("applovin_max_sdk", revenue, "USD", network, unit, placement, 1, parameters));
        // Invariant writes the amount with a decimal point whatever the system's locale.
        Log(Invariant($"Ad revenue {revenue} USD: network={network}, unit={unit}, placement={placement}, {format}"));
    }

    private static void Log(string message) => ServicesLogger.Log(Tag + message);

    /// <summary>
    /// Interpolated messages bind to this overload and then go through the one above, which adds
    /// the tag.
    /// </summary>
    private static void Log(ref LogText message) => Log(message.ToStringAndClear());

    /// <summary>
    /// AttributionFeatureMediator creates the context with its defaults, so there the tracker runs
    /// in production with ad services on.
    /// </summary>
    private AttributionConfig BuildConfig() => new()
    {
        AppToken = ctx.currentAppToken,
        Environment = ctx.IsSandbox ? AttributionEnvironment.Sandbox : AttributionEnvironment.Production,
        AllowsLogSuppression = true,
        UsesAdServices = ctx.AdsServices,
        AttributionChanged = AttributionChangedDelegate,
        EventSucceeded = callbacks.OnEventSuccess,
        EventFailed = callbacks.OnEventFailure,
    };
}
