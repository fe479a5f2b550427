namespace Tovrin.DailyEvents;

/// <summary>Starts the selected day's game. Today is free, and a past day may cost a rewarded ad.</summary>
public class PlayDailyButton : WindowButton
{
    private IPersistentProgressService _progressService = null!;
    private IAdsService _adsService = null!;
    private bool _isWatchingAd;

    public Node? adIcon { get; init; }

    protected DailyProgress Daily => _progressService.DailyProgress;

    /// <summary>Worked out each time, since both the selection and the date move on.</summary>
    private bool isRewardedAd => _progressService.RemoteConfigData.RV_PastDaysDC == 1 && NeedActivateAdIcon();

    public void Construct(IPersistentProgressService progressService, IUIFactory uiFactory, IAdsService adsService)
    {
        (_progressService, _adsService) = (progressService, adsService);
        Construct(uiFactory);
    }

    public virtual void Initialize() => adIcon?.IsActive = isRewardedAd;

    public override void Click()
    {
        var day = Daily.TempDate.Date;
        Daily.GenerateLevel();
        if (day > Clock.Today || _isWatchingAd)
            return;

        if (!isRewardedAd)
            PlayDailyLevel(day);
        else if (_adsService.RewardedAvailable())
            PlayAfterAd(day);
        else
            NoAdsAndInternetPopup.Open(uiFactory);
    }

    private bool NeedActivateAdIcon() => Daily.TempDate.Date < Clock.Today;

    private void PlayAfterAd(DateTime day)
    {
        _isWatchingAd = true;
        _adsService.ShowRewarded(isRewarded =>
        {
            _isWatchingAd = false;
            if (isRewarded && uiFactory.CurrentWindow == WindowId.DailyMonth)
                PlayDailyLevel(day);
        });
    }

    /// <summary>Plays the day that was selected at the press, whatever was tapped while an ad was on its way.</summary>
    private void PlayDailyLevel(DateTime day)
    {
        Daily.TempDate = day;
        Daily.GenerateLevel();

        uiFactory.StartGame(WindowId.DailyMonth, ModeId.Daily, _progressService);
    }
}
