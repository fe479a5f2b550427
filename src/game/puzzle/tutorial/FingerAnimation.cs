/*
 * Shows a finger that sweeps in a loop from the first tube to its target, or rests over the target
 * while the first tube is selected. Initialize hides it and, on a tutorial level, schedules Begin,
 * which subscribes to the first tube and takes up the current selection. From then on that tube's
 * events choose the pose. Construct must come first, since it supplies the controller and progress
 * that the rest reads.
 */
namespace Tovrin.Puzzle;

/// <summary>On the first two levels, points from the first tube to the one that its balls belong in.</summary>
public sealed class FingerAnimation : Component
{
    private const float StartSeconds = 1;
    private const float PauseSeconds = 0.5f;
    private const float WayBackShare = 0.25f;

    private IPersistentProgressService progressService = null!;
    private GameController gameController = null!;
    private Routine? routine;
    private Tween? moveTween;

    /// <summary>Where the first tube stood when the finger was last placed.</summary>
    private Vector2 _placedFor;

    public required Node finger { get; init; }

    /// <summary>Seconds from one tube to the other.</summary>
    public float duration { get; init; }

    private IReadOnlyList<Tube> tubes => gameController.Targets;

    private bool IsSecondLevel => progressService.Progress.CurrentLevel == 1;

    /// <summary>
    /// With three tubes, this is tubes[1] until that one is full, and then tubes[2].
    /// </summary>
    private Tube Target => tubes[1].IsFull ? tubes[^1] : tubes[1];

    public void Construct(IPersistentProgressService progressService, GameController gameController)
    {
        (this.progressService, this.gameController) = (progressService, gameController);
        gameController.OnWin += Stop;

        // A replay brings new tubes to listen to.
        gameController.OnReset += Initialize;
    }

    public void Initialize()
    {
        // Cancels a Begin still waiting from an earlier call; two of them would subscribe twice to
        // the first tube.
        Stop();
        if (gameController.IsTutorialLevel)
            routine = After(StartSeconds, Begin);
    }

    public void Play(Vector2 startPos, Vector2 finishPos)
    {
        ShowAt(startPos);
        // With a duration of 1, a lap lasts 0.5 + 1 + 0.5 + 0.25 = 2.25 seconds.
        moveTween = new Sequence(this)
            .AppendInterval(PauseSeconds)
            .Append(finger.TweenWorldPosition(finishPos, duration).Eased(Ease.InOutQuad))
            .AppendInterval(PauseSeconds)
            .Append(finger.TweenWorldPosition(startPos, duration * WayBackShare))
            .Repeated(Tween.Endless);
    }

    public void Stop()
    {
        routine?.Stop();
        moveTween?.Kill();
        // Zero scale is also what OnUpdate reads as hidden, so a stopped finger is not brought
        // back when the tubes move.
        finger.Scale = Vector2.Zero;
    }

    public void MoveToFinishPosition() => ShowAt(Target.Node.WorldPosition);

    public void OnTubeActivateHandler(bool isSelected)
    {
        if (!isSelected)
        {
            OnTubeFly();
            return;
        }

        MoveToFinishPosition();
        if (IsSecondLevel)
            ShowMarks();
    }

    public void OnTubeFly()
    {
        gameController.HideTutorialIcons();
        if (!Target.IsFull)
            Play(tubes[0].Node.WorldPosition, Target.Node.WorldPosition);
    }

    protected override void OnUpdate()
    {
        // Resizing the window moves the tubes from under it.
        if (finger.Scale != Vector2.Zero && tubes is [var first, ..] && first.Node.WorldPosition != _placedFor)
            PointTheWay();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed()
    {
        gameController?.OnWin -= Stop;
        gameController?.OnReset -= Initialize;
    }

    private void Begin()
    {
        tubes[0].OnTubeActivate += OnTubeActivateHandler;
        tubes[0].OnTubeFly += OnTubeFly;
        PointTheWay();
    }

    /// <summary>Takes the board as it finds it, since a quick player may have picked the tube up already.</summary>
    private void PointTheWay() => OnTubeActivateHandler(gameController.Selected != null);

    private void ShowAt(Vector2 position)
    {
        // Ends a running sweep, which would pull the finger off its new place. It also zeroes the
        // scale, so the scale has to be set afterwards.
        Stop();
        _placedFor = tubes[0].Node.WorldPosition;
        (finger.WorldPosition, finger.Scale) = (position, Vector2.One);
    }

    private void ShowMarks()
    {
        foreach (var (icon, tube) in gameController.tutorialIcons.Zip(tubes))
        {
            // The target is tested first. With three tubes and tubes[1] not yet full, tube 1 gets
            // the checkmark, tube 0 nothing and tube 2 the cross.
            icon.Picture = tube == Target ? gameController.tutorialCheckmark
                : tube == tubes[0] ? null
                : gameController.tutorialCross;
            icon.Color = icon.Picture == null ? Global.COLOR_WHITE_TRANSPARENT : SKColors.White;
            icon.Node.WorldPosition = tube.FlyPositionTube;
            icon.Node.IsActive = true;
        }
    }
}
