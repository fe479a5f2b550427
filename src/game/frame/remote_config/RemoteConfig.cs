namespace Tovrin.Frame;

/// <summary>The tuning values that follow every remote text, starting from the one that ships with the game.</summary>
public sealed class RemoteConfig
{
    /// <summary>Far more than any list needs, and far less than a stray range could fill the memory with.</summary>
    private const int LongestList = 100_000;

    /// <summary>A starting level's number is taken to the nearest level there is, so any whole number serves.</summary>
    private const int AnyLevel = RemoteNumber.AnyWhole;

    public RemoteConfig() => instance = this;

    public static RemoteConfig instance { get; private set; } = null!;

    /// <summary>The wins that unlock the leaderboard.</summary>
    public int LeaderboardWins { get; set; }

    /// <summary>The level that the win screen offers to skip to, and the last level at which it offers.</summary>
    public List<int>? TooEasy { get; set; }

    /// <summary>How many of each booster a new player has.</summary>
    public int InitBooster { get; set; }

    /// <summary>1 ends a stuck game with a pop-up.</summary>
    public int NoMoreMovePopup { get; set; }

    /// <summary>1 asks a new player how experienced they are.</summary>
    public int ProfilePopup { get; set; }

    public int IntermediateLevel { get; set; }

    public int ExpertLevel { get; set; }

    public int Confettis { get; set; }

    /// <summary>Reads numbers and ranges, such as 1,3-5. A bad or too short list gives the fallback.</summary>
    public static List<int>? _parseIntList(string? a_text, List<int>? a_fallback, int a_minimum)
    {
        if (string.IsNullOrEmpty(a_text))
            return [];
        var list = new List<int>();
        foreach (var item in a_text.Split(','))
        {
            if (ParseRange(item) is not var (first, last) || list.Count + ((long)last - first) >= LongestList)
                return a_fallback;
            list.AddRange(Enumerable.Range(first, last - first + 1));
        }

        return list.Count < a_minimum ? a_fallback : list;
    }

    /// <summary>Takes the values that a JSON object of strings holds; false when it could not take them all.</summary>
    public bool updateWith(string? a_text)
    {
        if (string.IsNullOrWhiteSpace(a_text) || ReadObject(a_text) is not { } values)
            return false;
        return Number(nameof(InitBooster), InitBooster, value => InitBooster = value)
            && Number(nameof(LeaderboardWins), LeaderboardWins, value => LeaderboardWins = value)
            && Text(nameof(TooEasy), text => TooEasy = _parseIntList(text, TooEasy, 2))
            && Number(nameof(NoMoreMovePopup), NoMoreMovePopup, value => NoMoreMovePopup = value, RemoteNumber.AnyWhole)
            && Number(nameof(ProfilePopup), ProfilePopup, value => ProfilePopup = value, RemoteNumber.AnyWhole)
            && Number(nameof(IntermediateLevel), IntermediateLevel, value => IntermediateLevel = value, AnyLevel)
            && Number(nameof(ExpertLevel), ExpertLevel, value => ExpertLevel = value, AnyLevel)
            && Number(nameof(Confettis), Confettis, value => Confettis = value, RemoteNumber.AnyWhole);

        bool Number(string key, int previous, Action<int> store, int least = 0) =>
            Text(key, text => store(RemoteNumber.Whole(key, text, previous, least)));

        bool Text(string key, Action<string?> store)
        {
            if (!values.TryGetValue(key, out var value))
                return true;
            if (value is not (string or null))
            {
                EngineLog.Error($"The remote value {key} is not a string.");
                return false;
            }

            store((string?)value);
            return true;
        }
    }

    private static Dictionary<string, object?>? ReadObject(string text)
    {
        try
        {
            if (Json.Deserialize(text) is Dictionary<string, object?> values)
                return values;
            EngineLog.Error("The remote configuration is not a JSON object.");
        }
        catch (FormatException error)
        {
            Log.error(error.Message);
        }

        return null;
    }

    private static (int First, int Last)? ParseRange(string item)
    {
        if (item.LastIndexOf('-') <= 0)
            return Numbers.Parse(item) is { } single ? (single, single) : null;
        return item.Split('-').Select(Numbers.Parse).ToArray() is [{ } first, { } last] && first <= last
            ? (first, last)
            : null;
    }
}
