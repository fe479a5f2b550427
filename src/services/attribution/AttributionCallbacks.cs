/*
 * Turns the tracker's results for sent events into log lines; AttributionFlow.Initialize creates
 * the object, and BuildConfig hands its two handlers to the tracker.
 */
namespace ServicesPackage;

/// <summary>Logs how the tracking of events went, without naming their tokens.</summary>
public sealed class AttributionCallbacks(AttributionContext context)
{
    private const string Tag = AttributionFlow.Tag;

    public AttributionContext ctx => context;

    public void OnEventSuccess(AttributionEventResult result) =>
        ServicesLogger.Log($"{Tag}Event tracked: {result.Message}");

    public void OnEventFailure(AttributionEventResult result)
    {
        // Only a failure that will be retried is logged as an error; a final one is an ordinary
        // line.
        if (result.WillRetry)
            ServicesLogger.LogError($"{Tag}An event failed unexpectedly and will be retried: {result.Message}");
        else
            ServicesLogger.Log($"{Tag}Ignoring an expected event failure: {result.Message}");
    }
}
