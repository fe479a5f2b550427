/*
 * Decides whether an interstitial may be shown, and keeps the time from which the next cooldown
 * counts. A request passes the remote switches, the first session's start delay and the cooldown
 * before it reaches the network. AdsCallbacks restarts the cooldown and loads the next ad when one
 * closes.
 */
namespace ServicesPackage;

// Interstitials, and the rules that keep them rare.
public sealed partial class AdsSystemFlow
{
    /// <summary>Forgets the interstitials so far, and their cooldown with them.</summary>
    public void ResetSession() => (ctx.hasShownInterstitialThisSession, ctx.lastInterstitialTime) = (false, 0);

    public bool IsInterstitialShowing => ctx.IsInterstitialShowing;

    public void ShowInterstitial()
    {
        if (!ctx.isInitialized || !remoteConfigContext.ShowInterstitial)
            return;
        if (IsFirstSession && !remoteConfigContext.InterstitialFirstSession)
        {
            Log($"Interstitials are off in the first session.");
            return;
        }

        var (now, start, cap) = (Clock.RealTime, remoteConfigContext.StartIS, remoteConfigContext.FrequencyCapIS);
        if (IsFirstSession && now < start)
        {
            Log($"Too early for an interstitial: {now:F0} of {start}s.");
            return;
        }

        // With a cap of 60 seconds, a last attempt at 100 and a request at 130, 60 - 30 = 30
        // seconds are left. The first attempt since a reset ignores this.
        var cooldown = cap - (now - ctx.lastInterstitialTime);
        if (cooldown <= 0 || !ctx.hasShownInterstitialThisSession)
            AttemptInterstitial();
        else
            Log($"Interstitial cooldown: {cooldown:F1}s left.");

        var passed = $"startDelayPassed={now >= start}, cooldownPassed={cooldown <= 0}";
        // The flag is read after the attempt, so it is true for a request that has just made the
        // first one.
        Log($"firstSession={IsFirstSession}, {passed}, attempted={ctx.hasShownInterstitialThisSession}");
    }

    internal void LoadInterstitial() => network.Interstitial.Load(ctx.interstitialAdUnitId);

    internal void StartCooldown() =>
        (ctx.hasShownInterstitialThisSession, ctx.lastInterstitialTime) = (true, Clock.RealTime);

    private void AttemptInterstitial()
    {
        if (network.Interstitial.IsReady(ctx.interstitialAdUnitId))
        {
            Log($"Showing an interstitial.");
            network.Interstitial.Show(ctx.interstitialAdUnitId);
        }
        else
        {
            Log($"No interstitial is ready.");
        }

        // Runs even when no ad was ready, so a failed attempt also uses up the cooldown.
        StartCooldown();
    }
}
