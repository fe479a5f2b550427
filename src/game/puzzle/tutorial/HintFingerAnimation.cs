namespace Tovrin.Puzzle;

/// <summary>Leads through the wand's tutorial by pointing at its button, a source and a target.</summary>
public sealed class HintFingerAnimation : Component
{
    public const int TUTO_MAGIC_WAND_TUBE_SRC = 6;
    public const int TUTO_MAGIC_WAND_TUBE_DST = 7;

    private const int ButtonStep = 1;
    private const int SourceStep = 2;
    private const int TargetStep = 3;
    private const float BeatSeconds = 0.5f;

    /// <summary>How far it draws back, as a share of half the view's width.</summary>
    private const float BeatShare = 0.1f;

    private GameController gameController = null!;
    private Tween? moveTween;
    private Vector2 startPos;
    private Node? _target;

    public required Node finger { get; init; }

    /// <summary>During the tutorial only the tube that the finger points at takes a tap.</summary>
    public static bool AllowsTube(int index) =>
        !Game.instance.IsInWandTutorial
        || (Game.instance.tutorialStep, index)
            is (SourceStep, TUTO_MAGIC_WAND_TUBE_SRC) or (TargetStep, TUTO_MAGIC_WAND_TUBE_DST);

    public static bool AllowsBooster(HintId booster) =>
        !Game.instance.IsInWandTutorial || (Game.instance.tutorialStep, booster) is (ButtonStep, HintId.Sink);

    public void Construct(GameController gameController) => this.gameController = gameController;

    public void Initialize()
    {
        moveTween?.Kill();
        (finger.IsActive, _target) = (false, null);
    }

    /// <summary>Starts the tutorial at the wand's button.</summary>
    public void Activate(HintButton button)
    {
        Game.instance.tutorialType = Game.enum_tutorial_type.wand;
        Point(ButtonStep, button);
    }

    public void TutorialHintClicked()
    {
        if (Game.instance.IsInWandTutorial)
            Point(SourceStep, gameController.Targets[TUTO_MAGIC_WAND_TUBE_SRC]);
    }

    public void MagicWandActivated()
    {
        if (Game.instance.IsInWandTutorial)
            Point(TargetStep, gameController.Targets[TUTO_MAGIC_WAND_TUBE_DST]);
    }

    public void HideHintFinger()
    {
        Game.instance.tutorialType = Game.enum_tutorial_type.none;
        Initialize();
    }

    protected override void OnUpdate()
    {
        // Resizing the window moves its target from under it.
        if (_target is { IsDestroyed: false } && _target.WorldPosition != startPos)
            Play(_target.WorldPosition);
    }

    protected override void OnDisabled() => Initialize();

    private void Point(int step, IElement target)
    {
        (Game.instance.tutorialStep, _target) = (step, target.Node);
        Play(_target.WorldPosition);
    }

    private void Play(Vector2 position)
    {
        startPos = position;
        var finishPos = startPos + new Vector2(1, -1) * BeatShare * Primary.instance.orthographicWidth;
        moveTween?.Kill();
        (finger.WorldPosition, finger.IsActive) = (startPos, true);
        moveTween = finger.TweenWorldPosition(finishPos, BeatSeconds).Eased(Ease.InOutSine).Yoyo(Tween.Endless);
    }
}
