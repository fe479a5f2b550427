namespace Tovrin.Puzzle;

/// <summary>One tube of the board: its four slots, and the animations that carry a move out.</summary>
public sealed partial class Tube : Component, ITubeSlots, IPressHandler
{
    public const int SlotCount = Column.Slots;

    private IPersistentProgressService progressService = null!;
    private ISoundService soundService = null!;
    private GameController gameController = null!;
    private Node tubeMoveParent = null!;
    private Node middlePoint = null!;

    /// <summary>Raised on the tutorial levels, with true when it is picked up and false when it is put down.</summary>
    public event Action<bool>? OnTubeActivate;

    /// <summary>Raised on the tutorial levels when it is back from a move.</summary>
    public event Action? OnTubeFly;

    public required TubeBallElement[] tubeBallElements { get; init; }

    public required TubeLiquidElement[] tubeLiquidElements { get; init; }

    /// <summary>Where the balls rest; each ball is a child of its point.</summary>
    public required Node[] tubeBallPoints { get; init; }

    /// <summary>The glass with all that is in it: what is lifted and flies.</summary>
    public required Node tubeChild { get; init; }

    /// <summary>Where <see cref="tubeChild"/> stands.</summary>
    public required Node defaultParent { get; init; }

    public required UiScaler scaler { get; init; }

    public required Cap cap { get; init; }

    /// <summary>Marks a tube of liquid that the armed wand can drain.</summary>
    public required Node sink { get; init; }

    public required Node fxComplete { get; init; }

    public required ClipPlayer animator { get; init; }

    public required AnimationEvents animationEvents { get; init; }

    public float appearAnimationDelay { get; init; }

    public int currentIndex { get; private set; }

    public int rowIndex { get; private set; }

    public bool IsLiquid { get; private set; }

    /// <summary>Whether it is selected, or still on its way down again.</summary>
    public bool isActive { get; private set; }

    /// <summary>Whether it is the source of a move that is under way.</summary>
    public bool isFlying { get; private set; }

    /// <summary>Above 0 while an animation must not be interrupted.</summary>
    public int isBlocking { get; set; }

    /// <summary>Whether it is the target of a move that is under way, of balls or of liquid.</summary>
    public bool hasBallsMovingInto => _movesComing > 0;

    public bool IsBusy => isFlying || isBlocking > 0 || hasBallsMovingInto;

    /// <summary><see cref="IsBusy"/>, leaving a line in the log when it holds something up.</summary>
    public bool IsBlockingOrFlying
    {
        get
        {
            if (IsBusy)
                EngineLog.Info($"TUBE {currentIndex} is {isFlying} {isBlocking}");

            return IsBusy;
        }
    }

    public bool IsShaking => animator.IsPlaying(TubeTriggers.Shake);

    bool IPressHandler.IsInviting => !IsComplete;

    public void Construct(
        IPersistentProgressService progressService,
        ISoundService soundService,
        GameController gameController,
        Node tubeMoveParent,
        Node middlePoint)
    {
        this.progressService = progressService;
        this.soundService = soundService;
        this.gameController = gameController;
        this.tubeMoveParent = tubeMoveParent;
        this.middlePoint = middlePoint;
        cap.Construct(progressService);
    }

    public void Initialize(int index, int row, int[] colors, bool isExtraTube)
    {
        (currentIndex, rowIndex, isBlocking) = (index, row, 1);
        InitializeTubeElements(colors);
        cap.Initialize();
        ActivateSink(false, isInit: true);
        fxComplete.IsActive = false;
        StartRoutine(Appear(isExtraTube ? Wait.Frame : Wait.Seconds(appearAnimationDelay * index)));
    }

    public void OnPointerDown(Pointer pointer) => gameController.ActivateTube(currentIndex);

    public void Shake()
    {
        if (!IsBusy && !isActive)
            animator.Trigger(TubeTriggers.Shake);
    }

    /// <summary>Follows the wand being armed or disarmed.</summary>
    public void ActivateSink(bool active, bool isInit)
    {
        if (!isFlying)
            localSink = active;

        sink.IsActive = active && !isInit && IsLiquid && !IsEmpty && !IsComplete;
        StopTrembling();
    }

    /// <summary>Removes it at once, together with whatever of it is in flight.</summary>
    public void Destruct()
    {
        foreach (var ball in tubeBallElements)
            ball.Node.Destroy();

        tubeChild.Destroy();
        Node.Destroy();
    }

    protected override void OnResized() => scaler.updateRect();

    protected override void OnUpdate()
    {
        // Held up for the wand, it is outside its row and would miss the row being laid out anew.
        if (!isActive || tubeChild.Parent != tubeMoveParent)
            return;

        var hasRowMoved = defaultParent.ToLocal(tubeChild.WorldPosition).Length() > 1;
        (tubeChild.WorldPosition, tubeChild.Scale) = (defaultParent.WorldPosition, ScaleInFlight);
        if (hasRowMoved)
            ShowWand();
    }

    protected override void OnDestroyed()
    {
        AnimationEvents.OnPut1 -= PutTopElement;
        AnimationEvents.OnRemove1 -= RemoveElement;
        AnimationEvents.OnRotate1 -= AE_OnRotate1;
    }

    private IEnumerable<Wait> Appear(Wait turn)
    {
        yield return turn;
        animator.Trigger(TubeTriggers.Appear);
        Play(SoundId.SelectTube);
        isBlocking = 0;
    }

    private void Play(SoundId sound) => soundService.PlayOneShot(sound, false);
}
