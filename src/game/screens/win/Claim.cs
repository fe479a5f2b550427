namespace Tovrin.Screens;

/// <summary>The pop-up that presents a background, cap or ball set which the player has just unlocked.</summary>
public sealed class Claim : PopupWindow
{
    private const float EntranceDelay = 1;
    private const float LaterDelay = 3;
    private const float TitleSwell = 1.1f;

    private IPersistentProgressService progressService = null!;
    private ISoundService soundService = null!;
    private Sequence? _entrance;

    /// <summary>The kind of the item, as a value of <see cref="StructThUnlock.enum_type"/>.</summary>
    public static int ClaimIndex { get; set; }

    /// <summary>The item's index within its kind.</summary>
    public static int Index { get; set; }

    /// <summary>The win screen's timeline, which waits for this pop-up to close.</summary>
    public static Sequence? resumeSequence { get; set; }

    /// <summary>Whatever is neither a background nor a cap is shown as a ball set.</summary>
    public static StructThUnlock.enum_type Kind => (StructThUnlock.enum_type)(ClaimIndex is 0 or 1 ? ClaimIndex : 2);

    public required ClosePopupButton closeButton { get; init; }
    public required ClaimButton claimButton { get; init; }

    /// <summary>What is shown for each kind, in the order of the kinds.</summary>
    public required ClaimShowcase[] showcases { get; init; }

    public required Label subTitle { get; init; }
    public required Node sparks { get; init; }

    /// <summary>Each step of the entrance lasts half of this.</summary>
    public required float duration { get; init; }

    /// <summary>Where the claim button moves to, to make room for the close button.</summary>
    public required float claimButtonY { get; init; }

    public required float claimButtonDefault { get; init; }

    private ClaimShowcase Showcase => showcases[(int)Kind];
    private Node claimButtonRect => claimButton.Node;

    public void Construct(
        IPersistentProgressService progressService,
        IUIFactory uiFactory,
        ISoundService soundService,
        IAdsService adsService,
        ISaveLoadService saveLoadService,
        WindowType windowType)
    {
        (this.progressService, this.soundService, WindowType) = (progressService, soundService, windowType);
        closeButton.Construct(uiFactory);
        claimButton.Construct(uiFactory, adsService, saveLoadService, progressService);
    }

    public override void Show()
    {
        claimButton.Initialize();
        Initialize();
        base.Show();
        _entrance = Entrance();
        ShowItem();
        Showcase.Rays.Initialize();
    }

    /// <summary>Puts everything where the entrance starts from.</summary>
    public override void Initialize()
    {
        _entrance?.Kill();
        foreach (var piece in new[] { closeButton.Node, claimButtonRect, subTitle.Node, sparks })
            piece.Scale = Vector2.Zero;
        claimButtonRect.LocalPosition = claimButtonRect.LocalPosition with { Y = claimButtonDefault };

        foreach (var showcase in showcases)
        {
            foreach (var element in showcase.Elements)
                element.Scaled(0).IsActive = showcase == Showcase;
        }
    }

    public override void Hide()
    {
        _entrance?.Kill();
        resumeSequence?.Resume();
        resumeSequence = null;
        base.Hide();
    }

    public override void HideFromGesture() => closeButton.GestureClick();

    /// <summary>The chapter of the current level; 0 for a level past the last chapter.</summary>
    public int GetCurrentDifficultyIndex()
    {
        var level = progressService.Progress.CurrentLevel;
        return level < Data.Global.ChapterStartIndex[^1] ? Data.Global.ChapterOf(level) : 0;
    }

    private void ShowItem()
    {
        switch (Kind)
        {
            case StructThUnlock.enum_type.background:
                subTitle.Term = "label.claim.back.unlocked";
                Showcase.Image.Picture = DataPrimary.instance.atlas_bg_thumbs.Find($"thumb-bg-{Index}");
                break;
            case StructThUnlock.enum_type.cap:
                subTitle.Term = "label.claim.cap.unlocked";
                Showcase.Image.Picture = DataSpecific.instance.atlas_cap_claims.Find($"claim-cap-{Index}");
                break;
            default:
                Showcase.Image.Picture = DataSpecific.instance.atlas_ball_thumbs.Find($"thumb-ball-{Index}");
                break;
        }
    }

    private Sequence Entrance()
    {
        var step = duration / 2;
        return new Sequence(this)
            .AppendInterval(EntranceDelay)
            .Append(() => soundService.PlayOneShot(SoundId.AllTimeBestScore, true))
            .Append(Showcase.Title.TweenScale(TitleSwell, step))
            .Join(subTitle.Node.TweenScale(1, step))
            .Append(Showcase.Item.TweenScale(1, step))
            .Join(Showcase.Title.TweenScale(1, step))
            .Append(Showcase.Rays.Node.TweenScale(1, step))
            .Join(sparks.TweenScale(1, step))
            .Append(claimButtonRect.TweenScale(1, step))
            .AppendInterval(LaterDelay)
            .Append(claimButtonRect.TweenLocalY(claimButtonY, step))
            .Join(closeButton.Node.TweenScale(1, step));
    }
}

/// <summary>The pieces of the claim pop-up that belong to one kind of item.</summary>
public sealed record ClaimShowcase(Node Title, RayImage Rays, Node Item, Image Image)
{
    public Node[] Elements => [Rays.Node, Item, Title];
}
