/*
 * Takes a review request from the signal bus through the store's two steps: ask for a ReviewInfo,
 * then launch the review with it. The second step starts in the callback of the first, and the
 * context carries the manager and the info between them. Errors are only logged.
 */
namespace ServicesPackage;

/// <summary>Runs the store's review when the game asks for it. The game gets no answer.</summary>
public sealed class AppReviewFlow(AppReviewContext ctx, IReviewStore store)
{
    private const string Tag = "[AppReviewManager] ";

    public void Initialize() => SignalBusService.Subscribe<RequestReviewSignal>(RequestReview);

    public void RequestReview(RequestReviewSignal signal)
    {
        ServicesLogger.Log(Tag + "Request Review");
        RequestStoreReview();
    }

    public void RequestStoreReview()
    {
        // Each request gets a new manager, kept in the context because the launch must find it
        // there later.
        ctx.reviewManager = store.CreateManager();
        ctx.reviewManager.RequestReviewFlow((error, info) =>
        {
            if (error != ReviewError.None)
            {
                ServicesLogger.LogError($"{Tag}Error requesting review flow: {error}");
                return;
            }

            ctx.reviewInfo = info;
            LaunchReviewFlow();
        });
    }

    /// <summary>
    /// Does nothing until a request has put a manager in the context.
    /// </summary>
    public void LaunchReviewFlow() => ctx.reviewManager?.LaunchReviewFlow(ctx.reviewInfo, error =>
    {
        if (error == ReviewError.None)
            ServicesLogger.Log(Tag + "Store review launched.");
        else
            ServicesLogger.LogError($"{Tag}Error launching review flow: {error}");
    });
}
