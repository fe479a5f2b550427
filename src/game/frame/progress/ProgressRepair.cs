namespace Tovrin.Frame;

/// <summary>Brings a progress record that was read back within what the game has.</summary>
internal static class ProgressRepair
{
    /// <summary>Mends each value that play could not have led to, and tells whether there was any.</summary>
    public static bool Repair(this PlayerProgress progress)
    {
        var themes = DataSpecific.instance;
        var wasSound = true;
        Keep(ref progress.MaxLevel, 0, Helpers.LevelCount, otherwise: Helpers.LevelCount);
        Keep(ref progress.BackgroundIndex, 0, themes.th_unlock_background.Count - 1);
        Keep(ref progress.CapIndex, Cap.None, themes.th_unlock_cap.Count - 1);
        Keep(ref progress.BallIndex, 0, themes.cfg_ball_color.marks.Length - 1);
        Keep(ref progress.ExtraTubes, 0, int.MaxValue);
        Keep(ref progress.Sink, 0, int.MaxValue);
        Keep(ref progress.Hint, 0, int.MaxValue);
        Keep(ref progress.Undo, 0, int.MaxValue);

        // Endless play counts on past the list, so this is no damage; every such number means the same game.
        progress.CurrentLevel = Math.Min(progress.CurrentLevel, progress.MaxLevel);
        return !wasSound;

        void Keep(ref int value, int least, int most, int otherwise = 0)
        {
            if (value < least || value > most)
                (value, wasSound) = (otherwise, false);
        }
    }
}
