namespace Tovrin.Frame;

/// <summary>Constants, enumerations and callback types that the whole game shares.</summary>
public static class Global
{
    public const float COLOR_DISABLED_LEVEL = 0.8f;

    public static readonly SKColor COLOR_WHITE_TRANSPARENT = new(255, 255, 255, 0);
    public static readonly SKColor COLOR_BLACK_TRANSPARENT = new(0, 0, 0, 0);

    /// <summary>The game's epoch.</summary>
    public static readonly DateTime beginning = new(2024, 1, 1);

    /// <summary>When the leaderboard's week 0 began.</summary>
    public static readonly DateTime serverFirstWeek = BoardPeriods.FirstWeek;

    public delegate void voidEventFunction();

    public delegate void stringEventFunction(string a_value);

    public delegate void dictEventFunction(Dictionary<string, object?>? a_dict);

    public delegate void addressableEventFunction(AssetReference a_ref);

    public delegate void addressableGoEventFunction(AssetReference a_ref, Node a_go);

    /// <summary>The boards; start and count are the first and the last of them.</summary>
    public enum enum_leaderboard_type { none = 0, weekly = 1, monthly = 2, country = 3, start = 1, count = 3 }

    public enum enum_game_mode { none, main, daily, events }

    /// <summary>The version as one number, two digits for each of its three parts: 1.1.12 is 10112.</summary>
    public static int BUILD_CODE => App.Version.Split('.').Concat(["0", "0"]).Take(3)
        .Aggregate(0, (code, part) => code * 100 + (Numbers.Parse(part) ?? 0));
}

/// <summary>The names of the game's scenes.</summary>
public static class Constants
{
    /// <summary>The scene that holds every window.</summary>
    public const string GameName = "Primary";

    /// <summary>The scene that starts the game's services.</summary>
    public const string MainSceneName = "MainGameScene";
}
