namespace Tovrin.Puzzle;

/// <summary>Runs one game: it picks the level, builds the board, applies the tap rule and sees how it ends.</summary>
public sealed partial class GameController : Component
{
    /// <summary>The index that means no tube.</summary>
    public const int DefaultIndex = -1;

    /// <summary>The mask that lets every row or slot hide.</summary>
    private const int Everywhere = -1;

    private const float OpeningSecondsPerTube = 0.2f;
    private const int MostBigTubes = 10;

    private readonly List<Tube> tubes = [];
    private readonly Stack<MoveData> moves = [];
    private IPersistentProgressService progressService = null!;
    private IUIFactory uiFactory = null!;
    private ISoundService soundService = null!;
    private GameWindow gameWindow = null!;
    private Routine? _opening;

    /// <summary>Raised when a game begins, be it a new level or a replay.</summary>
    public event Action? OnReset;

    /// <summary>Covers the whole screen between a win and the next window.</summary>
    public required Node blockingPanel { get; init; }

    /// <summary>Holds whatever is in flight, above the rows.</summary>
    public required Node tubeMoveParent { get; init; }

    /// <summary>Keeps the wand in front of the tubes, while its cover lies behind them.</summary>
    public required Node wandParent { get; init; }

    public required Node middlePoint { get; init; }

    public required DailySlider dailySlider { get; init; }

    public required LivesController livesController { get; init; }

    public required HintController hintController { get; init; }

    public required Node tutorialCard { get; init; }

    public required Label tutorialText { get; init; }

    /// <summary>One mark for each tube of the second tutorial level.</summary>
    public required Image[] tutorialIcons { get; init; }

    public required Picture tutorialCheckmark { get; init; }

    public required Picture tutorialCross { get; init; }

    public GameAddBall gameAddBall { get; private set; } = null!;

    /// <summary>The level's index as the mode being played counts it.</summary>
    public int CurrentLevel { get; private set; }

    public ChapterData chapterData { get; private set; } = null!;

    /// <summary>Whether this game hides balls.</summary>
    public bool isHidden { get; private set; }

    /// <summary>A set bit lets the tubes of that row hide.</summary>
    public int hiddenRowMask { get; private set; }

    /// <summary>A set bit lets that slot hide.</summary>
    public int hiddenSectionMask { get; private set; }

    /// <summary>True while the tubes of a new game appear, when no tap counts.</summary>
    public bool blockingDelay { get; private set; }

    public int Moves => moves.Count;

    public IReadOnlyList<Tube> Targets => tubes;

    public bool IsBigWindow => chapterData.Tubes.Length <= MostBigTubes;

    public bool IsAnyTubeBlockedOfFlying => tubes.Exists(tube => tube.IsBlockingOrFlying);

    public bool IsAnyTubeActive => tubes.Exists(tube => tube.isActive);

    /// <summary>Whether the board has opened and nothing on it is under way.</summary>
    public bool IsAtRest => !blockingDelay && !tubes.Exists(tube => tube.IsBusy);

    /// <summary>Whether a main level is being played, as against a daily or an event one.</summary>
    public bool IsMainLevel => progress.ModeId is not (ModeId.Daily or ModeId.Event);

    /// <summary>Whether this is one of the two main levels that teach the game.</summary>
    public bool IsTutorialLevel => IsMainLevel && progress.CurrentLevel < GameFieldBuilder.TutorialLevels;

    private PlayerProgress progress => progressService.Progress;

    private bool IsDaily => progress.ModeId == ModeId.Daily;

    private static GameFieldBuilder Builder => UiGame.instance.gameFieldBuilder;

    public void Construct(
        IPersistentProgressService progressService,
        IUIFactory uiFactory,
        ISoundService soundService,
        GameWindow gameWindow)
    {
        this.progressService = progressService;
        this.uiFactory = uiFactory;
        this.soundService = soundService;
        this.gameWindow = gameWindow;
        UiGame.instance.Construct();
        gameAddBall = DataSpecific.instance.pf_game_add_ball();
        Node.With(gameAddBall);
        wandParent.With(gameAddBall.magicWand);
    }

    /// <summary>Starts the level that the current mode is at, with all lives.</summary>
    public void Initialize()
    {
        CurrentLevel = progress.ModeId switch
        {
            ModeId.Event => progressService.EventProgress.PassedLevel,
            ModeId.Daily => progressService.DailyProgress.Level,
            _ => progress.CurrentLevel,
        };

        chapterData = Helpers.LevelAt(CurrentLevel);
        livesController.ResetLives();
        Reset();
        blockingPanel.IsActive = false;
    }

    /// <summary>Starts the same level afresh.</summary>
    public void Reset()
    {
        CleanUp();
        blockingDelay = true;
        SetHidden();
        Builder.BuildGameField(chapterData, progress.ModeId);
        (isMovedAtLeastOnce, noBooster) = (false, true);
        (isNoMoreMove, isOutOfMoves, isWin, _announced) = (false, false, false, Outcome.None);
        gameAddBall.Initialize();
        ActivateTutorialText();
        ResetHints();
        SetupDailyElements();
        _opening = After(Builder.CreatedTubesCount * OpeningSecondsPerTube, () => blockingDelay = false);
        NoMoreMovesWindow.dailyExtraMovesCount = 0;
        OnReset?.Invoke();
    }

    /// <summary>Empties the board, and drops whatever was under way on it.</summary>
    public void CleanUp()
    {
        tubes.ForEach(tube => tube.Destruct());
        tubes.Clear();
        _opening?.Stop();
        checkIfShouldEndRoutine?.Stop();
        (lastTube, shakedTube, _movesInFlight) = (DefaultIndex, DefaultIndex, 0);
        _revision++;
    }

    public void CreateTube(int[] colors, int index, int row, Node parent, bool isExtraTube)
    {
        var tube = DataSpecific.instance.pf_gameplay_holder();
        parent.With(tube);
        tube.Construct(progressService, soundService, this, tubeMoveParent, middlePoint);
        tube.Initialize(index, row, colors, isExtraTube);
        tubes.Add(tube);
    }

    public void HideTutorialIcons() => Array.ForEach(tutorialIcons, icon => icon.Node.IsActive = false);

    protected override void OnStart()
    {
        ReviveButton.OnRewardCompleted += OnRewardedCompleteHandler;
        AnimationEvents.OnFinishAnimation += OnFinishAnimationHandler;
    }

    protected override void OnDestroyed()
    {
        ReviveButton.OnRewardCompleted -= OnRewardedCompleteHandler;
        AnimationEvents.OnFinishAnimation -= OnFinishAnimationHandler;
    }

    private void SetHidden()
    {
        var interval = progressService.RemoteConfigData.HiddenGames;
        isHidden = progress.ModeId != ModeId.Event && interval != 0 && (CurrentLevel + 1) % interval == 0;

        var pattern = isHidden ? new PseudoRand16(CurrentLevel + 1).next() & 3 : 0;
        (hiddenRowMask, hiddenSectionMask) = pattern switch
        {
            1 => (Everywhere, 0b0101),
            2 => (Everywhere, 0b0110),
            3 => (0b10, Everywhere),
            _ => (Everywhere, Everywhere),
        };
    }

    private void ActivateTutorialText()
    {
        HideTutorialIcons();
        tutorialCard.IsActive = IsTutorialLevel;
        tutorialText.Term = CurrentLevel == 0 ? "label.tuto.gameplay.select.tube" : "label.tuto.gameplay.color.ball";
    }
}
