namespace Tovrin.Frame;

// Past the end of the level list, play goes on with levels drawn from its second half.
public sealed partial class PlayerData
{
    private const string EndlessLevelKey = "endless-level";
    private const string EndlessNumberKey = "endless-fake";

    /// <summary>The index in the level list of the endless level in play.</summary>
    public int endlessLevel => Main.Int(EndlessLevelKey) ?? nextEndlessLevel();

    private Dictionary<string, object?> Main => m_state.Map("main");

    /// <summary>Draws the next endless level, which is never the one before, and returns it.</summary>
    public int nextEndlessLevel()
    {
        Main[EndlessNumberKey] = Main.Int(EndlessNumberKey) + 1 ?? Helpers.LevelCount;

        var half = Helpers.LevelCount / 2;
        var previous = Main.Int(EndlessLevelKey) ?? half;
        var random = new PseudoRand16(previous);
        var level = previous;
        while (level == previous)
            level = half + random.next() % half;
        Main[EndlessLevelKey] = level;
        return level;
    }

    /// <summary>The index that the player is shown for a level, which keeps counting up past the list.</summary>
    public int fakeLevel(int a_level) =>
        a_level < Helpers.LevelCount ? a_level : Main.Int(EndlessNumberKey) ?? Helpers.LevelCount;
}
