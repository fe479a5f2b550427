/*
 * Controls whether analytics and crash reports are collected, and passes events and user
 * properties to the collector. Setup turns analytics collection off, and Initialize supplies the
 * core and the registry that the other methods need. Once consent is decided, LogConsentEvent
 * records it and EnableAnalyticsAndCrashReports combines it with the region. Methods that send
 * anything first ask the core, and do nothing beyond logging while it is not initialised.
 */
using System.Globalization;
using static System.FormattableString;

namespace ServicesPackage;

/// <summary>Switches collection by region and consent, and passes events and user properties on.</summary>
public sealed class AnalyticsFlow(
    AnalyticsContext ctx, IAnalyticsCollector collector, ICrashReporter crashReporter, IConsentPlatform consentPlatform)
{
    private const string Tag = "[Analytics] ";

    private FeatureRegistry registry = null!;
    private AnalyticsCoreContext core = null!;

    /// <summary>Keeps collection off until this run's consent is decided.</summary>
    public void Setup() => collector.SetCollectionEnabled(false);

    public void Initialize(AnalyticsCoreContext coreContext, FeatureRegistry featureRegistry) =>
        (core, registry) = (coreContext, featureRegistry);

    public void LogConsentEvent(bool consentGiven)
    {
        if (!core.Allows("log consent"))
            return;
        var status = consentGiven ? "granted" : "denied";
        // Every consent type gets the same answer, as the player makes one decision for all of
        // them.
        collector.SetConsent(Enum.GetValues<ConsentType>().ToDictionary(type => type, _ => consentGiven));
        collector.SetUserProperty("allow_ad_personalization_signals", Text(consentGiven));
        collector.LogEvent("ad_personalization_consent", ("granted", consentGiven ? "yes" : "no"));
        consentPlatform.ConfigureAdRequests(new ConsentRequest(IsUnderAgeOfConsent: false));
        collector.LogEvent("user_consent", ("status", status));
        collector.SetUserProperty("user_consent", status);
        ServicesLogger.Log($"{Tag}Consent {status}.");
    }

    public void EnableAnalyticsAndCrashReports(bool consentGiven)
    {
        // Returning here leaves both switches as they were.
        if (!core.Allows("enable analytics"))
            return;
        // Resolved at the time of the decision, so the region has to be registered by then, not
        // when analytics is set up.
        var gdpr = registry.Resolve<RegionContext>().IsGDPRCountry();
        // Consent enables collection anywhere. A refusal disables it in a GDPR country, but
        // outside one the result is false || !false, so collection is still on.
        var enabled = consentGiven || !gdpr;
        collector.SetCollectionEnabled(enabled);
        crashReporter.SetCollectionEnabled(enabled);
        ctx.analyticsEnabled = enabled;
        // Comes after the switch, so that the opening events are sent while collection is on.
        if (enabled)
            LogOpeningEvents();

        var nonPersonalised = enabled ? "0" : "1";
        SetUserProperty("npa", nonPersonalised);
        SetUserProperty("gdpr_region", Text(gdpr));
        SetUserProperty("analytics_enabled", Text(enabled));
        ServicesLogger.Log($"{Tag}enabled={enabled}, npa={nonPersonalised}, gdpr={gdpr}");
    }

    public void SetUserProperty(string property, string value)
    {
        if (core.Allows($"set the user property '{property}'"))
            collector.SetUserProperty(property, value);
    }

    public void LogEvent(string eventName, params (string name, object value)[]? parameters)
    {
        // A caller can pass null for the whole array, which counts as no parameters.
        parameters ??= [];
        // Written before the core is asked, so an event that is then refused still shows in the
        // log.
        ServicesLogger.Log(Invariant($"{Tag}'{eventName}' came at {Clock.RealTime:F2}s, pairs: {parameters.Length}"));
        if (!core.Allows($"log '{eventName}'"))
            return;
        try
        {
            // An invalid pair is left out and the event is still sent: of three pairs with one
            // empty name, two go on. ToList runs the checks and conversions once, here, inside the
            // try.
            var converted = parameters.Where(IsValid).Select(pair => (pair.name, Convert(pair.value))).ToList();
            collector.LogEvent(eventName, converted);
            ServicesLogger.Log($"{Tag}'{eventName}' logged {(converted.Count > 0 ? "with" : "without")} parameters.");
        }
        catch (Exception error)
        {
            ServicesLogger.LogError($"{Tag}'{eventName}' could not be logged: {error.Message}");
        }
    }

    public async Task LogAppInstanceId()
    {
        if (!core.Allows("read the app instance id"))
            return;
        try
        {
            var id = await collector.GetAppInstanceId();
            ServicesLogger.Log($"{Tag}App instance id: {id}");
        }
        catch (Exception error)
        {
            EngineLog.Error($"{Tag}The app instance id could not be read: {error.Message}");
        }
    }

    private static string Text(bool flag) => flag ? "true" : "false";

    private static bool IsValid((string name, object value) pair)
    {
        // The name must have at least one character and the value must not be null; a null name
        // fails the length pattern too.
        var isValid = pair is ({ Length: > 0 }, not null);
        if (!isValid)
            ServicesLogger.LogWarning($"{Tag}Skipping the invalid parameter '{pair.name}'.");
        return isValid;
    }

    /// <summary>
    /// Whole numbers of type int widen to long and floats to double, so 0.5f is sent as the number
    /// 0.5. Types not named here become culture-independent text: true becomes "True", and the
    /// decimal 1.5 becomes "1.5".
    /// </summary>
    private static object Convert(object value) => value switch
    {
        int number => (long)number,
        float number => (double)number,
        double number => number,
        _ => Invariant($"{value}"),
    };

    private void LogOpeningEvents()
    {
        // LogEvent catches the collector's errors, so one event that fails does not stop those
        // after it.
        LogEvent("app_open");
        LogEvent("session_start");
        LogEvent("screen_view", ("screen_name", "Bootstraper"));
        LogEvent("ack_event", ("time", Clock.UtcNow.UtcDateTime.ToString("O", CultureInfo.InvariantCulture)));
        // Not awaited, so the id may be logged after this method returns; a failure to read it is
        // caught inside.
        LogAppInstanceId().Forget();
    }
}
