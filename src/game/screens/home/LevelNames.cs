namespace Tovrin.Screens;

/// <summary>What the screens call a level.</summary>
public static class LevelNames
{
    /// <summary>The word "Level" and a number as the player sees it, counted from 1.</summary>
    public static string Of(int number) => $"{Strings.getString("Level")} {number}";
}
