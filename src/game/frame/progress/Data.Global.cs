namespace Tovrin.Data;

/// <summary>How the levels are divided into chapters.</summary>
public static class Global
{
    /// <summary>Each chapter's first level, and last of all the end of the final chapter.</summary>
    public static readonly int[] ChapterStartIndex =
        [0, 10, 30, 60, 100, 200, 300, 400, 500, 600, 700, 800, 1000, 1500, 2000, 2500, 3000, 3500, 4000, 5000, 10000];

    /// <summary>The number of levels in each chapter.</summary>
    public static readonly int[] ChapterDataCapacity =
        [.. ChapterStartIndex.Zip(ChapterStartIndex.Skip(1), (start, end) => end - start)];

    /// <summary>The chapter that holds a level. The endless levels belong to the last one.</summary>
    public static int ChapterOf(int level)
    {
        var chapter = 0;
        while (chapter < ChapterDataCapacity.Length - 1 && level >= ChapterStartIndex[chapter + 1])
            chapter++;
        return chapter;
    }
}
