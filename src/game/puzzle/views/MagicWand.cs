/*
 * Plays a wand picture through one gesture at a time: growing in, travelling, swaying while it
 * waits, swinging, and shrinking away. Gestures pass through Begin, which kills the running one
 * and keeps the new one in _gesture. Appear and MoveTo both lead into the endless Idle loop, and
 * ActivateMagic leads into Hide. The component's node travels in world space, while the picture
 * sways, turns and scales inside it.
 */
namespace Tovrin.Puzzle;

/// <summary>The wand that hovers at the foot of the selected tube, and swings as the move starts.</summary>
public sealed class MagicWand : Component
{
    private const float SwaySeconds = 0.5f;
    private const float SwingSeconds = 0.15f;
    private const float SwingBack = -55;
    private const float SwingThrough = 10;

    /// <summary>Canvas units for each unit of <see cref="Sways"/>.</summary>
    private const float SwayUnit = 40;

    private static readonly Vector2 Swollen = new(1.02f, 1.03f);

    /// <summary>
    /// Offsets are multiplied by SwayUnit, so (0.2, 0.15) moves the picture 8 and 6 units from its
    /// default position. The last pose is the rest pose, which closes the two-second loop of four
    /// half-second steps.
    /// </summary>
    private static readonly (Vector2 Offset, float Degrees, Vector2 Scale)[] Sways =
    [
        (new(0.2f, 0.15f), -4, Swollen),
        (new(-0.05f, -0.05f), -1, Vector2.One),
        (new(0.16f, 0.12f), -5, Swollen),
        (Vector2.Zero, 0, Vector2.One),
    ];

    /// <summary>The one thing that the wand is doing.</summary>
    private Tween? _gesture;

    /// <summary>The picture, a child of this node.</summary>
    public required Node magicWand { get; init; }

    public required Vector2 defaultPosition { get; init; }

    public float moveSpeed { get; init; } = 0.2f;

    public bool isShow { get; private set; }

    private static HintFingerAnimation Finger => Game.instance.gameWindow.gameAnimations.hintFingerAnimation;

    public void Initialize()
    {
        StopIdleAnimation();
        isShow = false;
        (magicWand.LocalPosition, magicWand.Scale, magicWand.Rotation) = (defaultPosition, Vector2.Zero, 0);
    }

    public void Show(Vector2 position)
    {
        if (isShow)
        {
            MoveTo(position.X, position.Y);
            return;
        }

        // The reset comes first because it clears isShow and shrinks the picture to nothing, the
        // size from which Appear grows it.
        Initialize();
        (isShow, Node.WorldPosition) = (true, position);
        Finger.MagicWandActivated();
        Appear();
    }

    /// <summary>
    /// Scaling to 1 as well lets a move that cuts Appear short still end at full size.
    /// </summary>
    public void MoveTo(float x, float y) => Begin(new Sequence(this)
        .Append(Node.TweenWorldPosition(new Vector2(x, y), moveSpeed))
        .Join(magicWand.TweenScale(1, moveSpeed))
        .OnComplete(Idle));

    public void Appear() => Begin(magicWand.TweenScale(1, moveSpeed).OnComplete(Idle));

    public void StopIdleAnimation() => _gesture?.Kill();

    public void ActivateMagic() => Begin(new Sequence(this)
        .Append(magicWand.TweenRotation(SwingBack, SwingSeconds))
        .Join(magicWand.TweenScale(1, SwingSeconds))
        .Append(magicWand.TweenRotation(SwingThrough, SwingSeconds))
        .OnComplete(Hide));

    public void Hide()
    {
        Finger.HideHintFinger();
        // Cleared before the shrinking ends, so a Show in the meantime starts afresh instead of
        // travelling.
        isShow = false;
        Begin(magicWand.TweenScale(0, moveSpeed));
    }

    protected override void OnDisabled() => Initialize();

    private void Idle()
    {
        var loop = new Sequence(this);
        foreach (var (offset, degrees, scale) in Sways)
        {
            loop.Append(magicWand.TweenLocalPosition(defaultPosition + offset * SwayUnit, SwaySeconds))
                .Join(magicWand.TweenRotation(degrees, SwaySeconds))
                .Join(magicWand.TweenScale(scale, SwaySeconds));
        }

        Begin(loop.Repeated(Tween.Endless));
    }

    private void Begin(Tween gesture)
    {
        StopIdleAnimation();
        _gesture = gesture;
    }
}
