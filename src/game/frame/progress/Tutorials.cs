namespace Tovrin.Frame;

/// <summary>Remembers which of the levels that teach the rules the player has behind them.</summary>
public static class Tutorials
{
    public static bool AreAllPassed => IsPassed(0) && IsPassed(1);

    public static void Pass(int level) => Preferences.SetInt(KeyOf(level), 1);

    public static void Skip()
    {
        Pass(0);
        Pass(1);
    }

    private static bool IsPassed(int level) => Preferences.GetInt(KeyOf(level)) == 1;

    private static string KeyOf(int level) => level == 0 ? "PassedTutorial1" : "PassedTutorial2";
}
