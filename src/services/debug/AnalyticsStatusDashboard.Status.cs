/*
 * Builds the status panel as one block of text. UpdateStatus clears a shared builder, runs the
 * drawing methods in display order and assigns the result to the label. Draw looks up a service's
 * context by type in the registry, which OnEnabled must have set by then, and returns it so that a
 * caller can add detail lines below the main one.
 */
using System.Globalization;
using System.Text;

namespace ServicesPackage;

// The panel's text: a line or a few for each service. No token is ever shown.
public sealed partial class AnalyticsStatusDashboard
{
    private const int RemoteValuesShown = 3;

    /// <summary>
    /// Reused between refreshes, so UpdateStatus has to clear it first, or the old panel would stay
    /// above the new one.
    /// </summary>
    private readonly StringBuilder _builder = new();

    public void UpdateStatus()
    {
        _builder.Clear();
        Line("Kelvo Services Status");
        Line(Rule);
        DrawAnalyticsCore();
        DrawAnalytics();
        DrawAttribution();
        DrawRemoteConfig();
        DrawConsent();
        DrawAds();
        DrawRevenue();
        DrawNotifications();
        DrawRewardedTest();
        Line(Rule);
        // Without a label the whole right-hand side is skipped, so the time is not even appended.
        statusText?.Text = _builder.Append(CultureInfo.CurrentCulture, $"Last Updated: {Clock.Now:T}").ToString();
    }

    private static string Readiness(bool isInitialized) => isInitialized ? "Initialized" : "Not Ready";

    private static string Activity(bool isActive) => isActive ? "Active" : "Inactive";

    private void DrawAnalyticsCore() =>
        Draw<AnalyticsCoreContext>("Analytics Core", core => Readiness(core.isInitialized));

    private void DrawAnalytics() =>
        Draw<AnalyticsContext>("Analytics", analytics => Activity(analytics.analyticsEnabled));

    private void DrawAttribution()
    {
        if (Draw<AttributionContext>("Attribution", state => Readiness(state.isInitialized)) is { } attribution)
            Line($" • App Token: {(attribution.currentAppToken.Length > 0 ? "(set)" : "(none)")}");
    }

    private void DrawRemoteConfig()
    {
        var store = Draw<RemoteConfigContext>("Remote Config", state => state.IsInitialized ? "Fetched" : "Pending");
        // An unregistered store gives an empty list here, leaving just its "Missing" line. With
        // five values, the first three enumerated are listed.
        foreach (var (key, value) in store?.configDataValues.Take(RemoteValuesShown) ?? [])
            Line($" • {key} = {value}");
    }

    private void DrawConsent() =>
        Draw<ConsentContext>("Consent", consent => consent.IsConsentGiven ? "Granted" : "Denied / Not Set");

    private void DrawAds()
    {
        // Draw has already written "Missing" when this returns, so the ID lines appear only under
        // a registered context.
        if (Draw<AdsSystemContext>("Ads System", state => Readiness(state.isInitialized)) is not { } ads)
            return;
        Line(" • Banner ID: " + ads.bannerAdUnitId);
        Line(" • Interstitial ID: " + ads.interstitialAdUnitId);
        Line(" • Rewarded ID: " + ads.rewardedAdUnitId);
    }

    private void DrawRevenue() =>
        Draw<RevenueManagerContext>("Revenue Manager", revenue => Activity(revenue.currToken.Length > 0));

    private void DrawNotifications() => Draw<NotificationsContext>(
        "Notifications", state => state.permissionGranted ? "Granted" : "Not Granted / Unknown");

    private void DrawRewardedTest() => Line($"Reward Test Count: {rewardCount}");

    /// <summary>Writes a service's main line, and returns its context if it is registered.</summary>
    private T? Draw<T>(string label, Func<T, string> describe) where T : class
    {
        // The description runs only after a successful lookup, and the main line is written before
        // the caller adds its details.
        Line($"{label}: {(_registry.TryResolve<T>(out var context) ? describe(context) : "Missing")}");
        return context;
    }

    private void Line(string text) => _builder.Append(text).Append('\n');
}
