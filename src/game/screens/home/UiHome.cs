/*
 * Runs the two tabs of the menu, refreshes the one that opens and passes taps on to the level,
 * window and pop-up code. MenuWindow calls Construct and later shows the screen through Primary.
 * Each show returns to the home tab and starts the entry animation, which holds back the button
 * handlers until it ends.
 */
namespace Tovrin.Screens;

/// <summary>The menu: a home tab with the play button, and a tab that lists the chapters.</summary>
public sealed partial class UiHome : UiBase
{
    public const int HomeTab = 0;
    public const int ChaptersTab = 1;

    /// <summary>
    /// The bar's height without the safe inset, read once on waking, before the first resize
    /// changes it.
    /// </summary>
    private float m_bottom_height;

    public static UiHome instance { get; private set; } = null!;

    /// <summary>The top bar of each tab.</summary>
    public required Node[] top { get; init; }

    /// <summary>The content of each tab.</summary>
    public required Node[] content { get; init; }

    public required Node bottom { get; init; }
    public required Node[] tabs { get; init; }
    public required TabButton[] buttons { get; init; }
    public required BannerController slider { get; init; }
    public required HomeLeaderboard leaderboard { get; init; }

    public required HomeBadge badge { get; init; }
    public required Node homeButtons { get; init; }
    public required StandardButton playButton { get; init; }
    public required Label playText { get; init; }
    public required ScrollView chapterScroll { get; init; }
    public required Node chapterList { get; init; }

    /// <summary>Makes the card of a chapter.</summary>
    public required Func<int, ChapterCard> chapterCard { get; init; }

    public int tab { get; private set; }

    private static IUIFactory Windows => Primary.instance.uiFactory;
    private static PlayerProgress Progress => Primary.instance.progressService.Progress;

    /// <summary>
    /// Needs the services that Primary.init1 fetches, so it must run after that step.
    /// </summary>
    public void Construct()
    {
        var root = Primary.instance;
        slider.Construct(root.progressService, root.uiFactory, root.adsService, root.analyticService);
    }

    public void onPlay()
    {
        if (!interactable)
            return;

        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_UI_CLICK);
        // Passing MaxLevel itself makes playMainOrChapter choose the main game instead of a
        // replay.
        Primary.instance.playMainOrChapter(Progress.MaxLevel);
    }

    public void onAwards()
    {
        if (!interactable)
            return;

        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_UI_CLICK);
        Windows.Change(Windows.CurrentWindow, WindowId.DailyYear);
    }

    public void onSettings()
    {
        if (!interactable)
            return;

        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_SETTINGS_OPEN_CLOSE);
        Windows.Show(WindowId.Settings);
    }

    public void onTab(int a_index)
    {
        if (interactable)
            gotoTab(a_index, a_sound: true);
    }

    /// <summary>
    /// Has no interactable check, unlike onTab, so the back gesture in MenuWindow can change tabs
    /// even during the entry animation.
    /// </summary>
    public void gotoTab(int a_index, bool a_sound)
    {
        if (a_index == tab)
            return;

        if (a_sound)
            ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_HOME_TAB);
        tab = a_index;
        _updateTabs();
    }

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
        m_bottom_height = bottom.Height;
    }

    protected override void onShow()
    {
        LocalizationButton.OnLocalize += _updateText;
        // Set directly because gotoTab returns early when the home tab is already open, and its
        // contents would then not be refreshed.
        tab = HomeTab;
        _updateTabs();
        _launchAnim();
    }

    protected override void onShown()
    {
        // An immediate show has just set this to true; it goes back to false here until the last
        // step of the entry animation.
        interactable = false;
        ManagerLeaderboard.instance.checkPending();
    }

    /// <summary>
    /// Pairs with the subscription in onShow; without it each show would add another handler.
    /// </summary>
    protected override void onHide() => LocalizationButton.OnLocalize -= _updateText;

    protected override void onCamResize()
    {
        foreach (var bar in top)
            bar.Top(Primary.instance.safeTopMin90);
        // Starts from the recorded height so that repeated resizes do not add up: 120 with an
        // inset of 30 gives 150 each time, not 180 on the second. The content of the chapters tab
        // is fitted to the result below, so this comes first.
        bottom.Height = m_bottom_height + Primary.instance.safeBottom;
        content[HomeTab].Fill();
        content[ChaptersTab].FillHeight(Primary.instance.safeTopMin90 + top[ChaptersTab].Height, bottom.Height);
    }

    private void _updateTabs()
    {
        for (var i = 0; i < tabs.Length; i++)
        {
            tabs[i].IsActive = i == tab;
            buttons[i].Show(selected: i == tab);
        }

        // Only the tab that opens is refreshed, so progress made since the last visit appears on
        // the next switch or show.
        if (tab == HomeTab)
            _updateTab0();
        else
            _updateTab1();
        chapterScroll.NormalizedPosition = 1;
    }

    private void _updateTab0()
    {
        leaderboard.updateDisplay();
        badge.updateDisplay();
        slider.Initialize();
        _updateText();
    }

    private void _updateText() => playText.Text = LevelNames.Of(PlayerData.instance.levelNumber(Progress.MaxLevel));

    private void _updateTab1()
    {
        // The child count serves as the next chapter's index, so the list must hold nothing but
        // cards. The first visit makes them all, and later ones only update them.
        while (chapterList.Children.Count < Data.Global.ChapterDataCapacity.Length)
            chapterList.With(chapterCard(chapterList.Children.Count));

        foreach (var card in chapterList.FindAll<ChapterCard>())
            card.updateDisplay();
    }
}
