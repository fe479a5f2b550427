/*
 * Compares the moves listed for a board, order included, with moves written as text, for the
 * sensible rule and for the wider legal one.
 */
namespace Tovrin.Tests;

public class MoveRulesTests
{
    /// <summary>
    /// In 3122 432 the run 22 meets one free slot, so nothing is offered until an empty tube is
    /// added.
    /// </summary>
    [Theory]
    [InlineData("a won board", "1111 - 2222", "")]
    [InlineData("a run goes to its colour, not to an empty tube", "122 - 32", "0>2x2 2>0x1")]
    [InlineData("only the first empty tube is offered", "12 - -", "0>1x1")]
    [InlineData("a one-colour tube never goes to an empty one", "11 -", "")]
    [InlineData("a one-colour tube never goes on a mixed one", "1 3421 21", "1>0x1 1>2x1 2>0x1")]
    [InlineData("one-colour tubes merge in one direction", "1 111 -", "0>1x1")]
    [InlineData("a run is never split", "3122 432", "")]
    [InlineData("a run too long for its colour takes an empty tube", "3122 432 -", "0>2x2 1>2x1")]
    public void Candidates_are_the_sensible_moves(string rule, string board, string expected)
    {
        var listed = BoardText.Of(MoveRules.Candidates(BoardText.Position(board)));

        Assert.True(listed == expected, $"{rule}: listed '{listed}'");
    }

    [Fact]
    public void Legal_moves_include_what_a_hint_would_never_suggest()
    {
        List<Move> moves = [];

        MoveRules.Legal(BoardText.Position("3122 432 2 5555 -"), moves);

        // Here 0>1x1 does split a run and 2>4x1 moves a lone colour to an empty tube, but the
        // finished tube 5555 still stays put.
        Assert.Equal("0>1x1 0>2x2 0>4x2 1>2x1 1>4x1 2>1x1 2>4x1", BoardText.Of(moves));
    }
}
