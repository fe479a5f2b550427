namespace Tovrin.Screens;

/// <summary>The pop-up that presents a background, cap or ball set which the player has just unlocked.</summary>
public sealed partial class Claim : PopupWindow
{
    private IPersistentProgressService progressService = null!;
    private ISoundService soundService = null!;

    /// <summary>The kind of the item, as a value of <see cref="StructThUnlock.enum_type"/>.</summary>
    public static int ClaimIndex { get; set; }

    /// <summary>The item's index within its kind.</summary>
    public static int Index { get; set; }

    /// <summary>The win screen's timeline, which waits for this pop-up to close.</summary>
    public static Sequence? resumeSequence { get; set; }

    /// <summary>Whatever is neither a background nor a cap is shown as a ball set.</summary>
    public static StructThUnlock.enum_type Kind =>
        OfKind(StructThUnlock.enum_type.background, StructThUnlock.enum_type.cap, StructThUnlock.enum_type.ball);

    public required ClosePopupButton closeButton { get; init; }
    public required ClaimButton claimButton { get; init; }

    /// <summary>One for each kind, in the order of the kinds, as are the rays.</summary>
    public required Node[] title { get; init; }

    public required RayImage[] rayImage { get; init; }

    /// <summary>Everything that is shown only for a background: its title, its rays and its card.</summary>
    public required Node[] elementsBack { get; init; }

    public required Node[] elementsCap { get; init; }

    public required Node[] elementsBall { get; init; }

    /// <summary>The card that carries <see cref="backImage"/>.</summary>
    public required Node backGo { get; init; }

    public required Node capGo { get; init; }

    public required Node ballGo { get; init; }

    public required Image backImage { get; init; }

    public required Image capImage { get; init; }

    public required Image ballImage { get; init; }

    public required Label subTitle { get; init; }

    public required Node sparks { get; init; }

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
        StartRoutine(Enter());
        ShowItem();
        rayImage[(int)Kind].Initialize();
    }

    public override void Hide()
    {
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

    private static T OfKind<T>(T back, T cap, T ball) => ClaimIndex switch { 0 => back, 1 => cap, _ => ball };

    private void ShowItem()
    {
        switch (Kind)
        {
            case StructThUnlock.enum_type.background:
                subTitle.Term = "label.claim.back.unlocked";
                backImage.Picture = DataPrimary.instance.atlas_bg_thumbs.Find($"thumb-bg-{Index}");
                break;
            case StructThUnlock.enum_type.cap:
                subTitle.Term = "label.claim.cap.unlocked";
                capImage.Picture = DataSpecific.instance.atlas_cap_claims.Find($"claim-cap-{Index}");
                break;
            default:
                ballImage.Picture = DataSpecific.instance.atlas_ball_thumbs.Find($"thumb-ball-{Index}");
                break;
        }
    }
}
