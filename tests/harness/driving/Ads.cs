using Tovrin.Desktop;

namespace Tovrin.Harness;

/// <summary>What a player can do with the house ads, and what a test can do to them.</summary>
public static class Ads
{
    /// <summary>Whether an interstitial or a rewarded ad covers the game.</summary>
    public static bool IsAdShowing(this HeadlessGame game) => Director.Find<AdCard>() != null;

    public static bool IsBannerShowing(this HeadlessGame game) => Director.FindRoot("Banner") != null;

    /// <summary>Waits for a rewarded ad, and sits through it until it has paid and gone.</summary>
    public static void WatchAd(this HeadlessGame game)
    {
        game.RunUntil(() => Director.Find<RewardedAdCard>() != null, what: "a rewarded ad is shown");
        game.RunUntil(() => !game.IsAdShowing());
        game.Step();
    }

    /// <summary>Waits for an ad of either kind and closes it at once, so that a rewarded one does not pay.</summary>
    public static void CloseAd(this HeadlessGame game)
    {
        game.RunUntil(game.IsAdShowing, what: "an ad is shown");
        game.Click(game.Find<AdCard>().CloseButton);
        game.Step();
    }

    /// <summary>From now on no rewarded ad and no interstitial is ready.</summary>
    public static void RunOutOfAds(this HeadlessGame game) => ((HouseAds)Launcher.Outside.Ads).IsInStock = false;

    /// <summary>Brings the ads back, and waits until a rewarded one is ready.</summary>
    public static void RestockAds(this HeadlessGame game)
    {
        ((HouseAds)Launcher.Outside.Ads).IsInStock = true;
        game.RunUntil(KelvoAds.IsRewardedAvailable, mostSeconds: 70);
    }
}
