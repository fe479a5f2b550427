namespace Tovrin.Leaderboard;

/// <summary>The medal history: the player's rank in every closed week and month in which they scored.</summary>
public sealed class UiAchievements : UiPage
{
    private const float TopMargin = 70;
    private const float TopMarginUnderHeader = 150;

    public static UiAchievements instance { get; private set; } = null!;

    /// <summary>The chosen tab; set it before showing to open on another than the week's.</summary>
    public int tab { get; set; }

    public required Node top { get; init; }

    public required Node content { get; init; }

    public required BoardTab[] tabs { get; init; }

    public required GridScroller scroller { get; init; }

    public required GridCells medalWeek { get; init; }

    public required GridCells medalMonth { get; init; }

    public required Node countryHeader { get; init; }

    public required Flag countryFlag { get; init; }

    public required Label countryName { get; init; }

    /// <summary>In the grid's place while the tab has no medal.</summary>
    public required Node empty { get; init; }

    private Global.enum_leaderboard_type m_type => BoardTab.TypeOf(tab);

    public void onTab(int a_index)
    {
        if (a_index == tab)
            return;
        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_UI_CLICK);
        tab = a_index;
        Refresh();
    }

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }

    protected override void onShow()
    {
        countryFlag.setFlag(PlayerData.instance.userCountry);
        countryName.Text = UiUpdateCountry.NameOf(PlayerData.instance.userCountry);
        Refresh();
    }

    protected override void onHide()
    {
        if (Primary.instance.isUiOnForeground(UiLeaderboard.instance))
            UiLeaderboard.instance.onMedalsClosed();
    }

    protected override void onHidden() => tab = BoardTab.Week;

    protected override void onCamResize()
    {
        top.Top(Primary.instance.safeTopMin32);
        content.FillHeight(Primary.instance.safeTopMin32 + top.Height, 0);
    }

    private void Refresh()
    {
        var history = PlayerData.instance.getLeaderboardHistory(m_type);
        BoardTab.Choose(tabs, tab);
        countryHeader.IsActive = tab == BoardTab.Country;
        empty.IsActive = history.Count == 0;
        scroller.top = tab == BoardTab.Country ? TopMarginUnderHeader : TopMargin;
        scroller.setCells(tab == BoardTab.Week ? medalWeek : medalMonth);
        scroller.setData(history);
        scroller.setToTop();
    }
}
