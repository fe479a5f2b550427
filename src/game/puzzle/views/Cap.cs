/*
 * Drops a stopper image into place, with its picture taken from the cap index in the player's
 * progress. Construct subscribes to changes of that choice, and Initialize then hides the image
 * and notes where it rests. Activate starts or cancels the drop, which runs even when the choice
 * is None, as only the image is disabled then.
 */
namespace Tovrin.Puzzle;

/// <summary>The stopper that drops onto a complete tube.</summary>
public sealed class Cap : Component
{
    /// <summary>The choice of a player who wants no caps.</summary>
    public const int None = -1;

    private const float DropAt = 0.95f;
    private const float DropSeconds = 0.2f;
    private const float SquashAt = 1.05f;
    private const float SquashSeconds = 0.1f;
    private const float SpringSeconds = 0.2f;

    private static readonly Vector2 Squashed = new(1.1f, 0.9f);

    private IPersistentProgressService progressService = null!;
    private Vector2 defaultPosition;
    private Sequence? showSequence;

    public required Image image { get; init; }

    /// <summary>What squashes as the cap lands.</summary>
    public required Node scalable { get; init; }

    /// <summary>The height that it drops from.</summary>
    public float offset { get; init; }

    private Node imageRect => image.Node;

    private int CapIndex => progressService.Progress.CapIndex;

    public void Construct(IPersistentProgressService progressService)
    {
        this.progressService = progressService;
        CapButton.OnUpdateCap += UpdateSprite;
    }

    public void Initialize()
    {
        imageRect.IsActive = false;
        // Each drop ends here, so this must be read while the image is at rest and not while a
        // drop holds it raised.
        defaultPosition = imageRect.AnchoredPosition;
        UpdateSprite();
    }

    public void UpdateSprite()
    {
        image.IsEnabled = CapIndex != None;
        if (image.IsEnabled)
            image.Picture = DataSpecific.instance.atlas_caps.Find($"cap-{CapIndex}");
    }

    public void Activate(bool on)
    {
        // An earlier sequence would otherwise go on moving and colouring the image after it was
        // hidden or restarted.
        showSequence?.Kill();
        image.Color = Global.COLOR_WHITE_TRANSPARENT;
        imageRect.IsActive = on;
        if (on)
            ShowAnimation();
    }

    protected override void OnDestroyed() => CapButton.OnUpdateCap -= UpdateSprite;

    private void ShowAnimation()
    {
        imageRect.AnchoredPosition = defaultPosition + new Vector2(0, offset);
        scalable.Scale = Vector2.One;
        // The cap waits unseen at its raised place, then falls and fades in from 0.95 to 1.15
        // seconds. The squash begins halfway down at 1.05, is deepest on landing at 1.15, and has
        // sprung back by 1.35.
        showSequence = new Sequence(this)
            .Insert(DropAt, imageRect.TweenAnchoredPosition(defaultPosition, DropSeconds))
            .Insert(DropAt, image.TweenColor(SKColors.White, DropSeconds));

        // The first cap is a cork, which does not give.
        if (CapIndex > 0)
        {
            showSequence
                .Insert(SquashAt, scalable.TweenScale(Squashed, SquashSeconds).Eased(Ease.InOutQuad))
                .Insert(SquashAt + SquashSeconds, scalable.TweenScale(1, SpringSeconds).Eased(Ease.OutBack));
        }
    }
}
