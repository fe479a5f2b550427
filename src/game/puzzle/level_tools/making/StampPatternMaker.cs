namespace Tovrin.Puzzle;

/// <summary>Makes the patterns that give each cell of an event's stamp its difficulty, 1 to 3.</summary>
/// <param name="Light">How many cells get a 1.</param>
/// <param name="Medium">How many cells get a 1 or a 2.</param>
/// <param name="Hard">How many cells there are; those left over get a 3.</param>
public sealed record StampPatternMaker(int Light, int Medium, int Hard)
{
    public static StampPatternMaker Usual { get; } = new(Light: 8, Medium: 13, Hard: 16);

    /// <param name="below">Draws a whole number from 0 up to, but not including, its argument.</param>
    public int[][] Make(Func<int, int> below) =>
        [.. Enumerable.Range(0, EventStampPatterns.Count).Select(_ => MakeOne(below))];

    private int[] MakeOne(Func<int, int> below)
    {
        var indexes = Enumerable.Range(0, Hard).OrderBy(_ => below(int.MaxValue)).ToArray();
        var pattern = new int[Hard];
        for (var k = 0; k < Hard; k++)
            pattern[indexes[k]] = k < Light ? 1 : k < Medium ? 2 : 3;
        return pattern;
    }
}
