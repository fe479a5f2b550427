namespace Tovrin.Screens;

/// <summary>Leaves the level for the menu.</summary>
public sealed class BackButton : WindowButton
{
    private IPersistentProgressService progressService = null!;
    private ISaveLoadService saveLoadService = null!;
    private IAdsService adsService = null!;

    public void Construct(
        IPersistentProgressService progressService,
        IUIFactory uiFactory,
        ISaveLoadService saveLoadService,
        IAdsService adsService)
    {
        Construct(uiFactory);
        (this.progressService, this.saveLoadService, this.adsService) = (progressService, saveLoadService, adsService);
    }

    public override void Click()
    {
        // A won game leads on by itself, to the screen that shows what the win brought.
        if (Game.instance.gameController.IsWon)
            return;

        adsService.HideBanner();
        saveLoadService.SaveProgress();
        progressService.Progress.ModeId = ModeId.Base;
        uiFactory.Hide(WindowId.Game);
        uiFactory.Show(WindowId.Menu);
    }
}

/// <summary>Opens the settings on their page of themes.</summary>
public sealed class PaletteButton : WindowButton
{
    private IPersistentProgressService progressService = null!;

    public void Construct(IUIFactory uiFactory, IPersistentProgressService progressService)
    {
        Construct(uiFactory);
        this.progressService = progressService;
    }

    /// <summary>An event has a look of its own.</summary>
    public void Initialize() => Node.IsActive = progressService.Progress.ModeId != ModeId.Event;

    public override void Click()
    {
        uiFactory.Window(WindowId.Settings)!.Find<SettingsWindow>()!.IsCustomization = true;
        uiFactory.Show(WindowId.Settings);
    }
}

/// <summary>Starts the level again, at the price of a life.</summary>
public sealed class ReplayButton : ButtonBase
{
    /// <summary>A double click must not cost two lives.</summary>
    private const float DoubleClickSeconds = 0.4f;

    private IAdsService adsService = null!;
    private double _readyAt;

    public required GameController gameController { get; init; }

    public required LivesController livesController { get; init; }

    public void Construct(IAdsService adsService)
    {
        this.adsService = adsService;
        ResultButton.OnResult += ClickIfShown;
    }

    public override void Click()
    {
        if (Clock.GameTime < _readyAt)
            return;

        _readyAt = Clock.GameTime + DoubleClickSeconds;
        if (livesController.IsLost)
            adsService.ShowInterstitial();

        Game.instance.restart();
        gameController.Reset();
        if (livesController.IsLost)
            livesController.ResetLives();
        else
            livesController.DecreaseLife();

        UiGame.instance.resetDisplay();
    }

    protected override void OnDestroyed() => ResultButton.OnResult -= ClickIfShown;

    /// <summary>Each header has a replay button of its own, and only the one on screen answers.</summary>
    private void ClickIfShown()
    {
        if (Node.IsLive)
            Click();
    }
}
