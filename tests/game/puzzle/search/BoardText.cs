namespace Tovrin.Tests;

/// <summary>Boards written short: "122 - 32" is three tubes, bottom first, the second one empty.</summary>
internal static class BoardText
{
    public static int[][] Tubes(string board) =>
        [.. board.Split(' ').Select(tube => tube.Trim('-').PadRight(4, '0').Select(digit => digit - '0').ToArray())];

    public static Position Position(string board) => Puzzle.Position.OfLevel(Tubes(board), spareColumns: 0);

    /// <summary>Moves written as "0>2x3": from tube 0 to tube 2, three balls.</summary>
    public static string Of(IEnumerable<Move> moves) =>
        string.Join(' ', moves.Select(move => $"{move.From}>{move.To}x{move.Count}"));
}
