namespace Tovrin.Puzzle;

// Being picked up and put down, and what the moves of both views have in common.
public sealed partial class Tube
{
    private const float LiftShare = 0.125f;
    private const float TrembleSeconds = 1;
    private const float TrembleStrength = 10;
    private const int TrembleJolts = 10;

    /// <summary>The slots of the selected run, in the order they move.</summary>
    private readonly List<int> indexes = [];

    private readonly List<Tween> _trembles = [];

    /// <summary>Whether it was picked up under the wand. It holds for the whole of the move that follows.</summary>
    private bool localSink;

    private Tween? activateBallTween;
    private Transfer _move = null!;
    private Action action1 = null!;
    private Action action2 = null!;

    /// <summary>The point over the mouth that lifts and arrivals are measured from.</summary>
    public required Node flyPositionBall { get; init; }

    /// <summary>Seconds to lift a ball or the tube.</summary>
    public float activateSpeed { get; init; }

    /// <summary>Seconds for a ball to drop into its slot.</summary>
    public float bounceSpeed { get; init; }

    private float activateOffset => tubeChild.Height * LiftShare;

    private Tube targetTube => _move.Target;

    private Vector2 ScaleInFlight => defaultParent.WorldScale / tubeMoveParent.WorldScale;

    private Node TopBall => tubeBallElements[indexes[0]].Node;

    /// <summary>Selects it: its top run, or its bottom run when the wand is armed.</summary>
    public void Activate(bool isSink)
    {
        (localSink, isActive) = (isSink, true);
        Play(IsLiquid ? SoundId.SelectTube : SoundId.BallBounceOnce);
        if (gameController.IsTutorialLevel)
            OnTubeActivate?.Invoke(true);

        activateBallTween?.Kill();
        if (IsLiquid)
        {
            activateBallTween = tubeChild.TweenLocalY(activateOffset, activateSpeed);
            return;
        }

        if (IsShaking)
            animator.Trigger(TubeTriggers.Idle);

        // Balls that are still settling after a wand move must be in their slots before one is lifted.
        for (var slot = 0; slot < SlotCount; slot++)
            Seat(slot);

        indexes.Clear();
        if (isSink)
            SelectBottomRun();
        else
            SelectTopRun();
    }

    public void Deactivate(bool isSink)
    {
        if (isFlying)
            return;

        localSink = isSink;
        if (gameController.IsTutorialLevel)
            OnTubeActivate?.Invoke(false);

        activateBallTween?.Kill();
        if (IsLiquid)
        {
            activateBallTween = tubeChild.TweenLocalY(0, activateSpeed).OnComplete(PutDownAtOnce);
        }
        else if (isSink)
        {
            PutDownAtOnce();
        }
        else
        {
            isBlocking = 1;
            Play(SoundId.BallBounceTwice);
            activateBallTween = TopBall.TweenLocalY(0, bounceSpeed).Eased(Ease.OutBounce).OnComplete(PutDownAtOnce);
        }
    }

    /// <summary>Ends its selection, if it has one, with no animation.</summary>
    public void PutDownAtOnce()
    {
        if (!isActive)
            return;

        activateBallTween?.Kill();
        StopTrembling();
        indexes.ForEach(slot => tubeBallElements[slot].Node.LocalPosition = default);
        GoHome();
        (isActive, isBlocking) = (false, 0);
    }

    /// <summary>Carries a move out. One callback comes as it arrives, and the other once this tube is back.</summary>
    public void FlyTo(Transfer move, Action arrived, Action returned)
    {
        (_move, action1, action2) = (move, arrived, returned);
        (isFlying, isActive) = (true, false);
        targetTube.Book(move.Color, move.Count);
        tubeChild.SetParent(tubeMoveParent, keepWorldPlace: true);
        activateBallTween?.Kill();

        if (IsLiquid)
            FlyToPour();
        else
            StartRoutine(localSink ? ConjureBalls() : ThrowBalls());
    }

    private void SelectTopRun()
    {
        indexes.AddRange(Enumerable.Range(0, GetColorFromTop().Run).Select(below => Height - 1 - below));
        activateBallTween = TopBall.TweenLocalY(LiftOf(indexes[0]), activateSpeed);
    }

    private void SelectBottomRun()
    {
        ShowWand();
        tubeChild.SetParent(tubeMoveParent, keepWorldPlace: true);
        indexes.AddRange(Enumerable.Range(0, GetColorFromBottom().Run));
        foreach (var ball in indexes.Select(slot => tubeBallElements[slot].Node))
            _trembles.Add(ball.TweenShake(TrembleStrength, TrembleJolts, TrembleSeconds).Repeated(Tween.Endless));
    }

    private void ShowWand() => gameController.gameAddBall.ShowMagicWand(tubeBallPoints[0].WorldPosition);

    private void StopTrembling()
    {
        for (var slot = 0; slot < _trembles.Count; slot++)
        {
            _trembles[slot].Kill();
            tubeBallElements[slot].Node.LocalPosition = default;
        }

        _trembles.Clear();
    }

    /// <summary>How far above its slot a lifted ball hangs.</summary>
    private float LiftOf(int slot) =>
        flyPositionBall.LocalPosition.Y + activateOffset - tubeBallPoints[slot].LocalPosition.Y;

    private void GoHome()
    {
        tubeChild.SetParent(defaultParent);
        (tubeChild.LocalPosition, tubeChild.Scale) = (default, Vector2.One);
    }

    private void FinishState()
    {
        GoHome();
        ShowTopIfQuestionActive(isInit: false);
        isFlying = false;
        if (gameController.IsTutorialLevel)
            OnTubeFly?.Invoke();

        action2();
    }
}
