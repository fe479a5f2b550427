/*
 * Visits the menus, the settings and the ads, along with notices that come from outside the game's
 * own screens. Much of it is opened directly through the window factory, the launcher or the ad
 * manager, so the walks need not earn the moment at which a player would meet it. Each walk must
 * leave what it opened before going on, since the next click counts on the screen beneath.
 * ReadNotice serves the menus and settings walks, and waits on both sides of a notice so that two
 * never overlap.
 */
namespace Tovrin.Harness;

/// <summary>The legs through the menus, the settings and what the outside services show.</summary>
public static partial class Tour
{
    /// <summary>
    /// Sets how often each ad loop in WalkAds repeats, giving stops numbered 1 to 6 for rewarded
    /// ads and again for banners.
    /// </summary>
    private const int TipCount = 6;

    private static void WalkMenus(HeadlessGame game, TourStop stop)
    {
        // The points are added before home is shown again, so that it opens on the new rank.
        PlayerData.instance.addXp(Helpers.xpMax(11));
        Primary.instance.showScreen(UiHome.instance);
        var home = game.AwaitHome();
        game.Arrive(stop, "home");

        game.Click(home.badge);
        game.Arrive(stop, "ranks");
        game.Leave();

        game.OpenTab(UiHome.ChaptersTab);
        game.Arrive(stop, "chapters");
        game.OpenChapter(0);
        game.Arrive(stop, "levels");
        game.Leave();

        Windows.Show(WindowId.Rating);
        game.Arrive(stop, "rating");
        game.Leave();

        game.ReadBanner(stop, "event-unlocked", DataPrimary.instance.pf_notify_event());
        game.ReadBanner(stop, "leaderboard-unlocked", DataPrimary.instance.pf_notify_leaderboard());

        Launcher.Outside.Permissions.Request("notifications", requestCode: 0);
        game.Arrive(stop, "permission");
        game.Leave();

        game.ReadNotice(stop, "review-notice", KelvoManager.ShowNativeReview);
    }

    private static void WalkSettings(HeadlessGame game, TourStop stop)
    {
        game.AwaitHome();
        var window = game.OpenSettings();
        game.Arrive(stop, "settings");

        foreach (var page in new[] { SettingID.Language, SettingID.Statistics, SettingID.AboutGame })
        {
            game.TurnTo(page);
            // Lowering the whole name turns "settings-AboutGame" into "settings-aboutgame".
            game.Arrive(stop, $"settings-{page}".ToLowerInvariant());
            game.Leave();
        }

        game.TurnTo(SettingID.AppSettings);
        game.Arrive(stop, "settings-app");
        game.ReadNotice(stop, "share-notice", () => game.Click<ShareButton>());
        // The flag is set before the click, so the same button opens the guest's page first and
        // the account page second.
        foreach (var isLogged in new[] { false, true })
        {
            Primary.instance.progressService.Settings.AccountData.IsLogged = isLogged;
            game.Click(window.accountButton);
            game.Arrive(stop, isLogged ? "account" : "account-guest");
            game.Leave();
        }

        game.Leave();
        game.TurnTo(SettingID.AboutGame);
        foreach (var isPrivacy in new[] { true, false })
        {
            // Both links are the same type of button, so the flag tells them apart.
            game.Click<OpenPrivacyPolicyButton>(button => button.isPrivacyPolicy == isPrivacy);
            game.Arrive(stop, isPrivacy ? "privacy" : "terms");
            game.Leave();
        }

        game.Leave();
        game.TurnTo(SettingID.Themes);
        foreach (var kind in ThemesController.types)
        {
            // No leave is needed between kinds, because they are shown in turn within the same
            // page.
            game.ShowThemes(kind);
            game.Arrive(stop, $"themes-{kind}");
        }
    }

    private static void WalkAds(HeadlessGame game, TourStop stop)
    {
        game.AwaitHome();
        for (var tip = 1; tip <= TipCount; tip++)
        {
            KelvoManager.PlayRewarded(_ => { });
            game.Arrive(stop, $"rewarded-ad-{tip}");
            game.CloseAd();
            // A shown ad is used up, so the stock is filled before the next pass asks for another.
            game.RestockAds();
        }

        Launcher.Outside.Ads.Interstitial.Show("tour");
        game.Arrive(stop, "interstitial");
        game.CloseAd();

        game.OpenGame();
        game.RunUntil(game.IsBannerShowing);
        for (var tip = 1; tip <= TipCount; tip++)
        {
            // Hiding the banner first makes each pass show it anew instead of keeping the one
            // already there.
            KelvoManager.HideBanner();
            KelvoManager.ShowBanner();
            game.Arrive(stop, $"banner-{tip}");
        }

        foreach (var isOnline in new[] { true, false })
        {
            // The connection is set before the pop-ups open. Online gives "no-ad" and
            // "booster-no-ad", offline gives "offline" and "booster-offline".
            game.World.Device.IsOnline = isOnline;
            var reason = isOnline ? "no-ad" : "offline";
            NoAdsAndInternetPopup.Open(Windows);
            game.Arrive(stop, reason);
            game.Leave();

            Primary.instance.showPopup(UiAdUnavailable.instance, UiBase.enum_anim.vertical);
            game.Arrive(stop, $"booster-{reason}");
            game.Leave();
        }
    }

    /// <summary>The desktop's notices keep the words they were given, so showing one again brings a new one.</summary>
    private static void ReadNotice(this HeadlessGame game, TourStop stop, string name, Action show)
    {
        ShowAfresh();
        // Calls stop directly and not through Arrive, because ShowAfresh has already let the
        // notice settle and a longer wait would use up its time on screen.
        stop(name, ShowAfresh);
        AwaitNoNotice();

        void AwaitNoNotice() => game.RunUntil(() => Director.FindRoot("Notice") == null);

        void ShowAfresh()
        {
            // The old notice must be gone first, or the stop could find it still there with its
            // earlier words.
            AwaitNoNotice();
            show();
            game.Run(SettleSeconds);
        }
    }
}
