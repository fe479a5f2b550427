/*
 * Answers each paid ad impression by firing analytics signals that carry its network, format, unit
 * and revenue. Setup must come before the first TrackAdRevenue, which reads the install's age and
 * the threshold day from the two contexts. The mediator therefore subscribes last, as a sticky
 * signal may be replayed at once.
 */
namespace ServicesPackage;

/// <summary>Turns each paid impression into analytics events.</summary>
public sealed class RevenueManagerFlow(RevenueManagerContext ctx)
{
    internal const string ImpressionEvent = "ad_impression";

    private const string Tag = "[REVENUE] ";
    private const string Unknown = "unknown";

    private RemoteConfigContext remoteConfigContext = null!;
    private SessionManagerContext sessionManagerContext = null!;

    public static (string name, object value)[] BuildParams(AdImpression impression) =>
        BuildParams(impression, impression.Revenue);

    public void Setup(RemoteConfigContext remoteConfig, SessionManagerContext session) =>
        (remoteConfigContext, sessionManagerContext) = (remoteConfig, session);

    public void SetRevenueAPIKey(string revenueKey)
    {
        ctx.currToken = revenueKey;
        ServicesLogger.Log($"{Tag}Token set for {App.Device.Platform}.");
    }

    /// <summary>
    /// A null impression is ignored, with neither a log line nor an event.
    /// </summary>
    public void TrackAdRevenue(AdImpression? impression)
    {
        if (impression is not { } paid)
            return;
        var day = sessionManagerContext.DaysSinceInstall;
        ServicesLogger.Log(
            FormattableString.Invariant($"{Tag}Impression {paid.NetworkName} ${paid.Revenue} day={day}"));
        SignalBusService.Fire(new LogAnalyticsEventSignal(ImpressionEvent, BuildParams(paid)));
        // With the default threshold of 1, an impression on day 0 sends only the plain event, and
        // one from day 1 on sends both. A threshold of 0 sends both from the day of the install.
        if (day < remoteConfigContext.AdThresholdDay)
            return;
        SignalBusService.Fire(new LogAnalyticsEventSignal("ad_impression_threshold", BuildParams(paid)));
        ServicesLogger.Log(Tag + "Threshold impression sent");
    }

    /// <summary>
    /// Missing names become "unknown", so the event has the same six parameters every time. The
    /// value is an object, so a caller can pass it in another form than the impression's own
    /// revenue.
    /// </summary>
    internal static (string name, object value)[] BuildParams(AdImpression impression, object value) =>
    [
        ("ad_platform", "AppLovin"),
        ("ad_source", impression.NetworkName ?? Unknown),
        ("ad_format", impression.AdFormat ?? Unknown),
        ("ad_unit_name", impression.AdUnitId ?? Unknown),
        ("value", value),
        ("currency", "USD"),
    ];
}
