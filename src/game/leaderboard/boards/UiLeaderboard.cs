namespace Tovrin.Leaderboard;

/// <summary>The boards of the week, the month and the player's country, each with its top three and its list.</summary>
public sealed partial class UiLeaderboard : UiPage
{
    private const int NoValue = -1;

    private readonly StructLineLeaderboard[] m_player_data = new StructLineLeaderboard[BoardTab.Count];

    /// <summary>The rows of each tab as they were last received; null until then.</summary>
    private readonly List<StructLineLeaderboard>?[] m_leaderboards = new List<StructLineLeaderboard>[BoardTab.Count];

    private int m_tab;
    private bool m_is_offline;

    public static UiLeaderboard instance { get; private set; } = null!;

    public required Node top { get; init; }

    public required Node content { get; init; }

    public required Node bottom { get; init; }

    public required BoardTab[] tabs { get; init; }

    public required LineScroller scrollview { get; init; }

    public required Node offline { get; init; }

    /// <summary>In the list's place while a board has not been received yet.</summary>
    public required Node waiting { get; init; }

    /// <summary>In the list's place while nobody has scored.</summary>
    public required Node empty { get; init; }

    public required LineLeaderboard linePlayer { get; init; }

    /// <summary>Whoever stands on each step of the podium, with one of the flags and one of the nicknames.</summary>
    public required Node[] topPlaces { get; init; }

    public required Flag[] topFlags { get; init; }

    public required Label[] topNicknames { get; init; }

    /// <summary>The player's rank on the current tab.</summary>
    public int playerRank => m_player_data[m_tab].rank;

    private Global.enum_leaderboard_type m_type => BoardTab.TypeOf(m_tab);

    public void onTab(int a_index)
    {
        if (a_index == m_tab)
            return;
        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_UI_CLICK);
        OpenTab(a_index, withAllResults: false);
    }

    public void onMedals()
    {
        if (!interactable)
            return;
        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_UI_NEXT_SCREEN);
        Primary.instance.showPopup(UiAchievements.instance, enum_anim.horizontal);
    }

    /// <summary>Others may have scored while the player looked at the medals, so the tab's board is asked for again.</summary>
    public void onMedalsClosed() => RequestBoard(withAllResults: false);

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
        inputField.ValueChanged += onValueChanged;
        inputField.EditEnded += onEndEdit;
    }

    protected override void OnEnabled()
    {
        PlayerData.instance.countryUpdated += OnProfileUpdated;
        PlayerData.instance.nicknameUpdated += OnProfileUpdated;
        ManagerLeaderboard.instance.getLeaderboardCallback += OnBoardAnswer;
        ManagerLeaderboard.instance.setUserCallback += OnUserAnswer;
    }

    protected override void OnDisabled()
    {
        PlayerData.instance.countryUpdated -= OnProfileUpdated;
        PlayerData.instance.nicknameUpdated -= OnProfileUpdated;
        ManagerLeaderboard.instance.getLeaderboardCallback -= OnBoardAnswer;
        ManagerLeaderboard.instance.setUserCallback -= OnUserAnswer;
    }

    protected override void onShow()
    {
        m_is_offline = !ManagerLeaderboard.IsReachable;
        Array.Fill(m_player_data, AsPlayer(new StructLineLeaderboard { rank = NoValue, score = NoValue }));

        // The name may have been changed while the server was away.
        if (!m_is_offline)
            ManagerLeaderboard.instance.checkPending();
        OpenTab(BoardTab.Week, withAllResults: true);
    }

    protected override void onHidden() => scrollview.setData<StructLineLeaderboard>([]);

    protected override void onCamResize()
    {
        var primary = Primary.instance;
        top.Top(primary.safeTopMin32);
        bottom.Bottom(primary.safeAdBottom);
        content.FillHeight(primary.safeTopMin32 + top.Height, primary.safeAdBottom + bottom.Height);
    }

    private void OpenTab(int tab, bool withAllResults)
    {
        m_tab = tab;
        BoardTab.Choose(tabs, tab);
        ShowBoard();
        scrollview.setToTop();
        RequestBoard(withAllResults);
    }

    private void RequestBoard(bool withAllResults)
    {
        if (!m_is_offline)
            ManagerLeaderboard.instance.getLeaderboard(m_type, withAllResults);
    }

    private void OnBoardAnswer(Dictionary<string, object?>? response)
    {
        if (BoardAnswer.Read(response) is not { } answer)
        {
            m_is_offline = true;
            ShowBoard();
            return;
        }

        foreach (var (type, rows) in answer.Lists)
            m_leaderboards[BoardTab.Of(type)] = rows;
        foreach (var (type, rank, score) in answer.Results)
        {
            var tab = BoardTab.Of(type);
            var afterLast = m_leaderboards[tab] is { Count: > 0 } rows ? rows.Count + 1 : 0;
            m_player_data[tab] = m_player_data[tab] with { rank = rank ?? afterLast, score = score };
        }

        // Answers come in any order: the list may be for a tab that the player has left, or older than a new name.
        var isForThisTab = answer.Lists.ContainsKey(m_type);
        if (isForThisTab)
            UpdateListedPlayer();
        ShowBoard();
        if (isForThisTab)
            scrollview.setToTop();
    }

    private void ShowBoard()
    {
        var rows = m_leaderboards[m_tab];
        offline.IsActive = m_is_offline;
        waiting.IsActive = !m_is_offline && rows == null;
        empty.IsActive = !m_is_offline && rows is [];
        scrollview.setData(m_is_offline ? [] : rows ?? []);
        linePlayer.Show(m_player_data[m_tab]);
        ShowTopThree(rows ?? []);
    }

    private void ShowTopThree(List<StructLineLeaderboard> rows)
    {
        for (var place = 0; place < topPlaces.Length; place++)
        {
            topPlaces[place].IsActive = place < rows.Count;
            if (place >= rows.Count)
                continue;
            topNicknames[place].Text = rows[place].nickname;
            topFlags[place].setFlag(rows[place].country);
        }
    }
}
