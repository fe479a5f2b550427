/*
 * Loads the listed levels' results from preferences at construction, then serves them from memory.
 * A win changes the array's own object for the progress service's current level and writes back
 * just that key; endless levels skip both steps. The current chapter stays 0 until it is derived
 * from a level.
 */
namespace Tovrin.Frame;

/// <summary>The results of all levels, each stored under a preference key of its own.</summary>
public sealed class ChapterProgress
{
    private const string KeyPrefix = "LevelsCompleted";

    private readonly IPersistentProgressService _progressService;

    public ChapterProgress(IPersistentProgressService progressService, IAnalyticService analyticService)
    {
        _progressService = progressService;
        // Fills each slot, so lookups find no null; unreadable text becomes an empty result.
        for (var level = 0; level < Chapters.Length; level++)
            Chapters[level] = ChapterLevel.Parse(Preferences.GetString(KeyPrefix + level));
    }

    /// <summary>The results by level index.</summary>
    public ChapterLevel[] Chapters { get; } = new ChapterLevel[Data.Global.ChapterStartIndex[^1]];

    public int currentChapter { get; set; }

    private int CurrentLevel => _progressService.Progress.CurrentLevel;

    private bool IsEndless => CurrentLevel >= Helpers.LevelCount;

    public int setCurrentChapterFromLevel(int level) => currentChapter = Data.Global.ChapterOf(level);

    public ChapterLevel GetCurrentChapterLevel() => GetChapterLevel(CurrentLevel);

    /// <summary>A level's result. The endless levels keep none, and read as never played.</summary>
    public ChapterLevel GetChapterLevel(int level) => level < Chapters.Length ? Chapters[level] : new ChapterLevel();

    public void SaveChapterLevel()
    {
        if (!IsEndless)
            Preferences.SetString(KeyPrefix + CurrentLevel, GetCurrentChapterLevel().ToString());
    }

    public void SetWin(int moves, bool noBooster)
    {
        if (IsEndless)
            return;
        var result = GetCurrentChapterLevel();
        result.Passed = true;
        // Zero means no win yet, and without that test no first count could be lower. After a best
        // of 23, 20 replaces it and 25 does not.
        if (result.Moves == 0 || moves < result.Moves)
            result.Moves = moves;
        result.NoBooster = noBooster;
        SaveChapterLevel();
    }

    public void PrepareData()
    {
        setCurrentChapterFromLevel(CurrentLevel);
        SaveChapterLevel();
    }

    /// <summary>
    /// Chapter 1 skips 10 results and takes 20, so it counts levels 10 to 29.
    /// </summary>
    public int CountFinishedLevels(int chapter) => Chapters
        .Skip(Data.Global.ChapterStartIndex[chapter])
        .Take(Data.Global.ChapterDataCapacity[chapter])
        .Count(level => level.Passed);
}
