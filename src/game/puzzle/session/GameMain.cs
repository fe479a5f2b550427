namespace Tovrin.Puzzle;

/// <summary>The main levels, whose wins also lead towards the next theme item.</summary>
public sealed class GameMain : GameMode
{
    /// <summary>The chapter of the level that was started last.</summary>
    public int chapter { get; set; }

    public override void startSession(bool a_continue)
    {
        var records = Primary.instance.progressService;
        var table = DataSpecific.instance.th_unlock;

        chapter = records.ChapterProgress.currentChapter;
        unlockedLevelOnStart = records.Progress.CurrentLevel;
        unlockedIndexOnStart = table.FindIndex(item => item.level > records.Progress.MaxLevel && item.AwaitsReveal);
        unlockedGoalOnStart = unlockedIndexOnStart < 0 ? -1 : table[unlockedIndexOnStart].level;
    }
}
