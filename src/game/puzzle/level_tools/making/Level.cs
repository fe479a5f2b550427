namespace Tovrin.Puzzle;

/// <summary>One level of the list.</summary>
public sealed class Level
{
    public int[][] Tubes { get; set; } = [];

    public int Moves { get; set; }
}
