/*
 * Answers attribution calls from the journal alone. Start keeps the config, whose callbacks then
 * carry the answers: a fixed organic attribution, sent through the main thread, and for each
 * tracked event a success or a failure, depending on whether the journal took it.
 */
namespace Tovrin.Desktop;

/// <summary>Writes events, named by their tokens, and ad revenue to a journal. Every install is organic.</summary>
public sealed class LocalAttribution(Journal journal) : IAttributionTracker
{
    private AttributionConfig? _config;

    public void Start(AttributionConfig config)
    {
        _config = config;
        journal.Add("start", ("environment", config.Environment));
        Background.OnMainThread(() => config.AttributionChanged(new InstallAttribution("Organic", null)));
    }

    public void TrackEvent(string eventToken)
    {
        // Until Start has supplied the callbacks, an event is dropped and not journalled.
        if (_config == null)
            return;
        if (journal.Add(eventToken))
            _config.EventSucceeded(new AttributionEventResult("It is in the journal."));
        else
            _config.EventFailed(new AttributionEventResult("The journal cannot be written."));
    }

    /// <summary>
    /// Needs no Start, unlike an event, and calls nobody back about the outcome.
    /// </summary>
    public void TrackAdRevenue(AdRevenueRecord revenue) => journal.Add(
        "ad_revenue",
        ("source", revenue.Source),
        ("revenue", revenue.Revenue),
        ("currency", revenue.Currency),
        ("network", revenue.Network),
        ("unit", revenue.AdUnit),
        ("placement", revenue.Placement),
        ("impressions", (long)revenue.Impressions),
        ("parameters", revenue.CallbackParameters.Select(parameter => (parameter.Key, (object)parameter.Value))));
}
