namespace Tovrin.Leaderboard;

/// <summary>The banner that announces last week's rank.</summary>
public sealed class NotifyLastWeek : Notify
{
    public required Label message { get; init; }

    protected override void OnStart()
    {
        var rank = PlayerData.instance.getLastRank(Global.enum_leaderboard_type.weekly);
        message.Compose(() => Strings.getVal("label.leaderboard.last.week", Strings.enum_mode.nochange, $"{rank}"));
    }
}
