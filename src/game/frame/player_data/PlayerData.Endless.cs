namespace Tovrin.Frame;

// Past the end of the level list, play goes on with levels drawn from its second half.
public sealed partial class PlayerData
{
    private const string EndlessLevelKey = "endless-level";
    private const string EndlessNumberKey = "endless-fake";

    /// <summary>The index in the level list of the endless level in play.</summary>
    public int endlessLevel => Main.Int(EndlessLevelKey) switch
    {
        null => nextEndlessLevel(),
        var level when IsEndless(level.Value) => level.Value,

        // A stored level that the list does not hold, or holds in its first half, is no game to go on with.
        var level => DrawEndlessLevel(level.Value),
    };

    private Dictionary<string, object?> Main => m_state.Map("main");

    /// <summary>The index that the first level past the list is shown with, and the counting goes on from.</summary>
    private int EndlessNumber => Math.Max(Main.Int(EndlessNumberKey) ?? Helpers.LevelCount, Helpers.LevelCount);

    /// <summary>Draws the next endless level, which is never the one before, and returns it.</summary>
    public int nextEndlessLevel()
    {
        Main[EndlessNumberKey] = Main.ContainsKey(EndlessNumberKey) ? Counts.Next(EndlessNumber) : Helpers.LevelCount;
        return DrawEndlessLevel(Main.Int(EndlessLevelKey) ?? Helpers.LevelCount / 2);
    }

    /// <summary>The index that the player is shown for a level, which keeps counting up past the list.</summary>
    public int fakeLevel(int a_level) => a_level < Helpers.LevelCount ? a_level : EndlessNumber;

    /// <summary>The number that the player is shown for a level, counted from 1.</summary>
    public int levelNumber(int a_level) => Counts.Next(fakeLevel(a_level));

    private static bool IsEndless(int level) => level >= Helpers.LevelCount / 2 && level < Helpers.LevelCount;

    private int DrawEndlessLevel(int previous)
    {
        var half = Helpers.LevelCount / 2;
        var random = new PseudoRand16(previous);
        var level = previous;
        while (level == previous)
            level = half + random.next() % half;
        Main[EndlessLevelKey] = level;
        return level;
    }
}
