namespace Tovrin.Puzzle;

/// <summary>The levels that the tutorials are written for, which no generator may replace.</summary>
public static class HandMadeLevels
{
    public const int WandTutorial = 8;

    /// <summary>A fresh copy of the tubes of a level, or null when that level is generated.</summary>
    public static int[][]? TubesOf(int index) => index switch
    {
        0 => [[1, 0, 0, 0], [1, 1, 1, 0]],
        1 => [[2, 2, 1, 1], [1, 1, 0, 0], [2, 2, 0, 0]],
        // The wand pulls the one stray ball from under the three in the last tube.
        WandTutorial =>
            [[1, 1, 2, 2], [3, 3, 4, 1], [2, 2, 3, 3], [5, 5, 1, 4], [4, 4, 6, 6], [7, 6, 5, 5], [6, 7, 7, 7]],
        _ => null,
    };

    /// <summary>The board that a level opens with: the first two get no empty tubes.</summary>
    public static Position StartOf(int index, int[][] tubes) =>
        Position.OfLevel(tubes, index < GameFieldBuilder.TutorialLevels ? 0 : Position.SpareColumns);
}
