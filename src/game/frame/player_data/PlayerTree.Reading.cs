namespace Tovrin.Frame;

// A save file is read member by member, with the reader of the other stored records: a member of the wrong kind is
// left to its default, and one out of its range, or out of step with the members it depends on, is brought to the
// nearest value that play could have led to.
internal static partial class PlayerTree
{
    // Whole hours from UTC that a time zone can be at.
    private const int WestmostZone = -12;
    private const int EastmostZone = 14;

    private static readonly Global.enum_leaderboard_type[] BoardTypes =
    [
        Global.enum_leaderboard_type.weekly, Global.enum_leaderboard_type.monthly,
        Global.enum_leaderboard_type.country,
    ];

    private static IEnumerable<string> Boards => BoardTypes.Select(type => Numbers.Text((int)type));

    /// <summary>The record in a save file's text, each member sound, not yet completed.</summary>
    /// <param name="text">The text of the file.</param>
    /// <param name="mended">Whether any member had to be dropped or changed.</param>
    /// <exception cref="InvalidDataException">The text holds no player record at all.</exception>
    public static Dictionary<string, object?> Read(string text, out bool mended)
    {
        var stored = Parse(text);
        if (stored == null || stored.Whole("version", Version - 1) < Version)
            throw new InvalidDataException("it holds no player record");

        var tree = new Dictionary<string, object?> { ["version"] = Version, ["build"] = Global.BUILD_CODE };
        // A creation time that cannot be read is no first start.
        int? created = stored.Has("created") ? stored.WholeOrNone("created") ?? Helpers.date2Mins(Clock.Now) : null;
        tree.Put("created", created);
        if (stored.Has("firstlaunch"))
            tree["firstlaunch"] = true;
        tree["main"] = ReadMain(stored.Nested("main"));
        tree["events"] = new Dictionary<string, object?>().AsStored(stored.Nested("events"));
        tree["ranking"] = ReadRanking(stored.Nested("ranking"));
        tree["leaderboard"] = ReadLeaderboard(stored.Nested("leaderboard"));
        tree["user"] = ReadUser(stored.Nested("user"));
        tree.Put("tz", stored.WholeOrNone("tz", WestmostZone, EastmostZone));
        tree["locks"] = ReadFlags(stored.Nested("locks"), "wins");
        tree["notify"] = ReadFlags(stored.Nested("notify"));

        tree = tree.AsStored(stored);
        mended = !stored.IsSound;
        return tree;
    }

    // The file's own codec reads it, with its leniencies; a number too wide for its member, one in exponent form or
    // a list that mixes kinds is then left to the member's own reading.
    private static StoredRecord? Parse(string text)
    {
        try
        {
            return Json.Deserialize(text, saturatesIntegers: true, keepsStrayKinds: true)
                is Dictionary<string, object?> tree
                ? StoredRecord.Of(tree)
                : null;
        }
        catch (FormatException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    // An endless level that the list does not hold is drawn afresh when it is played.
    private static Dictionary<string, object?> ReadMain(StoredRecord? main) => new Dictionary<string, object?>()
        .Put("endless-level", main?.WholeOrNone("endless-level"))
        .Put("endless-fake", main?.WholeOrNone("endless-fake"))
        .AsStored(main);

    // The rank stands and the XP is brought within it; without a rank, the XP tells which it is.
    private static Dictionary<string, object?> ReadRanking(StoredRecord? ranking)
    {
        var top = Helpers.xpMax(PlayerData.MaxRank - 1);
        var rank = ranking?.WholeOrNone("current", 1, PlayerData.MaxRank)
            ?? RankOf(ranking?.WholeOrNone("xp", 0, top) ?? 0);
        var least = rank == PlayerData.MaxRank ? top : Helpers.xpMax(rank - 1);
        var most = rank == PlayerData.MaxRank ? top : Math.Max(least, Helpers.xpMax(rank) - 1);

        // Each game that raised the rank counted one reward, and a count is stored only while there is one.
        var rewards = ranking?.WholeOrNone("reward", most: rank - 1);
        return new Dictionary<string, object?>
        {
            ["current"] = rank,
            ["xp"] = ranking?.WholeOrNone("xp", least, most) ?? least,
        }.Put("reward", rewards > 0 ? rewards : null).AsStored(ranking);
    }

    private static int RankOf(int xp)
    {
        var rank = 1;
        while (rank < PlayerData.MaxRank && xp >= Helpers.xpMax(rank))
            rank++;
        return rank;
    }

    // Two letters, as the boards take them; anything else gives way to the device's region.
    private static Dictionary<string, object?> ReadUser(StoredRecord? user)
    {
        var country = user?.Text("country");
        var isCountry = country is "" or [_, _] && country.All(char.IsAsciiLetter);
        if (country != null && !isCountry)
        {
            user!.MarkMended();
            country = null;
        }

        return new Dictionary<string, object?>()
            .Put("country", country?.ToLowerInvariant())
            .Put("nickname", user?.Text("nickname"))
            .AsStored(user);
    }

    // A lock or a notice says what it says by being there; a count beside them is of wins.
    private static Dictionary<string, object?> ReadFlags(StoredRecord? flags, string? count = null)
    {
        var map = new Dictionary<string, object?>();
        if (flags == null)
            return map;
        foreach (var name in flags.Names)
            map.Put(name, name == count ? flags.WholeOrNone(name, least: 0) : true);
        return map;
    }

    private static Dictionary<string, object?> Put(this Dictionary<string, object?> map, string key, object? value)
    {
        if (value != null)
            map[key] = value;
        else
            map.Remove(key);
        return map;
    }

    // In the file's order, so that a record read and written back unchanged is the same text. A member that is not
    // kept is one that the record has no place for, and so the file is kept too.
    private static Dictionary<string, object?> AsStored(this Dictionary<string, object?> map, StoredRecord? stored)
    {
        if (stored == null)
            return map;
        var ordered = new Dictionary<string, object?>();
        foreach (var name in stored.Names.Concat(map.Keys))
        {
            if (map.TryGetValue(name, out var value))
                ordered.TryAdd(name, value);
            else
                stored.MarkMended();
        }

        return ordered;
    }
}
