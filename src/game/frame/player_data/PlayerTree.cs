namespace Tovrin.Frame;

/// <summary>The layout of the player record: what it must hold, of which kind, and with which defaults.</summary>
internal static class PlayerTree
{
    private const int Version = 0;

    /// <summary>Adds whatever a record lacks, so an empty one becomes that of a first start.</summary>
    /// <exception cref="InvalidDataException">A value is of the wrong kind.</exception>
    public static Dictionary<string, object?> Complete(Dictionary<string, object?> tree)
    {
        tree["version"] = Version;
        tree["build"] = Global.BUILD_CODE;
        if (tree.TryAdd("created", Helpers.date2Mins(Clock.Now)))
            tree["firstlaunch"] = true;

        tree.Map("main").Expect<int>("endless-level", "endless-fake");
        tree.Map("events");
        CompleteRanking(tree.Map("ranking"));
        CompleteLeaderboard(tree.Map("leaderboard"));

        var user = tree.Map("user");
        if (user.TryAdd("country", App.Device.Region.ToLowerInvariant()))
            tree.Map("leaderboard").TryAdd("pending", new List<string> { PlayerData.UserRequest });
        user.Expect<string>("country", "nickname");

        tree.TryAdd("tz", (int)Clock.Zone.BaseUtcOffset.TotalHours);
        tree.Expect<int>("created", "tz");
        tree.Map("locks").Expect<int>("wins");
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

    private static void CompleteRanking(Dictionary<string, object?> ranking)
    {
        ranking.TryAdd("current", 1);
        ranking.TryAdd("xp", 0);
        ranking.Expect<int>("current", "xp", "reward");
        if (ranking.Int("current") is < 1 or > PlayerData.MaxRank)
            throw new InvalidDataException("there is no such rank");
    }

    private static void CompleteLeaderboard(Dictionary<string, object?> leaderboard)
    {
        for (var type = Global.enum_leaderboard_type.start; type <= Global.enum_leaderboard_type.count; type++)
        {
            var board = leaderboard.Map(Numbers.Text((int)type));
            board.Map("c").Expect<int>("p", "r", "s");
            board.Map("h");
        }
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
