namespace Tovrin.Screens;

/// <summary>Jumps ahead to a level that the remote values name, and which may therefore be any number.</summary>
public static class LevelSkip
{
    /// <summary>The index of the level with a number, counted from 1, or of the nearest level that exists.</summary>
    public static int IndexOf(int number) => Math.Clamp(number, 1, Helpers.LevelCount) - 1;

    /// <summary>Makes a level the next to be played, unless the player has already come further.</summary>
    public static void To(int level)
    {
        var progress = Primary.instance.progressService.Progress;
        progress.CurrentLevel = progress.MaxLevel = Math.Max(progress.MaxLevel, level);
    }
}
