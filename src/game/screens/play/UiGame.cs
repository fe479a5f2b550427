/*
 * Runs the play screen, from choosing the mode to laying out the board between header and booster
 * bar. Construct attaches the board once; each showing then selects the game, rebuilds the
 * boosters, refreshes labels and visibility, lays everything out and opens the session, while play
 * starts only in onShown. Header, replay button and field height all follow Game.instance.mode, so
 * the mode has to be set before any of them is refreshed. A restart goes through resetDisplay
 * alone and keeps the same booster buttons.
 */
namespace Tovrin.Screens;

/// <summary>The screen around the board: the header of the mode being played, the field, and the booster bar.</summary>
public sealed partial class UiGame : UiBase
{
    private readonly List<HintButton> _boosters = [];
    /// <summary>
    /// The field's top offset as built. updateDisplay subtracts from this and not from the current
    /// offset, so repeated calls don't add up.
    /// </summary>
    private float m_game_field_offsety;

    public static UiGame instance { get; private set; } = null!;

    public required Node top { get; init; }

    public required Node main { get; init; }

    /// <summary>Its first child holds the boosters.</summary>
    public required Node bottom { get; init; }

    public required Node levelGo { get; init; }

    public required Image levelRank { get; init; }

    public required Label levelTxt { get; init; }

    public required Node dailyGo { get; init; }

    public required Label eventName { get; init; }

    public required Node replayInIcon { get; init; }

    /// <summary>The replay button of the modes that have no level header.</summary>
    public required Node replayOut { get; init; }

    public required Node replayOutIcon { get; init; }

    public required Node lives { get; init; }

    public required Func<HintId, HintButton> BoosterTemplate { get; init; }

    public Node gameField { get; private set; } = null!;

    public GameFieldBuilder gameFieldBuilder { get; private set; } = null!;

    /// <summary>The buttons of this showing, in the order of the bar.</summary>
    public IReadOnlyList<HintButton> boosters => _boosters;

    private static IPersistentProgressService Records => Primary.instance.progressService;

    private static bool IsMain => Game.instance.mode == Global.enum_game_mode.main;

    private static bool IsDaily => Game.instance.mode == Global.enum_game_mode.daily;

    /// <summary>
    /// The main mode has its icon in the level header; the other modes share the one outside it.
    /// </summary>
    private Node m_replay_icon => IsMain ? replayInIcon : replayOutIcon;

    /// <summary>
    /// Has to run before the first showing, since updateDisplay needs the field and its starting
    /// offset.
    /// </summary>
    public void Construct()
    {
        var field = DataSpecific.instance.pf_gamefield();
        (gameField, gameFieldBuilder) = (field.Node.Named("gamefield"), field.builder);
        gameField.SetParent(main);
        gameField.SetSiblingIndex(0);
        m_game_field_offsety = gameField.OffsetMax.Y;
    }

    /// <summary>
    /// Gives null when the bar holds no such booster, or before the first showing has built it.
    /// </summary>
    public HintButton? BoosterOf(HintId id) => _boosters.Find(booster => booster.hintId == id);

    /// <summary>Sets the screen up for a new game, and introduces the boosters that its level unlocks.</summary>
    public void resetDisplay()
    {
        _updateLabels();
        updateDisplay(a_first_update_display: true);
        // A replay of an unlocking level comes through here too and introduces the booster again.
        // The isShown check keeps an open pop-up from being shown twice.
        if (IsMain && UiHintPopup.IsDue && !UiHintPopup.instance.isShown)
            Primary.instance.showPopup(UiHintPopup.instance, enum_anim.alpha);
    }

    public void updateDisplay(bool a_first_update_display)
    {
        _updateVisibility();
        // The daily header takes its height off the top of the field: from a base of 0, a header
        // 100 high gives -100. Other modes get the base back.
        gameField.OffsetMax = gameField.OffsetMax with { Y = m_game_field_offsety - (IsDaily ? dailyGo.Height : 0) };
        if (IsMain && DataPrimary.instance.atlas_ranks.Find($"{PlayerData.instance.rankingCurrent}") is { } badge)
        {
            // The height stays and the width follows the badge's proportions, rounded up: a 90 by
            // 70 badge at height 40 gives 51.4, so 52.
            levelRank.Node.Width = MathF.Ceiling(badge.Size.X * levelRank.Node.Height / badge.Size.Y);
            levelRank.Picture = badge;
        }

        // A new or restarted game must not inherit the stuck message, the hidden lives or a
        // half-swollen button.
        HideNoMoreMoveMessage();
    }

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }

    protected override void onShow()
    {
        // This comes first because the labels, the visibility and the choice of replay icon read
        // the mode it sets. A mode id other than the event or daily one plays as main.
        Game.instance.selectGame(Records.Progress.ModeId switch
        {
            ModeId.Event => Global.enum_game_mode.events,
            ModeId.Daily => Global.enum_game_mode.daily,
            _ => Global.enum_game_mode.main,
        });

        // The buttons must exist before resetDisplay, whose pop-up looks them up to light them.
        BuildBoosters();
        resetDisplay();
        onCamResize();
        Game.instance.startSession(a_continue: false);
        Primary.instance.adsService.ShowBanner();
    }

    protected override void onShown() => Game.instance.startPlaying();

    protected override void onHide()
    {
        // The pulse has no end of its own. The message and scales stay as they are until the next
        // showing resets them.
        noMoreMoveAnimation?.Kill();
        Primary.instance.adsService.HideBanner();
    }

    protected override void onCamResize()
    {
        var (above, below) = (Primary.instance.safeTopMin90, Primary.instance.safeAdBottom);
        top.AnchoredPosition = new Vector2(0, -above);
        bottom.AnchoredPosition = new Vector2(0, below);
        // The board fills what the two bars leave: with 20 below and a bar 150 high, its lower
        // edge sits at 170.
        main.SetOffsets(new Vector2(0, below + bottom.Height), new Vector2(0, -above - top.Height));
        // The lives have just moved with the layout, so a message that has settled on them must
        // follow.
        KeepMessageOnLives();
    }

    /// <summary>
    /// Makes new buttons for each showing, emptying both the bar and the list first so that no old
    /// button is found by BoosterOf. Initialize also clears the shared CurrentHintId, so a booster
    /// left pending can't block the new bar.
    /// </summary>
    private void BuildBoosters()
    {
        var bar = bottom.Children[0];
        Helpers.removeAllChild(bar);
        _boosters.Clear();
        _boosters.AddRange(DataSpecific.instance.boosters.Select(BoosterTemplate));
        bar.With(_boosters);
        _boosters.ForEach(booster => booster.Initialize());
    }

    private void _updateLabels()
    {
        if (!IsMain)
            return;

        var number = PlayerData.instance.levelNumber(Records.Progress.CurrentLevel);
        levelTxt.Compose(() => $"{Localization.Get("label.level")} {number}");
    }

    private void _updateVisibility()
    {
        levelGo.IsActive = IsMain;
        replayOut.IsActive = !IsMain;
        dailyGo.IsActive = IsDaily;
        eventName.Node.IsActive = Game.instance.mode == Global.enum_game_mode.events;
        // The term is built from the event id's number, so an id of 3 looks up label.event.3.
        if (eventName.Node.IsActive)
            eventName.Term = $"label.event.{(int)Records.EventProgress.CurrentEventId}";
    }
}
