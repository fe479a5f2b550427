namespace Tovrin.Puzzle;

// A move in the ball view. A ball changes tubes as it leaves: from then on it is the target's own ball that flies.
public sealed partial class Tube
{
    /// <summary>How long a ball is nowhere, between vanishing under the wand and appearing over the target.</summary>
    private const float VanishedSeconds = 0.3f;

    private readonly Tween?[] ballTweens = new Tween?[SlotCount];

    /// <summary>Seconds for a ball to cross from one tube to another.</summary>
    public float ballSpeed { get; init; }

    /// <summary>How far above <see cref="flyPositionBall"/> a ball arrives.</summary>
    public float flyCoefY { get; init; }

    /// <summary>Where a ball arrives over this tube, in the world.</summary>
    public Vector2 FlyPositionTube => defaultParent.ToWorld(flyPositionBall.LocalPosition + new Vector2(0, flyCoefY));

    private IEnumerable<Wait> ThrowBalls()
    {
        targetTube.isBlocking = 1;
        foreach (var slot in indexes[.._move.Count])
        {
            // The first ball is usually up already, and so leaves at once.
            var ball = tubeBallElements[slot].Node;
            var seconds = activateSpeed * (1 - ball.LocalPosition.Y / LiftOf(slot));
            if (seconds > 0)
            {
                Animate(slot, ball.TweenLocalY(LiftOf(slot), seconds));
                yield return Wait.Seconds(seconds);
            }

            targetTube.FlyBall(ball.WorldPosition, IsLastToMove(slot));
            Vacate(slot);
        }
    }

    private IEnumerable<Wait> ConjureBalls()
    {
        StopTrembling();
        Play(SoundId.MagicActive);
        foreach (var slot in indexes[.._move.Count])
        {
            Sparkle(tubeBallPoints[slot].WorldPosition);
            Animate(slot, tubeBallElements[slot].Node.TweenScale(0, activateSpeed));
            yield return Wait.Seconds(activateSpeed);
            After(VanishedSeconds, () =>
            {
                targetTube.MagicWandReplaceBall(IsLastToMove(slot));
                Vacate(slot);
            });
        }
    }

    private bool IsLastToMove(int slot) => slot == indexes[_move.Count - 1];

    private void Vacate(int slot)
    {
        tubeElements[slot].SetColor(0);
        Seat(slot);
        if (!IsLastToMove(slot))
            return;

        action1();
        if (localSink)
            CloseGap();

        EngineLog.Info($"FinishState {currentIndex}");
        FinishState();
    }

    /// <summary>The balls take their new slots at once, and are then seen to fall into them.</summary>
    private void CloseGap()
    {
        Redraw();
        for (var slot = 0; slot < Height; slot++)
        {
            var ball = tubeBallElements[slot].Node;
            ball.LocalPosition = tubeBallPoints[slot + _move.Count].LocalPosition - tubeBallPoints[slot].LocalPosition;
            Animate(slot, ball.TweenLocalY(0, bounceSpeed).Eased(Ease.OutBounce));
        }
    }

    private void FlyBall(Vector2 from, bool isLast)
    {
        var ball = TakeBall(out var slot);
        ball.SetParent(tubeMoveParent, keepWorldPlace: true);
        ball.WorldPosition = from;
        Animate(slot, ball.TweenWorldPosition(FlyPositionTube, ballSpeed).Eased(Ease.Linear))
            .OnComplete(() => Land(slot, isLast));
    }

    private void MagicWandReplaceBall(bool isLast)
    {
        var ball = TakeBall(out var slot);
        (ball.WorldPosition, ball.Scale) = (FlyPositionSink, Vector2.Zero);
        Sparkle(FlyPositionSink);
        Animate(slot, ball.TweenScale(1, activateSpeed)).OnComplete(() => Land(slot, isLast));
    }

    private Node TakeBall(out int slot)
    {
        slot = Height;
        Seat(slot);
        FillBooked(1);
        return tubeBallElements[slot].Node;
    }

    private void Land(int slot, bool isLast)
    {
        var ball = tubeBallElements[slot].Node;
        var height = tubeBallPoints[slot].ToLocal(ball.WorldPosition).Y;
        Seat(slot);
        ball.LocalPosition = new Vector2(0, height);

        Play(SoundId.BallBounceTwice);
        var drop = Animate(slot, ball.TweenLocalY(0, bounceSpeed));
        if (isLast)
            drop.Eased(Ease.OutBounce).OnComplete(OnLastBallLanded);
    }

    private void OnLastBallLanded()
    {
        if (--_movesComing == 0)
        {
            isBlocking = 0;
            CheckCapAndComplete();
        }

        animationEvents.AE_OnFinishAnimation();
    }

    /// <summary>Puts a slot's ball at rest in its place.</summary>
    private void Seat(int slot)
    {
        var ball = tubeBallElements[slot].Node;
        ballTweens[slot]?.Kill();
        ball.SetParent(tubeBallPoints[slot]);
        (ball.LocalPosition, ball.Scale) = (default, Vector2.One);
    }

    private ValueTween Animate(int slot, ValueTween tween)
    {
        ballTweens[slot]?.Kill();
        ballTweens[slot] = tween;
        return tween;
    }

    private void Sparkle(Vector2 position)
    {
        var effect = DataSpecific.instance.pf_fx_magic_wand();
        effect.SetParent(tubeMoveParent);
        effect.WorldPosition = position;
    }
}
