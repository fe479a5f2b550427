namespace Tovrin.Screens;

/// <summary>Tells the player that the board is stuck or the daily moves are spent, and offers a way on.</summary>
public sealed class NoMoreMovesWindow : PopupWindow
{
    private IPersistentProgressService progress = null!;
    private IUIFactory uiFactory = null!;
    private IAnalyticService analyticService = null!;
    private ISoundService soundService = null!;

    /// <summary>How often the daily moves have run out in this game.</summary>
    public static int dailyExtraMovesCount { get; set; }

    public required ReviveButton reviveButton { get; init; }

    public required ResultButton resultButton { get; init; }

    public required ResultButton resultButtonDaily { get; init; }

    public required NoThanksButton noThanksButton { get; init; }

    public required LogoImage logoImage { get; init; }

    /// <summary>What tells of a stuck board.</summary>
    public required Node[] noMoreSpaceElements { get; init; }

    /// <summary>What tells of spent moves.</summary>
    public required Node[] noMoreMovesDailyElements { get; init; }

    public required Node mainPanel { get; init; }

    /// <summary>Shown in place of the main panel once a daily game has had all its revives.</summary>
    public required Node extraPanel { get; init; }

    public void Construct(
        IPersistentProgressService progress,
        IUIFactory uiFactory,
        IAnalyticService analyticService,
        IAdsService adsService,
        ISoundService soundService,
        WindowType windowType)
    {
        (this.progress, this.uiFactory) = (progress, uiFactory);
        (this.analyticService, this.soundService, WindowType) = (analyticService, soundService, windowType);
        reviveButton.Construct(progress, uiFactory, analyticService, adsService);
        resultButton.Construct(uiFactory);
        resultButtonDaily.Construct(uiFactory);
    }

    public override void Show()
    {
        base.Show();
        var mode = progress.Progress.ModeId;
        var isOutOfMoves = uiFactory.Window(WindowId.Game)!.Get<GameWindow>()!.IsOutOfMoves;
        Array.ForEach(noMoreSpaceElements, element => element.IsActive = !isOutOfMoves);
        Array.ForEach(noMoreMovesDailyElements, element => element.IsActive = isOutOfMoves);
        soundService.PlayOneShot(SoundId.LoseScreen, false);
        if (isOutOfMoves)
            dailyExtraMovesCount++;

        extraPanel.IsActive = mode == ModeId.Daily && dailyExtraMovesCount > progress.RemoteConfigData.ExtraMoveDCMax;
        mainPanel.IsActive = !extraPanel.IsActive;
        if (mainPanel.IsActive)
        {
            noThanksButton.Initialize();
            reviveButton.Initialize();
        }

        logoImage.PlayBouncingAnimation();
        analyticService.ConstructAnalyticEvent(AnalyticConstants.ReviveShownGame);
        if (mode == ModeId.Daily)
            analyticService.ConstructAnalyticEvent(AnalyticConstants.ReviveShownDaily);
        else if (mode == ModeId.Event)
            analyticService.ConstructAnalyticEvent(AnalyticConstants.ReviveShownEvent);
    }

    /// <summary>Leaves the level as the back gesture on the board does: a replay costs a life, and no gesture may.</summary>
    public override void HideFromGesture()
    {
        uiFactory.Hide(WindowId.NoMoreMoves);
        uiFactory.Window(WindowId.Game)!.Get<GameWindow>()!.HideFromGesture();
    }
}
