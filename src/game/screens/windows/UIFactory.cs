/*
 * Shows and hides windows by id along three routes: Menu and Result go to Primary as screens,
 * windows of type Window are called directly, and any other id is handled as a pop-up. The first
 * two routes share CurrentWindow and change behind fadeWindow, while pop-ups are tracked apart
 * from them in _openPopups and CurrentPopup. To replace one full window with another, call Hide
 * before Show, as WindowRoutes.Change does; the other order would leave CurrentWindow at None.
 */
namespace Tovrin.Screens;

/// <summary>The window service. It creates nothing: every window already sits, inactive, in the scene.</summary>
public sealed partial class UIFactory(
    IGameStateMachine stateMachine,
    IAssetProvider assetProvider,
    IPersistentProgressService progressService,
    ISaveLoadService saveLoadService,
    IAspectRatioService aspectRatioService,
    ISoundService soundService,
    IAdsService adsService,
    IAnalyticService analyticService,
    IAttributionService attributionService,
    IAnalyticsPlatformService analyticsPlatformService) : IUIFactory
{
    private readonly IGameStateMachine stateMachine = stateMachine;
    private readonly IAttributionService attributionService = attributionService;
    private readonly Dictionary<WindowId, IWindow> windows = [];

    /// <summary>The screens that stand in for the menu and the result.</summary>
    private readonly Dictionary<WindowId, UiBase> _screens = [];

    /// <summary>In the order they were shown: the last is on top.</summary>
    private readonly List<WindowId> _openPopups = [];

    private IWindowAnimation fadeWindow = null!;
    private IPopUpAnimation popUpAnimation = null!;

    public List<ISavedProgressReader> ProgressReaders { get; } = [];

    public List<ISavedProgressWriter> ProgressWriters { get; } = [];

    public List<ISettingsReader> SettingsReaders { get; } = [];

    public List<ISettingsWriter> SettingsWriters { get; } = [];

    public bool immediateShow { private get; set; }

    public WindowId CurrentWindow { get; private set; }

    public WindowId CurrentPopup { get; private set; }

    public void Show(WindowId id)
    {
        if (IsScreen(id))
            ShowFull(id, () => Primary.instance.showScreen(_screens.GetValueOrDefault(id)));
        else if (windows.GetValueOrDefault(id) is { WindowType: WindowType.Window } window)
            ShowFull(id, window.Show);
        else
            ShowPopup(id);
    }

    public void Hide(WindowId id)
    {
        if (IsScreen(id))
            HideFull(() => Primary.instance.hideScreen(_screens.GetValueOrDefault(id)));
        else if (windows.GetValueOrDefault(id) is { WindowType: WindowType.Window } window)
            HideFull(window.Hide);
        else
            HidePopup(id);
    }

    public Node? Window(WindowId id) => windows.GetValueOrDefault(id)?.Window;

    public void CleanUpWindow(WindowId id) => windows.GetValueOrDefault(id)?.CleanUp();

    /// <summary>
    /// A reader must not add or remove readers while it loads, because List.ForEach throws when the
    /// list changes under it.
    /// </summary>
    public void InformProgressReaders() => ProgressReaders.ForEach(reader => reader.LoadProgress(progressService));

    public void CleanUp()
    {
        ProgressReaders.Clear();
        ProgressWriters.Clear();
        assetProvider.CleanUp();
    }

    private static bool IsScreen(WindowId id) => id is WindowId.Menu or WindowId.Result;

    private void ShowFull(WindowId id, Action show)
    {
        // Set at once, ahead of the fade, so it can name the coming window while the old one is
        // still in sight.
        CurrentWindow = id;
        // The flag serves one show only: it is cleared before the action runs, so a show nested in
        // that action fades as usual.
        if (immediateShow)
        {
            immediateShow = false;
            show();
        }
        else
        {
            // FadeOut waits for a cover under way, so the hide given to FadeIn just before has run
            // by the time this window shows.
            fadeWindow.FadeOut(show);
        }
    }

    private void HideFull(Action hide)
    {
        CurrentWindow = WindowId.None;
        fadeWindow.FadeIn(hide);
    }

    private void ShowPopup(WindowId id)
    {
        // Recorded first, so that a pop-up which opens another one as it shows ends up below that one.
        CurrentPopup = id;
        if (!windows.TryGetValue(id, out var popup))
            return;
        // Showing an open pop-up again moves it to the top instead of listing it twice: [Settings,
        // Rating] becomes [Rating, Settings].
        _openPopups.Remove(id);
        _openPopups.Add(id);
        popUpAnimation.Activate(popup.Window);
        popup.Show();
    }

    private void HidePopup(WindowId id)
    {
        // Pop-ups whose node is no longer live go too, so that CurrentPopup cannot fall back to
        // one of them. The lookup by key relies on ShowPopup listing an id only once it is found
        // in windows.
        _openPopups.RemoveAll(open => open == id || !windows[open].Window.IsLive);
        CurrentPopup = _openPopups.LastOrDefault(WindowId.None);
        if (windows.TryGetValue(id, out var popup))
            popUpAnimation.Deactivate(popup.Window, popup.Hide);
    }
}
