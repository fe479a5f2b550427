/*
 * Connects the window service to the windows of the current scene. InitUiCanvases finds the
 * UiRoot, takes the pop-up animation and the white cover from it, and binds the windows group by
 * group. Bind and BindScreen record a window under its id and collect its settings elements, and
 * the Construct call chained to them hands over its services. A new window needs such a line of
 * its own before it can be found by id.
 */
namespace Tovrin.Screens;

// Meeting the scene: each window gets its services and its id.
public sealed partial class UIFactory
{
    private UiRoot uiRoot = null!;

    public void InitUiCanvases()
    {
        // Everything below reads from the root, so a scene without one fails here with a clear
        // message instead of on a null later.
        uiRoot = Director.Find<UiRoot>() ?? throw new InvalidOperationException("The scene has no interface root.");
        uiRoot.aspectRatioNotifier.Construct(aspectRatioService);
        popUpAnimation = uiRoot.popupAnimation;
        // Has to be set before the gesture navigation is constructed below, which is given this
        // field.
        fadeWindow = uiRoot.whiteFadeIn;

        BindMainRoad();
        BindModeWindows();
        BindPopups();

        // The audio controller is not bound as a window, so its settings elements are collected
        // separately.
        RegisterSettingsReaders(uiRoot.audioController);
        uiRoot.audioController.Construct(progressService, soundService);
        uiRoot.androidGestureNavigation.Construct(this, fadeWindow);
    }

    /// <summary>Registers the scalable elements of an object that was made after the binding.</summary>
    public Node InstantiateRegisteredAsync(Node instance, Node? parent = null)
    {
        instance.FindAll<IScalableElement>().ForEach(aspectRatioService.RegisterScalableElement);
        return instance;
    }

    private void BindMainRoad()
    {
        Bind(WindowId.Rating, uiRoot.ratingPoup).Construct(this, WindowType.PopUp);
        BindScreen(WindowId.Menu, UiHome.instance).Construct();
        // GameWindow is looked up on UiGame's own node; if it were missing, Bind would fail on
        // reading the node of a null window.
        Bind(WindowId.Game, UiGame.instance.Node.Get<GameWindow>()!).Construct(
            progressService, saveLoadService, this, soundService, analyticService, adsService, WindowType.Window);
        Bind(WindowId.NoMoreMoves, uiRoot.noMoreMovesWindow)
            .Construct(progressService, this, analyticService, adsService, soundService, WindowType.PopUp);
        Bind(WindowId.Settings, uiRoot.settingsWindow).Construct(
            analyticsPlatformService,
            progressService,
            saveLoadService,
            this,
            adsService,
            analyticService,
            soundService,
            WindowType.PopUp);
        // UiMainWin sets its instance in OnWake, so the screen must have woken before the binding
        // runs.
        BindScreen(WindowId.Result, UiMainWin.instance).Construct();
    }

    private void BindModeWindows()
    {
        Bind(WindowId.DailyResult, uiRoot.dailyResult)
            .Construct(progressService, this, soundService, WindowType.Window);
        Bind(WindowId.DailyMonth, uiRoot.dailyMonthWindow).Construct(progressService, this, adsService);
        Bind(WindowId.DailyYear, uiRoot.dailyYearWindow).Construct(progressService, this, WindowType.Window);
        Bind(WindowId.EventStamp, uiRoot.eventStampWindow).Construct(progressService, soundService, this, adsService);
        Bind(WindowId.Awards, uiRoot.awardsWindow).Construct(progressService, this);
    }

    private void BindPopups()
    {
        Bind(WindowId.HowToPlayEvent, uiRoot.howToPlayEvent).Construct(progressService, this, WindowType.PopUp);
        Bind(WindowId.Claim, uiRoot.claim)
            .Construct(progressService, this, soundService, adsService, saveLoadService, WindowType.PopUp);
        Bind(WindowId.HowToPlayDaily, uiRoot.howToPlayDaily).Construct(progressService, this, WindowType.PopUp);
        Bind(WindowId.HowToPlayDailyChallenge, uiRoot.howToPlayDailyChallenge)
            .Construct(progressService, this, WindowType.PopUp);
        Bind(WindowId.Envelope, uiRoot.envelopePopup).Construct(progressService, this, WindowType.PopUp);
        Bind(WindowId.OfflinePrivacy, uiRoot.offlinePrivacy).Construct(this, WindowType.PopUp);
        Bind(WindowId.EventPopup, uiRoot.eventPopup).Construct(progressService, this, WindowType.PopUp);
        Bind(WindowId.NoAdsAndInternet, uiRoot.noAdsAndInternetPopup).Construct(this, WindowType.PopUp);
    }

    /// <summary>
    /// Records a window under its id unless the id is taken, registers the scalable elements and settings readers
    /// on it, and returns it to be given its services: <c>Bind(id, window).Construct(…)</c>.
    /// </summary>
    private T Bind<T>(WindowId id, T window) where T : Component, IWindow
    {
        // The first window under an id stays. A second one causes no error and is still registered
        // and returned for construction, but the id does not lead to it.
        windows.TryAdd(id, window);
        InstantiateRegisteredAsync(window.Node);
        // This only collects elements. The window gets its services from Construct after Bind has
        // returned, so nothing in here may rely on them.
        RegisterSettingsReaders(window);
        return window;
    }

    /// <summary>Lets a screen stand in for an id, and returns it to be constructed.</summary>
    private T BindScreen<T>(WindowId id, T screen) where T : UiBase
    {
        // Unlike in Bind, a later screen replaces the earlier one under the same id, and no
        // scalable elements are registered.
        _screens[id] = screen;
        RegisterSettingsReaders(screen);
        return screen;
    }

    private void RegisterSettingsReaders(IElement root)
    {
        // Writers are picked from among the readers, so an element that implements only
        // ISettingsWriter is not collected. Duplicates are not filtered: registering the same root
        // twice lists its elements twice.
        var readers = root.Node.FindAll<ISettingsReader>();
        SettingsReaders.AddRange(readers);
        SettingsWriters.AddRange(readers.OfType<ISettingsWriter>());
    }
}
