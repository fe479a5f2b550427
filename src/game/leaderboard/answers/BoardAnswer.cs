namespace Tovrin.Leaderboard;

/// <summary>The player's standing on one board. One who has not scored there may come without a rank.</summary>
public readonly record struct BoardResult(Global.enum_leaderboard_type Type, int? Rank, int Score);

/// <summary>
/// An answer about the boards, checked as a whole so that none of a malformed one is ever used. Its periods are the
/// server's and are shown as they are; this machine's clock decides only which of them may be filed.
/// </summary>
public sealed class BoardAnswer
{
    /// <summary>How far the server lets a device's clock be off: how early this one may see a period begin.</summary>
    private static readonly TimeSpan ClockTolerance = TimeSpan.FromMinutes(10);

    private BoardAnswer(Dictionary<string, object?> entries)
    {
        (Week, Month) = (Number(entries, "w"), Number(entries, "m"));
        foreach (var (key, value) in entries)
        {
            if (key is not [var kind and ('p' or 'l'), var digit and >= '1' and <= '3'])
                continue;
            var type = (Global.enum_leaderboard_type)(digit - '0');
            var members = value as Dictionary<string, object?> ?? throw Malformed(key);
            if (kind == 'p')
                Results.Add(new BoardResult(type, Number(members, "rank"), Number(members, "score") ?? 0));
            else
                Lists[type] = Rows(members);
        }
    }

    public int? Week { get; }

    public int? Month { get; }

    public List<BoardResult> Results { get; } = [];

    /// <summary>The rows of each board that was listed, from the first rank down.</summary>
    public Dictionary<Global.enum_leaderboard_type, List<StructLineLeaderboard>> Lists { get; } = [];

    /// <summary>Null for no answer, an error and a malformed answer alike.</summary>
    public static BoardAnswer? Read(Dictionary<string, object?>? entries)
    {
        if (entries == null || entries.ContainsKey("error"))
            return null;
        try
        {
            return new BoardAnswer(entries);
        }
        catch (FormatException error)
        {
            EngineLog.Warning(error.Message);
            return null;
        }
    }

    /// <summary>The period that the result of a board belongs to.</summary>
    public int PeriodOf(Global.enum_leaderboard_type type) =>
        (type == Global.enum_leaderboard_type.weekly ? Week : Month) ?? 0;

    /// <summary>
    /// Whether a board's result may be filed. Periods are never stepped back from, so one answer that named a far
    /// week would hold the records there for good. Only the open period and the one just closed, by this machine's
    /// clock, are believed, the next one from a little before it begins, and a period closed longer ago only in the
    /// answer to the question about its final result.
    /// </summary>
    public bool MayFile(Global.enum_leaderboard_type type)
    {
        var period = PeriodOf(type);
        var now = Clock.UtcNow;
        var current = CalendarPeriods.PeriodAt(type, now);
        return period == current || period == current - 1
            || period == CalendarPeriods.PeriodAt(type, now.Plus(ClockTolerance) ?? now)
            || ManagerLeaderboard.instance?.isFinalRankAsked(type, period) == true;
    }

    private static List<StructLineLeaderboard> Rows(Dictionary<string, object?> list)
    {
        var scores = Column<int>(list, "scores");
        var nicknames = Column<string?>(list, "nicknames");
        var countries = Column<string?>(list, "countries");
        if (nicknames.Count != scores.Count || countries.Count != scores.Count)
            throw Malformed("scores");
        return [.. scores.Select((score, i) => new StructLineLeaderboard(
            i + 1, countries[i] ?? throw Malformed("countries"), nicknames[i] ?? throw Malformed("nicknames"), score))];
    }

    private static List<T> Column<T>(Dictionary<string, object?> list, string key) => list.GetValueOrDefault(key) switch
    {
        List<int> values when values.Exists(value => value < 0) => throw Malformed(key),
        List<T> values => values,
        null or List<object?> { Count: 0 } => [],
        _ => throw Malformed(key),
    };

    // No period, rank or score is below zero; a rank of 0 is none yet.
    private static int? Number(Dictionary<string, object?> members, string key) =>
        members.TryGetValue(key, out var value)
            ? value as int? is >= 0 and var number ? number : throw Malformed(key)
            : null;

    private static FormatException Malformed(string key) => new($"The leaderboard's answer has an unusable \"{key}\".");
}
