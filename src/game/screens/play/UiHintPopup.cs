/*
 * Teaches newly unlocked boosters by laying rings and copies of their icons and counts over the
 * real buttons on the play screen. What to teach is worked out afresh from the current level, so
 * UiGame asks IsDue before showing this. onShow picks the texts and onCamResize places the copies,
 * which needs the booster bar to be built already. Closing a wand lesson hands over to the finger
 * animation on the wand's button.
 */
namespace Tovrin.Screens;

/// <summary>Introduces the boosters that a level unlocks, by lighting their buttons up under a short text.</summary>
public sealed class UiHintPopup : UiBase, IGestureNavigation
{
    /// <summary>
    /// Set only while the wand is taught; null tells onClose to skip the finger.
    /// </summary>
    private HintButton? m_magic_wand_button;

    public static UiHintPopup instance { get; private set; } = null!;

    /// <summary>Whether this level unlocks a booster. The wand is not taught where it is forbidden.</summary>
    public static bool IsDue => Introduced.Count > 0 && !(m_magic_wand && Game.instance.gameController.isHidden);

    public required Label message { get; init; }

    public required Label button { get; init; }

    public required Node[] boosterCircles { get; init; }

    public required Image[] boosterIcons { get; init; }

    /// <summary>Copies of the boosters' counts, which go with their lit buttons above the dimming sheet.</summary>
    public required BoosterCount[] boosterCounts { get; init; }

    public required Node arrowPointer { get; init; }

    /// <summary>The card, which keeps its distance from the booster bar.</summary>
    public required Node card { get; init; }

    /// <summary>
    /// The target levels count from 1 and CurrentLevel from 0, so a CurrentLevel of 3 introduces
    /// both Hint and Undo, whose target is 4. A booster in the bar without a target level would
    /// throw here.
    /// </summary>
    private static List<HintId> Introduced =>
    [
        .. DataSpecific.instance.boosters.Where(id =>
            HintButton.targetLevels[id] == Primary.instance.progressService.Progress.CurrentLevel + 1),
    ];

    private static bool m_magic_wand => Introduced.Contains(HintId.Sink);

    public void onClose()
    {
        // Taps and the back gesture both end here, and are ignored while the pop-up takes no
        // input.
        if (!interactable)
            return;

        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_UI_CLICK);
        Primary.instance.hidePopup(this, enum_anim.last);
        if (m_magic_wand_button != null)
            Game.instance.gameWindow.gameAnimations.hintFingerAnimation.Activate(m_magic_wand_button);
    }

    public void gestureHide() => onClose();

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }

    protected override void onShow()
    {
        m_magic_wand_button = m_magic_wand ? UiGame.instance.BoosterOf(HintId.Sink) : null;
        button.Term = m_magic_wand ? "label.tuto.try.it.free" : "label.tuto.got.it";
        // The wand goes before the tube, and the hint and undo text covers the rest.
        message.Term = m_magic_wand ? "label.tuto.wand"
            : Introduced.Contains(HintId.ExtraTube) ? "label.tuto.tube"
            : "label.tuto.hint.undo";
    }

    protected override void onCamResize()
    {
        var buttons = Introduced.Select(UiGame.instance.BoosterOf).OfType<HintButton>().ToList();
        var middle = Vector2.Zero;
        for (var ring = 0; ring < boosterCircles.Length; ring++)
        {
            // The three arrays are read by the same index, so they must be equally long. Rings
            // beyond the introduced buttons are hidden.
            boosterCircles[ring].IsActive = boosterIcons[ring].Node.IsActive = ring < buttons.Count;
            boosterCounts[ring].Node.IsActive = false;
            if (ring >= buttons.Count)
                continue;

            boosterCircles[ring].WorldPosition = buttons[ring].Node.WorldPosition;
            buttons[ring].CopyIconTo(boosterIcons[ring]);
            buttons[ring].CopyCountTo(boosterCounts[ring]);
            // Adds each button's share of the average: buttons at x 100 and 300 give 50 + 150 =
            // 200.
            middle += buttons[ring].Node.WorldPosition / buttons.Count;
        }

        arrowPointer.WorldPosition = middle;
        // The arrow is mirrored when the buttons' middle is at or right of the centre.
        arrowPointer.Scale = new Vector2(middle.X < 0 ? 1 : -1, 1);
        card.WorldPosition = middle with { X = 0 };
    }
}
