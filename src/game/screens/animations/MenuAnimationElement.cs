namespace Tovrin.Screens;

/// <summary>One piece of a staged entrance: each waits for its own delay, and then comes in in its own way.</summary>
public class MenuAnimationElement : Component
{
    /// <summary>What comes in: unless another is given, its own node.</summary>
    public Node rectangle { get => field ?? Node; init; }

    public float delay { get; init; }

    /// <summary>Seconds to come in.</summary>
    public float speed { get; init; } = 0.35f;

    public Easing ease { get; init; } = Ease.OutQuad;

    /// <summary>Starts the entrance.</summary>
    public virtual void Initialize() { }

    /// <summary>Drops an entrance that is still under way, and plays a new tween after the delay.</summary>
    protected void Enter(TweenSlot slot, Func<ValueTween> tween)
    {
        StopAllRoutines();
        slot.Stop();
        After(delay, () => slot.Play(tween().Eased(ease)));
    }
}

/// <summary>Turns an image from a colour, clear unless another is given, to its own.</summary>
public sealed class MenuAlphaElement : MenuAnimationElement
{
    private readonly TweenSlot colorTween = new();

    public required Graphic image { get; init; }

    public SKColor defaultColor { get; init; } = SKColors.White.WithAlpha(0);

    public override void Initialize()
    {
        image.Color = defaultColor;
        Enter(colorTween, () => image.TweenColor(SKColors.White, speed));
    }
}

/// <summary>Makes an image opaque, from however faint it is.</summary>
public sealed class MenuFadeElement : MenuAnimationElement
{
    private readonly TweenSlot fadeTween = new();

    public required Graphic image { get; init; }

    public override void Initialize() => Enter(fadeTween, () => image.TweenAlpha(1, speed));
}

/// <summary>Slides from a starting place to where it was laid out.</summary>
public sealed class MenuMoveElement : MenuAnimationElement
{
    private readonly TweenSlot moveTween = new();
    private Vector2 finishPosition;
    private bool _isUnderWay;

    /// <summary>An anchored position.</summary>
    public required Vector2 startPosition { get; init; }

    public override void Initialize()
    {
        // An entrance that was cut short left it somewhere on the way, which is not where it belongs.
        if (!_isUnderWay)
            finishPosition = rectangle.LocalPosition;
        _isUnderWay = true;
        rectangle.AnchoredPosition = startPosition;
        Enter(moveTween, () => rectangle.TweenLocalPosition(finishPosition, speed)
            .OnComplete(() => _isUnderWay = false));
    }
}

/// <summary>Grows out of nothing, a little past its size, and settles.</summary>
public sealed class MenuScaleElement : MenuAnimationElement
{
    private readonly TweenSlot scaleTween = new();

    public Vector2 animationScale { get; init; } = new(1.08f);

    /// <summary>Seconds to settle.</summary>
    public float speedOffset { get; init; } = 0.12f;

    public override void Initialize()
    {
        if (!Node.IsLive)
            return;
        rectangle.Scale = Vector2.Zero;
        Enter(scaleTween, () => rectangle.TweenScale(animationScale, speed));
        After(delay + speed, () => scaleTween.Play(rectangle.TweenScale(1, speedOffset).Eased(ease)));
    }
}
