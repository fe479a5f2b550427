namespace Tovrin.Screens;

// Turns the leaderboard's answers into records, follow-up requests and notices.
public sealed partial class Primary
{
    /// <summary>Sends what the last run left unsent, and learns whether a week or a month has closed since.</summary>
    private static void StartLeaderboard()
    {
        PlayerData.instance.resetSending();
        ManagerLeaderboard.instance.checkPending();
        if (PlayerData.instance.unlockWins >= RemoteConfig.instance.LeaderboardWins)
            ManagerLeaderboard.instance.getLeaderboard(Global.enum_leaderboard_type.none, a_all: true);
    }

    private static void _setUserCallback(Dictionary<string, object?>? a_response)
    {
        if (a_response?.GetValueOrDefault("request") is not string request)
            return;
        var player = PlayerData.instance;
        player.removeSending(request);
        if (a_response.ContainsKey("error"))
            player.addPendingRequest(request);
        else if (a_response.GetValueOrDefault("nickname") is string nickname && nickname != player.userNickname)
            player.updateNickName(nickname);
        player.save();
    }

    private void AddLeaderboardListeners()
    {
        if (ManagerLeaderboard.instance is not { } client)
            return;
        client.setUserCallback += _setUserCallback;
        client.getLeaderboardCallback += _updateRankScoreCallback;
        client.addScoreCallback += _updateRankScoreCallback;
        client.getRankCallback += _updateRankScoreCallback;
    }

    private void RemoveLeaderboardListeners()
    {
        if (ManagerLeaderboard.instance is not { } client)
            return;
        client.setUserCallback -= _setUserCallback;
        client.getLeaderboardCallback -= _updateRankScoreCallback;
        client.addScoreCallback -= _updateRankScoreCallback;
        client.getRankCallback -= _updateRankScoreCallback;
    }

    /// <summary>
    /// A period ends in two steps. The first answer that names a later one closes it and asks for its final result;
    /// that result comes back through here, and raises the notice.
    /// </summary>
    private void _updateRankScoreCallback(Dictionary<string, object?>? a_response)
    {
        if (BoardAnswer.Read(a_response) is not { } answer || answer is { Week: null, Month: null })
            return;

        var player = PlayerData.instance;
        foreach (var (type, rank, score) in answer.Results.Where(result => answer.MayFile(result.Type)))
        {
            var period = answer.PeriodOf(type);
            var closed = player.updateLeaderboard(type, period, rank ?? 0, score);
            if (closed != PlayerData.NoPeriod)
                ManagerLeaderboard.instance.getRank(type, closed);
            if (rank > 0 && player.getCurrentPeriod(type) == period + 1)
                AnnounceLastPeriod(type);
        }
        player.save();
    }

    private void AnnounceLastPeriod(Global.enum_leaderboard_type type)
    {
        if (type == Global.enum_leaderboard_type.weekly)
        {
            m_ui_root.With(dataPrimary.pf_notify_last_week());
        }
        else if (type == Global.enum_leaderboard_type.monthly)
        {
            ManagerAsset.instance.loadUiAndThen<UiLastMonth>(
                dataPrimary.ui_last_month, popup => popup.show(UiBase.enum_anim.alpha));
        }
    }
}
