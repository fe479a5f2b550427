namespace Tovrin.Screens;

/// <summary>A booster's button: it uses the booster and pays from the stock, which a rewarded ad tops up.</summary>
public sealed partial class HintButton : ButtonBase
{
    /// <summary>Raised with a booster's own sound when it acts.</summary>
    public static event Action<SoundId, bool>? OnClickHintButton;

    /// <summary>The number, as the player sees it, of the level that unlocks each booster.</summary>
    public static IReadOnlyDictionary<HintId, int> targetLevels { get; } = new Dictionary<HintId, int>
    {
        [HintId.ExtraTube] = 6,
        [HintId.Sink] = 9,
        [HintId.Hint] = 4,
        [HintId.Undo] = 4,
    };

    /// <summary>The booster that is acting or waiting for its ad, if any.</summary>
    public static HintId CurrentHintId { get; private set; }

    /// <summary>Whether a booster or its ad is under way. No button takes a tap meanwhile.</summary>
    public static bool IsActivated => CurrentHintId != HintId.None;

    public required HintId hintId { get; init; }

    public bool IsHidden => hintId == HintId.Sink && Controller.isHidden;

    public bool IsExtraTubeAdded => hintId == HintId.ExtraTube && Controller.AddedExtraTube;

    public bool IsNoMoves => hintId == HintId.Undo && Controller.Moves == 0;

    public bool IsHintActiveByLevel =>
        targetLevels.TryGetValue(hintId, out var number) && Progress.CurrentLevel >= number - 1;

    private static GameController Controller => Game.instance.gameController;

    private static PlayerProgress Progress => Primary.instance.progressService.Progress;

    private static RemoteConfigData Remote => Primary.instance.progressService.RemoteConfigData;

    /// <summary>A stuck board that shows its message in place leaves the boosters as the way out.</summary>
    private static bool IsGameOver =>
        Controller.CheckIfFinished()
        && (Controller.isWin || Controller.isOutOfMoves || RemoteConfig.instance.NoMoreMovePopup == 1);

    private int Stock
    {
        get => hintId switch
        {
            HintId.ExtraTube => Progress.ExtraTubes,
            HintId.Sink => Progress.Sink,
            HintId.Hint => Progress.Hint,
            _ => Progress.Undo,
        };
        set => _ = hintId switch
        {
            HintId.ExtraTube => Progress.ExtraTubes = value,
            HintId.Sink => Progress.Sink = value,
            HintId.Hint => Progress.Hint = value,
            _ => Progress.Undo = value,
        };
    }

    /// <summary>What one ad grants (0 makes the booster free), the event it sends, and the booster's sound.</summary>
    private (int PerAd, string AdEvent, SoundId Sound) Terms => hintId switch
    {
        HintId.ExtraTube => (Remote.RV_ExtraTube, AnalyticConstants.ExtraTubeAd, SoundId.ExtraTube),
        HintId.Sink => (Remote.RV_Sink, AnalyticConstants.SinkAd, SoundId.SettingsAndPreviousScreen),
        HintId.Hint => (Remote.RV_Hint, AnalyticConstants.HintAd, SoundId.ButtonClick),
        _ => (Remote.RV_Undo, AnalyticConstants.UndoAd, SoundId.Undo),
    };

    private bool IsFree => Terms.PerAd == 0 || Game.instance.IsInWandTutorial;

    /// <summary>Whether the board, as it is at this moment, lets the booster act.</summary>
    private bool CanAct =>
        IsUsable
        && !Controller.blockingDelay
        && !Controller.IsAnyTubeBlockedOfFlying
        && (hintId is HintId.Sink or HintId.ExtraTube || !(Controller.IsSinkActive || Controller.IsAnyTubeActive));

    public override void Click()
    {
        if (IsActivated || !CanAct || !HintFingerAnimation.AllowsBooster(hintId) || IsGameOver)
            return;

        Game.instance.gameWindow.gameAnimations.hintFingerAnimation.TutorialHintClicked();
        CurrentHintId = hintId;
        IsHintAvailable(Stock, unlimited: IsFree || (hintId == HintId.Sink && Controller.IsSinkActive));
    }

    /// <summary>Uses the booster when there is one to use, and otherwise asks for an ad.</summary>
    public void IsHintAvailable(int count, bool unlimited)
    {
        if (count > 0 || unlimited)
            ActivateHint().Forget();
        else
            WatchAd();
    }

    private void WatchAd()
    {
        if (Primary.instance.adsService.RewardedAvailable())
        {
            Primary.instance.adsService.ShowRewarded(AddHintAfterAd);
            return;
        }

        NoAdsAndInternetPopup.Open(Primary.instance.uiFactory);
        CurrentHintId = HintId.None;
    }

    private void AddHintAfterAd(bool isEarned)
    {
        if (!isEarned)
        {
            CurrentHintId = HintId.None;
            return;
        }

        Stock = Counts.Plus(Stock, Terms.PerAd);
        Primary.instance.analyticService.ConstructAnalyticEvent(Terms.AdEvent);
        ActivateHint().Forget();
    }

    private async Task ActivateHint()
    {
        try
        {
            if (CanAct && await Act())
            {
                OnClickHintButton?.Invoke(Terms.Sound, false);
                if (!IsFree)
                    Stock--;
            }
        }
        finally
        {
            CurrentHintId = HintId.None;
            UpdateCounterText();
            Primary.instance.saveLoadService.SaveProgress();
        }
    }

    /// <summary>Applies the booster, and says whether the player got something to pay for.</summary>
    private async Task<bool> Act()
    {
        switch (hintId)
        {
            case HintId.Hint:
                return await Controller.Hint();
            case HintId.Sink:
                Controller.Sink();
                return Controller.IsSinkActive;
            case HintId.ExtraTube:
                Controller.ExtraTube();
                return true;
            default:
                Controller.Undo();
                return true;
        }
    }
}
