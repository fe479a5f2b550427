/*
 * Receives the tracker's attribution, skips networks whose name contains "organic", and uses
 * NetworkRules to decide which network and campaign names reach analytics as user properties.
 * BuildConfig hands AttributionChangedDelegate to the tracker; it passes on to TrackAttribution,
 * which does nothing until Initialize has set isInitialized.
 */
namespace ServicesPackage;

// Where the install came from, copied into analytics under the names that its reports use.
public sealed partial class AttributionFlow
{
    /// <summary>
    /// Marks are in lower case because they are sought in the lowered network name. The first match
    /// wins, so order matters for a name that holds two marks.
    /// </summary>
    private static readonly NetworkRule[] NetworkRules =
    [
        new("unity", "unityads"),
        new("google", "adwords", " (", IsSent: false),
        new("vungle", "vungle", "_"),
        new("facebook", "facebookads", " ("),
        new("applovin", "applovin", " ("),
        new("ironsource", "ironsource", " ("),
    ];

    public void AttributionChangedDelegate(InstallAttribution? attribution)
    {
        if (attribution == null)
        {
            ServicesLogger.LogWarning(Tag + "The attribution changed, but came without data.");
            return;
        }

        var (network, campaign) = (attribution.Network ?? "", attribution.Campaign ?? "");
        Log($"Attribution changed: network={network}, campaign={campaign}");
        if (!network.ToLowerInvariant().Contains("organic"))
            TrackAttribution(network, campaign);
    }

    public void TrackAttribution(string network, string campaign)
    {
        if (!ctx.isInitialized)
            return;
        var lowered = network.ToLowerInvariant();
        // A network without a rule keeps its lowered name and is only logged.
        var rule = Array.Find(NetworkRules, rule => lowered.Contains(rule.Mark))
            ?? new NetworkRule(lowered, lowered, IsSent: false);
        // Keeps what precedes the first separator: with " (", "Summer (123)" becomes "Summer";
        // with "_", "summer_us" becomes "summer". A name without the separator stays whole.
        if (rule.CampaignEnd != null)
            campaign = campaign.Split(rule.CampaignEnd)[0];

        Log($"Attributed to network={rule.Network}, campaign={campaign}");
        if (!rule.IsSent)
            return;
        SignalBusService.Fire(new SetAnalyticsUserPropertiesSignal("network", rule.Network));
        SignalBusService.Fire(new SetAnalyticsUserPropertiesSignal("campaign", campaign));
        Log("Network and campaign sent to analytics.");
    }

    /// <summary>How a network whose name holds the mark is reported, and where its campaigns' names are cut.</summary>
    private sealed record NetworkRule(string Mark, string Network, string? CampaignEnd = null, bool IsSent = true);
}
