namespace Tovrin.Screens;

/// <summary>
/// The root of the game's scene. It keeps the screen's metrics, stacks the screens and their pop-ups,
/// and is their way to the services.
/// </summary>
public sealed partial class Primary : Component
{
    private const float CanvasScale = 0.0125f;
    private const float UiFadeSeconds = 0.2f;

    private readonly Node m_ui_root = null!;

    public Primary() => instance = this;

    public static Primary instance { get; private set; } = null!;

    public DataPrimary dataPrimary => DataPrimary.instance;

    public DataSpecific dataSpecific => DataSpecific.instance;

    public required Canvas canvas { get; init; }

    /// <summary>The parent of the screens' pop-ups and the notices.</summary>
    public required Node uiRoot { get => m_ui_root; init => m_ui_root = value; }

    /// <summary>The root of whatever lies in the world, behind the canvas.</summary>
    public required Node m_game_root { get; init; }

    /// <summary>True only on the very first start.</summary>
    public bool firstLaunch { get; private set; }

    /// <summary>Whether the metrics exist.</summary>
    public bool started { get; private set; }

    public IUIFactory uiFactory { get; private set; } = null!;

    public IPersistentProgressService progressService { get; private set; } = null!;

    public IAdsService adsService { get; private set; } = null!;

    public IAnalyticService analyticService { get; private set; } = null!;

    public ISaveLoadService saveLoadService { get; private set; } = null!;

    /// <summary>Whether the screens' pop-ups take input. Setting it also fades them in if they are invisible.</summary>
    public bool uiRootInteractable
    {
        get => m_ui_root.TakesInput;
        set
        {
            if (m_ui_root.Opacity == 0)
                m_ui_root.TweenOpacity(1, UiFadeSeconds);
            m_ui_root.TakesInput = value;
        }
    }

    /// <summary>The start-up step before the windows are bound.</summary>
    public void init1()
    {
        var services = AllServices.Container;
        uiFactory = services.Single<IUIFactory>();
        progressService = services.Single<IPersistentProgressService>();
        adsService = services.Single<IAdsService>();
        analyticService = services.Single<IAnalyticService>();
        saveLoadService = services.Single<ISaveLoadService>();

        firstLaunch = PlayerData.instance.firstLaunch;
        PlayerData.instance.firstLaunch = false;
        PlayerData.instance.save();
        RenewListeners();
    }

    /// <summary>The start-up step after the windows are bound.</summary>
    public void init2()
    {
        Core.instance.Add(new Game()).init();
        uiRootInteractable = true;
        StartLeaderboard();
    }

    /// <summary>Opens a level: the next one to pass as the main game, any other as a chapter replay.</summary>
    public void playMainOrChapter(int a_level)
    {
        var progress = progressService.Progress;
        progress.CurrentLevel = a_level;
        progress.ModeId = a_level == progress.MaxLevel ? ModeId.Base : ModeId.Chapter;
        progressService.ChapterProgress.PrepareData();
        uiFactory.Hide(uiFactory.CurrentWindow);
        uiFactory.Show(WindowId.Game);
    }

    protected override void OnWake() => m_safe_area = Node.Add(new SafeArea());

    protected override void OnEnabled() => RenewListeners();

    protected override void OnDisabled() => RemoveListeners();

    protected override void OnStart()
    {
        Core.instance?.ui_canvas = canvas.Node;
        canvas.Node.Scale = new Vector2(CanvasScale);
        _resize();
        started = true;
        Director.Find<Infrastructure.Bootstrapper>()?.game?.StateMachine.GetState<LoadLevelState>()?.primaryStarted();
    }

    protected override void OnDestroyed() => Core.instance?.Node.Get<Game>()?.Destroy();

    private void RenewListeners()
    {
        RemoveListeners();
        ManagerGlobal.instance?.resizeEvent += _resize;
        AddLeaderboardListeners();
    }

    private void RemoveListeners()
    {
        ManagerGlobal.instance?.resizeEvent -= _resize;
        RemoveLeaderboardListeners();
    }
}
