namespace Tovrin.Puzzle;

// A move in the liquid view. The clips' events are heard by every tube, so each handler waits for its own clip.
public sealed partial class Tube
{
    private const float BesideShare = 0.15f;
    private const float AboveShare = 0.45f;
    private const float SinkShare = 0.55f;

    /// <summary>World units within which a tube counts as standing on the middle.</summary>
    private const float NearMiddle = 1;

    private int removeCount;
    private bool _poursRight;

    public required LiquidColumn liquid { get; init; }

    /// <summary>The stream that falls into this tube.</summary>
    public required PourStream line { get; init; }

    /// <summary>Seconds for the tube to fly to its target, and again to fly back.</summary>
    public float moveSpeed { get; init; }

    public Vector2 FlyPositionLeft => defaultParent.ToWorld(new Vector2(-BesideShare, AboveShare) * tubeChild.Width);

    public Vector2 FlyPositionRight => defaultParent.ToWorld(new Vector2(BesideShare, AboveShare) * tubeChild.Width);

    public Vector2 FlyPositionSink => defaultParent.ToWorld(new Vector2(0, SinkShare * tubeChild.Height));

    /// <summary>Whether a source pours from its target's left, by where the two stand beside the middle.</summary>
    public static bool IsLeft(float source, float target, float middle)
    {
        if (source != middle && target != middle)
            return target > middle;

        return Math.Abs(middle - target) < NearMiddle ? middle > source : middle > target;
    }

    /// <summary>Takes the layers of a pour. They are seen only as they run in.</summary>
    public void PutTopElement(int color, int count)
    {
        AnimationEvents.OnPut1 -= PutTopElement;
        AnimationEvents.OnPut1 += PutTopElement;
        animator.Trigger(TubeTriggers.Pour(count, filled: Height));
        _booked.Count -= count;
        Stack(color, count);
    }

    /// <summary>Drops some layers when its spill has run out.</summary>
    public void RemoveElement(int count)
    {
        removeCount = count;
        AnimationEvents.OnRemove1 += RemoveElement;
    }

    private bool IsLeft() =>
        IsLeft(Node.WorldPosition.X, targetTube.Node.WorldPosition.X, middlePoint.WorldPosition.X);

    private Vector2 GetTargetPosition() =>
        localSink ? targetTube.FlyPositionSink
        : _poursRight ? targetTube.FlyPositionLeft
        : targetTube.FlyPositionRight;

    private void FlyToPour()
    {
        _poursRight = IsLeft();
        var position = GetTargetPosition();
        var kept = Height - GetColorFromTop().Run;
        var spill = localSink
            ? TubeTriggers.SpillSink(GetColorFromBottom().Run)
            : TubeTriggers.Spill(_poursRight, kept);

        var toTarget = targetTube.defaultParent.ToLocal(position);
        liquid.Approach(localSink ? 0 : _poursRight ? 1 : -1, -toTarget, moveSpeed);
        tubeChild.TweenWorldPosition(position, moveSpeed).OnComplete(() => Pour(spill));
        if (!localSink)
            animator.Trigger(TubeTriggers.Tilt(_poursRight, kept));
    }

    private void Pour(string spill)
    {
        Play(SoundId.LiquidPouring);
        action1();
        liquid.BeginSpill(targetTube.liquid, _move.Count);
        animator.Trigger(spill);
        AnimationEvents.OnRotate1 += AE_OnRotate1;
        animationEvents.OnLineActivate += ActivateLine;
        animationEvents.OnLineDeactivate += DeactivateLine;
    }

    private void ActivateLine()
    {
        animationEvents.OnLineActivate -= ActivateLine;
        targetTube.line.Open(DataSpecific.instance.cfg_water_color.Colors[_move.Color]);
    }

    private void DeactivateLine()
    {
        animationEvents.OnLineDeactivate -= DeactivateLine;
        targetTube.line.Close();
    }

    private void PutTopElement()
    {
        if (!animationEvents.IsRaising)
            return;

        AnimationEvents.OnPut1 -= PutTopElement;
        CheckCapAndComplete();
    }

    private void RemoveElement()
    {
        if (!animationEvents.IsRaising)
            return;

        AnimationEvents.OnRemove1 -= RemoveElement;
        liquid.EndSpill();
        if (localSink)
            RemoveBottomElement(removeCount);
        else
            RemoveTopElement(removeCount);
    }

    private void AE_OnRotate1()
    {
        if (!animationEvents.IsRaising)
            return;

        AnimationEvents.OnRotate1 -= AE_OnRotate1;
        targetTube._movesComing--;
        liquid.Withdraw(moveSpeed);
        tubeChild.TweenWorldPosition(defaultParent.WorldPosition, moveSpeed).Eased(Ease.InOutQuad).OnComplete(() =>
        {
            FinishState();
            animationEvents.AE_OnFinishAnimation();
        });
    }
}
