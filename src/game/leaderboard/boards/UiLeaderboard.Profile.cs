namespace Tovrin.Leaderboard;

// The player's own row, in which the nickname and the country are changed.
public sealed partial class UiLeaderboard
{
    /// <summary>Lies over the player's nickname while it is edited.</summary>
    public required Node inputGo { get; init; }

    public required InputField inputField { get; init; }

    public Label userNickname => linePlayer.nickname;

    public Flag userCountry => linePlayer.flag;

    public void onPlayerNickName()
    {
        if (inputGo.IsActive)
            return;
        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_UI_CLICK);
        inputGo.IsActive = true;
        inputField.Text = PlayerData.instance.userNickname;
        inputField.Focus();
    }

    /// <summary>A name counts only once its edit has ended.</summary>
    public void onValueChanged(string a_text) { }

    public void onEndEdit(string a_text)
    {
        // An empty name asks the server for the one it holds; one that nobody could see changes nothing.
        var nickname = Strings.safeForJson(a_text);
        var isName = nickname.Length == 0 || UsernameValidator.IsVisible(nickname);
        if (nickname != PlayerData.instance.userNickname && isName)
        {
            PlayerData.instance.updateNickName(nickname);
            SendProfile();
        }
        inputGo.IsActive = false;
    }

    public void onPlayerCountry()
    {
        if (!interactable)
            return;
        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_UI_CLICK);
        Primary.instance.showPopup(UiUpdateCountry.instance, enum_anim.vertical);
    }

    public void onCountrySelected(string a_code)
    {
        if (a_code == PlayerData.instance.userCountry)
            return;
        PlayerData.instance.updateCountry(a_code);
        SendProfile();
    }

    private static void SendProfile()
    {
        PlayerData.instance.addPendingRequest(PlayerData.UserRequest);
        ManagerLeaderboard.instance.checkPending();
        PlayerData.instance.save();
    }

    private static StructLineLeaderboard AsPlayer(StructLineLeaderboard row) =>
        row with { country = PlayerData.instance.userCountry, nickname = PlayerData.instance.userNickname };

    private void OnProfileUpdated()
    {
        for (var tab = 0; tab < BoardTab.Count; tab++)
            m_player_data[tab] = AsPlayer(m_player_data[tab]);
        UpdateListedPlayer();
        ShowBoard();
    }

    private void UpdateListedPlayer()
    {
        if (m_leaderboards[m_tab] is { } rows && playerRank > 0 && playerRank <= rows.Count)
            rows[playerRank - 1] = AsPlayer(rows[playerRank - 1]);
    }

    /// <summary>A player who has moved is on another country's board once the server knows of it.</summary>
    private void OnUserAnswer(Dictionary<string, object?>? response)
    {
        if (m_tab == BoardTab.Country && response?.ContainsKey("error") == false)
            RequestBoard(withAllResults: false);
    }
}
