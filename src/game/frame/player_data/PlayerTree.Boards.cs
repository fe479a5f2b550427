namespace Tovrin.Frame;

// The boards' part of the player record: each board's current period and its medals, and the queued requests.
internal static partial class PlayerTree
{
    private static Dictionary<string, object?> ReadLeaderboard(StoredRecord? leaderboard)
    {
        var map = new Dictionary<string, object?>();
        foreach (var type in BoardTypes)
        {
            var key = Numbers.Text((int)type);
            map[key] = ReadBoard(leaderboard?.Nested(key), type);
        }

        return map
            .Put("pending", ReadRequests(leaderboard, "pending"))
            .Put("sending", ReadRequests(leaderboard, "sending"))
            .AsStored(leaderboard);
    }

    private static Dictionary<string, object?> ReadBoard(StoredRecord? board, Global.enum_leaderboard_type type)
    {
        var stored = board?.Nested("c");
        var period = stored?.WholeOrNone("p");
        if (period is { } value && !CalendarPeriods.IsOnCalendar(type, value))
        {
            stored!.MarkMended();
            period = null;
        }

        var current = new Dictionary<string, object?>()
            .Put("p", period)
            .Put("r", stored?.WholeOrNone("r", least: 0))
            .Put("s", stored?.WholeOrNone("s", least: 0))
            .AsStored(stored);
        return new Dictionary<string, object?> { ["c"] = current, ["h"] = ReadMedals(board?.Nested("h"), type, period) }
            .AsStored(board);
    }

    // A closed period is kept with its rank and a score, as it is archived: before the current one, on the calendar.
    private static Dictionary<string, object?> ReadMedals(
        StoredRecord? history, Global.enum_leaderboard_type type, int? current)
    {
        var medals = new Dictionary<string, object?>();
        if (history == null)
            return medals;
        foreach (var key in history.Names)
        {
            var isClosed = Numbers.Parse(key) is { } period && CalendarPeriods.IsOnCalendar(type, period)
                && period < (current ?? int.MaxValue);
            if (history.Wholes(key) is [>= 0, > 0, ..] medal && isClosed)
                medals[key] = medal;
            else
                history.MarkMended();
        }

        return medals;
    }

    // Only the requests that the game makes are kept, since no answer would ever take another off the queue.
    private static List<string>? ReadRequests(StoredRecord? leaderboard, string key)
    {
        if (leaderboard?.Texts(key) is not { } texts)
            return null;
        var requests = texts.FindAll(PlayerData.IsUserRequest);
        if (requests.Count < texts.Count)
            leaderboard.MarkMended();
        return requests.Count > 0 ? requests : null;
    }
}
