namespace Tovrin.Frame;

/// <summary>The player's result at one level.</summary>
public sealed class ChapterLevel
{
    /// <summary>The fewest moves of any win; 0 before the first.</summary>
    public int Moves { get; set; }

    public bool Passed { get; set; }

    /// <summary>Whether the latest win used no booster.</summary>
    public bool NoBooster { get; set; }

    /// <summary>
    /// Reads the stored form, such as 23/1/0. A move count out of its range, however wide, is brought to its
    /// nearer end, and keeps the flags; anything that is not of that form is an empty result. So is a level never
    /// won: a best count or a win without boosters that no win made would stand in for its first real one.
    /// </summary>
    public static ChapterLevel Parse(string text) =>
        text.Split('/') is [var moves, "1", var noBooster] && Numbers.ParseWithin(moves, 0) is { } count
            ? new ChapterLevel { Moves = count, Passed = true, NoBooster = noBooster == "1" }
            : new ChapterLevel();

    public override string ToString() => $"{Numbers.Text(Moves)}/{(Passed ? 1 : 0)}/{(NoBooster ? 1 : 0)}";
}
