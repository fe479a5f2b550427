namespace Tovrin.Frame;

/// <summary>The layout of the player record: what it must hold, of which kind, and with which defaults.</summary>
internal static class PlayerTree
{
    private const int Version = 0;

    // Whole hours from UTC that a time zone can be at.
    private const int WestmostZone = -12;
    private const int EastmostZone = 14;

    private static readonly string[] Boards = ["1", "2", "3"];

    /// <summary>The record in a save file's text, of the kinds that the layout asks for, not yet completed.</summary>
    /// <exception cref="InvalidDataException">The text cannot be read as a player record.</exception>
    public static Dictionary<string, object?> Read(string text)
    {
        object? value;
        try
        {
            // A number too wide for its field costs that field alone, once it is brought within its range.
            value = Json.Deserialize(text, saturatesIntegers: true);
        }
        catch (FormatException error)
        {
            throw new InvalidDataException(error.Message, error);
        }

        if (value is not Dictionary<string, object?> tree || !tree.IsUsable())
            throw new InvalidDataException("it holds no player record");
        CheckKinds(tree);
        return tree;
    }

    /// <summary>Whether a text would be taken for a player record by a start.</summary>
    public static bool Holds(string text)
    {
        try
        {
            Read(text);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>
    /// Adds whatever a record lacks, so an empty one becomes that of a first start, and brings each value that is out
    /// of its range to the nearest one that play could have led to, or drops it for its default.
    /// </summary>
    /// <param name="tree">An empty record, or one that <see cref="Read"/> gave, whose kinds are checked.</param>
    public static Dictionary<string, object?> Complete(Dictionary<string, object?> tree)
    {
        tree["version"] = Version;
        tree["build"] = Global.BUILD_CODE;
        if (tree.TryAdd("created", Helpers.date2Mins(Clock.Now)))
            tree["firstlaunch"] = true;

        tree.Map("main");
        tree.Map("events");
        CompleteRanking(tree.Map("ranking"));
        CompleteLeaderboard(tree.Map("leaderboard"));

        var user = tree.Map("user");
        if (user.GetValueOrDefault("country") is string country)
            KeepCountry(user, country);
        if (user.TryAdd("country", App.Device.Region.ToLowerInvariant()))
            tree.Map("leaderboard").TryAdd("pending", new List<string> { PlayerData.UserRequest });

        if (!tree.TryAdd("tz", (int)Clock.Zone.BaseUtcOffset.TotalHours))
            tree["tz"] = Math.Clamp(tree.Int("tz") ?? 0, WestmostZone, EastmostZone);
        AtLeast(tree.Map("locks"), "wins", 0);
        tree.Map("notify");
        return tree;
    }

    /// <summary>Whether a value that was read from a file is a record of a version that can be used.</summary>
    public static bool IsUsable(this Dictionary<string, object?> tree) =>
        tree.GetValueOrDefault("version") is int and >= Version;

    /// <summary>The map under a key, made when it is missing.</summary>
    public static Dictionary<string, object?> Map(this Dictionary<string, object?> parent, string key)
    {
        if (!parent.TryGetValue(key, out var value))
            parent[key] = value = new Dictionary<string, object?>();
        return value as Dictionary<string, object?> ?? throw WrongKind(key);
    }

    public static int? Int(this Dictionary<string, object?> map, string key) => map.GetValueOrDefault(key) as int?;

    // Apart from completing, so that a text can be judged without anything being added to it.
    private static void CheckKinds(Dictionary<string, object?> tree)
    {
        tree.Expect<int>("created", "tz");
        tree.Expect<Dictionary<string, object?>>("main", "events", "ranking", "leaderboard", "user", "locks", "notify");
        Child(tree, "main")?.Expect<int>("endless-level", "endless-fake");
        Child(tree, "ranking")?.Expect<int>("current", "xp", "reward");
        Child(tree, "user")?.Expect<string>("country", "nickname");
        Child(tree, "locks")?.Expect<int>("wins");
        if (Child(tree, "leaderboard") is not { } leaderboard)
            return;
        foreach (var key in Boards)
        {
            leaderboard.Expect<Dictionary<string, object?>>(key);
            if (Child(leaderboard, key) is not { } board)
                continue;
            board.Expect<Dictionary<string, object?>>("c", "h");
            Child(board, "c")?.Expect<int>("p", "r", "s");
        }
    }

    private static Dictionary<string, object?>? Child(Dictionary<string, object?> parent, string key) =>
        parent.GetValueOrDefault(key) as Dictionary<string, object?>;

    private static void CompleteRanking(Dictionary<string, object?> ranking)
    {
        ranking["current"] = Math.Clamp(ranking.Int("current") ?? 1, 1, PlayerData.MaxRank);
        AtLeast(ranking, "xp", 0);
        ranking.TryAdd("xp", 0);

        // A count of rewards is stored only while there is one to give.
        if (ranking.Int("reward") is <= 0)
            ranking.Remove("reward");
    }

    private static void CompleteLeaderboard(Dictionary<string, object?> leaderboard)
    {
        for (var type = Global.enum_leaderboard_type.start; type <= Global.enum_leaderboard_type.count; type++)
        {
            var board = leaderboard.Map(Numbers.Text((int)type));
            var current = board.Map("c");
            if (current.Int("p") is { } period && !CalendarPeriods.IsOnCalendar(type, period))
                current.Remove("p");
            AtLeast(current, "r", 0, dropped: true);
            AtLeast(current, "s", 0, dropped: true);
            KeepMedals(board.Map("h"), type);
        }

        KeepRequests(leaderboard, "pending");
        KeepRequests(leaderboard, "sending");
    }

    // A closed period is kept with its rank and a score, as it is archived; whatever else is under it is dropped.
    private static void KeepMedals(Dictionary<string, object?> history, Global.enum_leaderboard_type type)
    {
        foreach (var (key, entry) in history)
        {
            var isMedal = Numbers.Parse(key) is { } period && CalendarPeriods.IsOnCalendar(type, period)
                && entry is List<int> and [>= 0, > 0, ..];
            if (!isMedal)
                history.Remove(key);
        }
    }

    // Only the requests that the game makes are kept, since no answer would ever take another off the queue.
    private static void KeepRequests(Dictionary<string, object?> leaderboard, string key)
    {
        if (!leaderboard.TryGetValue(key, out var value))
            return;
        var requests = value is List<string> texts ? texts.FindAll(PlayerData.IsUserRequest) : [];
        if (requests.Count > 0)
            leaderboard[key] = requests;
        else
            leaderboard.Remove(key);
    }

    // Two letters, as the boards take them; anything else gives way to the device's region.
    private static void KeepCountry(Dictionary<string, object?> user, string country)
    {
        if (country is "" or [_, _] && country.All(char.IsAsciiLetter))
            user["country"] = country.ToLowerInvariant();
        else
            user.Remove("country");
    }

    private static void AtLeast(Dictionary<string, object?> map, string key, int least, bool dropped = false)
    {
        if (map.Int(key) is not { } value || value >= least)
            return;
        if (dropped)
            map.Remove(key);
        else
            map[key] = least;
    }

    private static void Expect<T>(this Dictionary<string, object?> map, params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
        {
            if (map.TryGetValue(key, out var value) && value is not T)
                throw WrongKind(key);
        }
    }

    private static InvalidDataException WrongKind(string key) => new($"\"{key}\" is of the wrong kind");
}
