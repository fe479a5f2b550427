/*
 * Checks FindWin, which keeps to sensible moves, and FindShortestWin, which tries all legal ones,
 * against known answers and against BreadthFirst, a plain search that serves as the reference.
 */
namespace Tovrin.Tests;

public class MoveSearchTests
{
    /// <summary>
    /// An empty list means that the board is won already, null that no win was found.
    /// </summary>
    [Theory]
    [InlineData("1 111", "0>1x1")]
    [InlineData("2211 11 22", "0>1x2 0>2x2")]
    [InlineData("1111 -", "")]
    [InlineData("1212 2121", null)]
    public void A_search_answers_the_moves_that_win(string board, string? expected)
    {
        var win = MoveSearch.FindWin(BoardText.Position(board));

        Assert.Equal(expected, win is null ? null : BoardText.Of(win));
    }

    [Fact]
    public void The_budget_bounds_a_search()
    {
        var start = BoardText.Position("1212 2121 - -");

        Assert.Null(MoveSearch.FindWin(start, maxMoves: 5));
        Assert.Equal(7, MoveSearch.FindWin(start)?.Count);
    }

    [Fact]
    public void Wins_are_as_short_as_trying_every_move_in_turn_finds_them()
    {
        var random = new Random(7);
        var unwinnable = 0;
        for (var deal = 0; deal < 60; deal++)
        {
            // Even deals get one spare column and odd ones two, which varies how hard the boards
            // are to win.
            var start = Position.OfLevel(LevelDealer.Deal(4, random.Next), spareColumns: 1 + (deal % 2));

            var shortest = MoveSearch.FindShortestWin(start);

            Assert.Equal(BreadthFirst(start, MoveRules.Legal), shortest?.Count);
            Assert.Equal(BreadthFirst(start, MoveRules.Candidates), MoveSearch.FindWin(start)?.Count);
            if (shortest is null)
                unwinnable++;
            else
                Assert.True(shortest.Aggregate(start, (position, move) => position.After(move)).IsWon);
        }

        // At least one deal must have no win, or the comparison of null answers would go untested.
        Assert.InRange(unwinnable, 1, 30);
    }

    private static int? BreadthFirst(Position start, MoveRule rule)
    {
        HashSet<ulong> seen = [start.Key];
        Queue<(Position Position, int Depth)> open = new([(start, 0)]);
        List<Move> moves = [];
        while (open.TryDequeue(out var node))
        {
            // Positions leave the queue in order of depth, so the first won one gives the fewest
            // moves.
            if (node.Position.IsWon)
                return node.Depth;
            // The list is reused without being cleared here, so the rule has to replace its
            // contents.
            rule(node.Position, moves);
            foreach (var next in moves.Select(node.Position.After).Where(next => seen.Add(next.Key)))
                open.Enqueue((next, node.Depth + 1));
        }

        return null;
    }
}
