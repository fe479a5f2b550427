namespace Tovrin.Frame;

/// <summary>The layout of the player record: what it must hold, of which kind, and with which defaults.</summary>
internal static partial class PlayerTree
{
    private const int Version = 0;

    /// <summary>Whether a text would be taken for a player record by a start.</summary>
    public static bool Holds(string text)
    {
        try
        {
            Read(text, out _);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>Adds whatever a record lacks, so that an empty one becomes that of a first start.</summary>
    /// <param name="tree">An empty record, or one that <see cref="Read"/> gave, each of whose values is sound.</param>
    public static Dictionary<string, object?> Complete(Dictionary<string, object?> tree)
    {
        tree["version"] = Version;
        tree["build"] = Global.BUILD_CODE;
        if (tree.TryAdd("created", Helpers.date2Mins(Clock.Now)))
            tree["firstlaunch"] = true;

        tree.Map("main");
        tree.Map("events");
        var ranking = tree.Map("ranking");
        ranking.TryAdd("current", 1);
        ranking.TryAdd("xp", 0);

        var leaderboard = tree.Map("leaderboard");
        foreach (var board in Boards)
        {
            leaderboard.Map(board).Map("c");
            leaderboard.Map(board).Map("h");
        }


        if (tree.Map("user").TryAdd("country", App.Device.Region.ToLowerInvariant()))
            leaderboard.TryAdd("pending", new List<string> { PlayerData.UserRequest });

        tree.TryAdd("tz", (int)Clock.Zone.BaseUtcOffset.TotalHours);
        tree.Map("locks");
        tree.Map("notify");
        return tree;
    }

    /// <summary>The map under a key, made when it is missing.</summary>
    public static Dictionary<string, object?> Map(this Dictionary<string, object?> parent, string key)
    {
        if (!parent.TryGetValue(key, out var value))
            parent[key] = value = new Dictionary<string, object?>();
        return value as Dictionary<string, object?>
            ?? throw new InvalidDataException($"\"{key}\" is of the wrong kind");
    }

    public static int? Int(this Dictionary<string, object?> map, string key) => map.GetValueOrDefault(key) as int?;
}
