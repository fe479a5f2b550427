/*
 * Hosts the game in play and ties its parts to the services. Construct must run before Show, which
 * clears away the previous game, resets the win flags, initializes the parts and brings up the
 * play screen, then asks for any rating or daily pop-up. Hide clears the board and takes the play
 * screen away, while WinAnim carries a won game on to its next window.
 */
namespace Tovrin.Screens;

/// <summary>The window that a level is played in. It wires the board together, and leads on from a win.</summary>
public sealed partial class GameWindow : Component, IWindow
{
    /// <summary>
    /// Holds 1 once the rating window has been offered; with any other value the offer is still
    /// open.
    /// </summary>
    public const string NeedToShowRatePopupKey = "NeedToShowRatePopup";

    private IPersistentProgressService progressService = null!;
    private ISaveLoadService saveLoadService = null!;
    private IUIFactory uiFactory = null!;
    private IAnalyticService analyticService = null!;

    public static event Action? OnShowGameWindow;

    public required GameAnimations gameAnimations { get; init; }

    public required LivesController livesController { get; init; }

    public required GameController gameController { get; init; }

    public required BackButton backButton { get; init; }

    public required PaletteButton paletteButton { get; init; }

    /// <summary>The one inside the level's header, and the one that the other modes show.</summary>
    public required ReplayButton[] replayButtons { get; init; }

    /// <summary>Holds only what lasts no longer than one game.</summary>
    public required Node moveParent { get; init; }

    public required BackgroundSkin background { get; init; }

    public required GamePlaceElementController decorations { get; init; }

    public WindowType WindowType { get; set; }

    public Node Window => Node;

    /// <summary>
    /// NoMoreMovesWindow reads this to choose between its texts for a stuck board and for spent
    /// moves.
    /// </summary>
    public bool IsOutOfMoves => gameController.IsOutOfMoves;

    /// <summary>Whether another window has been asked for. This one lives on until the cover is up.</summary>
    public bool IsLeaving => uiFactory.CurrentWindow != WindowId.Game;

    /// <summary>
    /// Fetched from the service at each use, so it follows whatever progress object the service
    /// holds at that moment.
    /// </summary>
    private PlayerProgress progress => progressService.Progress;

    public void Construct(
        IPersistentProgressService progressService,
        ISaveLoadService saveLoadService,
        IUIFactory uiFactory,
        ISoundService soundService,
        IAnalyticService analyticService,
        IAdsService adsService,
        WindowType windowType)
    {
        this.progressService = progressService;
        this.saveLoadService = saveLoadService;
        this.uiFactory = uiFactory;
        this.analyticService = analyticService;
        WindowType = windowType;

        backButton.Construct(progressService, uiFactory, saveLoadService, adsService);
        gameController.Construct(progressService, uiFactory, soundService, this);
        background.Construct(progressService);
        paletteButton.Construct(uiFactory, progressService);
        Array.ForEach(replayButtons, button => button.Construct(adsService));
        gameAnimations.Construct(progressService, gameController);
        decorations.Construct(progressService);
    }

    public void Initialize()
    {
        gameController.Initialize();
        background.Initialize();
        paletteButton.Initialize();
        livesController.Initialize();
        gameAnimations.Initialize();
        decorations.Initialize();
    }

    public void Show()
    {
        // Being made current while it already is would switch the node off, and with it the new board's routines.
        Hide();
        (won, routed) = (false, false);
        // Raised after the old board is cleared but before Initialize, so a listener cannot count
        // on the new board being ready.
        OnShowGameWindow?.Invoke();
        // Must precede Initialize, because the new board's routines would not survive on a node
        // that is switched off.
        Node.IsActive = true;
        Initialize();
        Primary.instance.showScreen(UiGame.instance);
        OfferRating();

        if (progress.ModeId == ModeId.Daily)
        {
            uiFactory.Show(WindowId.HowToPlayDaily);
            SendDailyEvent(AnalyticConstants.DailyChallengeStart, isCompleted: false);
        }

        SendLevelEvent(AnalyticConstants.GameStart);
    }

    public void Hide()
    {
        CleanUp();
        Primary.instance.hideScreen(UiGame.instance);
    }

    /// <summary>
    /// Show also gets here through Hide, so this must work when no game has been played yet.
    /// </summary>
    public void CleanUp()
    {
        gameController.CleanUp();
        moveParent.DestroyChildren();
    }

    /// <summary>
    /// NoMoreMovesWindow calls this too after hiding itself, so both ways of leaving by gesture go
    /// through the back button.
    /// </summary>
    public void HideFromGesture() => backButton.GestureClick();

    private void OfferRating()
    {
        // Only equality counts: with RateUsLevel at 10 the offer is due while MaxLevel is 9, and
        // no longer once it is 10.
        var isDue = progressService.RemoteConfigData.RateUsLevel == progress.MaxLevel + 1;
        if (!isDue || Preferences.GetInt(NeedToShowRatePopupKey) == 1)
            return;

        uiFactory.Show(WindowId.Rating);
        // MaxLevel may stay the same over many openings of this window, and without this mark each
        // of them would offer the rating again.
        Preferences.SetInt(NeedToShowRatePopupKey, 1);
    }

    private void SendLevelEvent(string name) =>
        analyticService.ConstructAnalyticEvent(name, new AnalyticParameter("level", $"{progress.CurrentLevel}"));

    private void SendDailyEvent(string name, bool isCompleted)
    {
        // The parts are joined by dots without leading zeros, so day 3 of month 7 begins "3.7.".
        var day = progressService.DailyProgress.TempDate;
        analyticService.ConstructAnalyticEvent(
            name,
            new AnalyticParameter("day", $"{day.Day}.{day.Month}.{day.Year}"),
            new AnalyticParameter("DCCompleted", isCompleted ? "true" : "false"));
    }
}
