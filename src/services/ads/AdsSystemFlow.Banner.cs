/*
 * Creates the banner once the ad network has started, and shows or hides it on request. Creation
 * and showing are separate routines: the first is started by the network's start, the second by
 * the game, possibly earlier, so it polls the context's isInitialized flag for a limited time.
 * Both hold the banner back in a first session unless the remote values allow it.
 */
using SkiaSharp;

namespace ServicesPackage;

// The one banner of the run.
public sealed partial class AdsSystemFlow
{
    private const float BannerTimeoutSeconds = 5;
    private const float BannerPollSeconds = 0.2f;

    private bool IsBannerHeldBack => IsFirstSession && !remoteConfigContext.BannerFirstSession;

    public void ShowBanner()
    {
        Log($"Attempting to show the banner.");
        ServiceRoutineRunner.StartSafe(ShowBannerOnceInitialized());
    }

    public void HideBanner()
    {
        if (ctx.isInitialized)
            network.Banner.Hide(ctx.bannerAdUnitId);
    }

    /// <summary>
    /// Has no waits: the body runs in one step when the runner first advances it.
    /// </summary>
    private IEnumerable<Wait> SetUpBanner()
    {
        if (ctx.bannerAdUnitId.Length == 0)
            ServicesLogger.LogWarning(Tag + "The banner's ad unit id is missing.");
        else if (IsBannerHeldBack)
            Log($"The banner is skipped in the first session.");
        else
            Guard(nameof(CreateBanner), CreateBanner);
        yield break;
    }

    private void CreateBanner()
    {
        network.Banner.SetExtraParameter(ctx.bannerAdUnitId, "adaptive_banner", "true");
        network.Banner.Create(ctx.bannerAdUnitId, BannerPosition.BottomCenter);
        network.Banner.SetBackgroundColor(ctx.bannerAdUnitId, SKColors.White);
        callbacks.ListenToBanner(network.Banner.Events);
    }

    private IEnumerable<Wait> ShowBannerOnceInitialized()
    {
        // Gives up after 5 seconds, about 25 polls of 0.2 seconds. An initialised network skips
        // the loop and its wait.
        for (var elapsed = 0f; !ctx.isInitialized && elapsed < BannerTimeoutSeconds; elapsed += BannerPollSeconds)
        {
            Log($"The banner waits for the ad network: {elapsed:F2}/{BannerTimeoutSeconds}s");
            yield return Wait.Seconds(BannerPollSeconds);
        }

        if (!ctx.isInitialized)
            ServicesLogger.LogWarning(Tag + "The banner was not shown: the ad network is not initialised.");
        else if (!remoteConfigContext.ShowBanner || IsBannerHeldBack)
            Log($"Remote config does not allow the banner.");
        else
            network.Banner.Show(ctx.bannerAdUnitId);
    }
}
