/*
 * Trades a rewarded ad for the continuation of a lost game. NoMoreMovesWindow calls Initialize
 * whenever it opens on its main panel, which starts the countdown and the delayed slide-in
 * together. A click goes to the ad service, and an earned reward hides the window, raises the
 * static OnRewardCompleted and reports the click for the mode in play.
 */
namespace Tovrin.Screens;

/// <summary>Lets a game go on for a rewarded ad. It slides in when its countdown has run out.</summary>
public sealed class ReviveButton : SlidingButton
{
    private IPersistentProgressService progress = null!;
    private IAnalyticService analyticService = null!;
    private IAdsService adsService = null!;
    private bool _isWatching;

    public static event Action? OnRewardCompleted;

    public required NoMoreSpaceCountDown noMoreSpaceCountDown { get; init; }

    public required Label reviveDailyText { get; init; }

    /// <summary>Never shown: it holds the words, with "{1}" for the number of moves.</summary>
    public required Label reviveDailyTextRef { get; init; }

    public required Node videoImage { get; init; }

    public void Construct(
        IPersistentProgressService progress,
        IUIFactory uiFactory,
        IAnalyticService analyticService,
        IAdsService adsService)
    {
        Construct(uiFactory);
        (this.progress, this.analyticService, this.adsService) = (progress, analyticService, adsService);
    }

    public void Initialize() => Activate();

    public void Activate()
    {
        Node.IsActive = true;
        // The delay is the countdown's own constant, so a change to Seconds moves both together.
        SlideInAfter(NoMoreSpaceCountDown.Seconds);
        noMoreSpaceCountDown.Initialize();
        SetReviveDailyText();
        videoImage.IsActive = progress.RemoteConfigData.RV_Revive == 1;
    }

    public override void Click()
    {
        if (_isWatching)
            return;

        if (!adsService.RewardedAvailable())
        {
            NoAdsAndInternetPopup.Open(uiFactory);
            return;
        }

        // Set before the call: if the callback ran inside ShowRewarded, setting it afterwards
        // would leave every later click ignored.
        _isWatching = true;
        adsService.ShowRewarded(isEarned =>
        {
            _isWatching = false;
            // An ad that earned nothing only clears the flag, so the window stays and the player
            // can try again.
            if (isEarned)
                OnRewardedCompleted();
        });
    }

    public void OnRewardedCompleted()
    {
        uiFactory.Hide(WindowId.NoMoreMoves);
        OnRewardCompleted?.Invoke();
        SendAnalyticEvent();
    }

    public void SetReviveDailyText() =>
        reviveDailyText.Text = reviveDailyTextRef.Text.Replace("{1}", $"{progress.RemoteConfigData.ExtraMoveDC}");

    public void SendAnalyticEvent()
    {
        // A mode without a name here, such as Chapter, sends nothing.
        var name = progress.Progress.ModeId switch
        {
            ModeId.Base => AnalyticConstants.ReviveClickedGame,
            ModeId.Daily => AnalyticConstants.ReviveClickedDaily,
            ModeId.Event => AnalyticConstants.ReviveClickedEvent,
            _ => null,
        };
        if (name != null)
            analyticService.ConstructAnalyticEvent(name);
    }
}
