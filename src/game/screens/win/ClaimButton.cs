/*
 * Pays out the item that the static Claim fields describe when the claim button is tapped. Click
 * asks NeedsAd whether the remote config wants an ad first, and ClaimReward then runs at once or
 * from the ad's callback. Construct must come first, since Initialize already reads the config
 * through progressService to show or hide the ad icon.
 */
namespace Tovrin.Screens;

/// <summary>Takes and equips the item of the claim pop-up, for free or after a rewarded ad.</summary>
public sealed class ClaimButton : ButtonBase
{
    private IUIFactory uiFactory = null!;
    private IAdsService adsService = null!;
    private ISaveLoadService saveLoadService = null!;
    private IPersistentProgressService progressService = null!;

    public static event Action? OnClaimReward;

    public required Node videoImage { get; init; }

    /// <summary>
    /// The switch binds tighter than the comparison: one config value is picked by kind and then
    /// tested against 1, so a cap needs an ad when RV_Cap is 1 and is free at 0 or 2.
    /// </summary>
    private bool NeedsAd => 1 == Claim.Kind switch
    {
        StructThUnlock.enum_type.background => progressService.RemoteConfigData.RV_BG,
        StructThUnlock.enum_type.cap => progressService.RemoteConfigData.RV_Cap,
        _ => progressService.RemoteConfigData.RV_Ball,
    };

    public void Construct(
        IUIFactory uiFactory,
        IAdsService adsService,
        ISaveLoadService saveLoadService,
        IPersistentProgressService progressService)
    {
        (this.uiFactory, this.adsService) = (uiFactory, adsService);
        (this.saveLoadService, this.progressService) = (saveLoadService, progressService);
    }

    public void Initialize() => videoImage.IsActive = NeedsAd;

    public override void Click()
    {
        if (!NeedsAd)
        {
            ClaimReward();
        }
        else if (!adsService.RewardedAvailable())
        {
            NoAdsAndInternetPopup.Open(uiFactory);
        }
        else
        {
            // Nothing is paid out until the callback; with isEarned false the pop-up simply stays
            // open.
            adsService.ShowRewarded(isEarned =>
            {
                if (isEarned)
                    ClaimReward();
            });
        }
    }

    public void ClaimReward()
    {
        var progress = progressService.Progress;
        switch ((StructThUnlock.enum_type)Claim.ClaimIndex)
        {
            case StructThUnlock.enum_type.background:
                Preferences.SetInt($"ClaimBackground{Claim.Index}", 1);
                progress.BackgroundIndex = Claim.Index;
                Theme.instance.loadBackground(progress.BackgroundIndex);
                break;
            case StructThUnlock.enum_type.cap:
                Preferences.SetInt($"ClaimCap{Claim.Index}", 1);
                progress.CapIndex = Claim.Index;
                break;
            case StructThUnlock.enum_type.ball:
                Preferences.SetInt($"ClaimBall{Claim.Index}", 1);
                progress.BallIndex = Claim.Index;
                break;
        }

        // Saved after the switch, so that the new index is included, and before the listeners run.
        saveLoadService.SaveProgress();
        OnClaimReward?.Invoke();
        uiFactory.Hide(WindowId.Claim);
    }
}
