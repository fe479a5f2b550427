/*
 * Follows hint plans to the win on random boards, and checks when an earlier plan may be used
 * again.
 */
namespace Tovrin.Tests;

public class HintPlanTests
{
    /// <summary>The small budgets make one search miss the win that the one before it found.</summary>
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(MoveSearch.NodeBudget)]
    public void Once_a_win_is_found_every_hint_comes_nearer_to_it_and_none_gets_stuck(int budget)
    {
        var random = new Random(3);
        var beyondSensibleMoves = 0;
        for (var deal = 0; deal < 1500; deal++)
        {
            var start = Position.OfLevel(LevelDealer.Deal(6, random.Next));
            var board = Playouts.PlayAtRandom(start, MoveRules.Legal, count: 8, random);
            var plan = HintPlan.For(board, maxMoves: budget);
            if (plan.Moves.Count == 0)
                continue;

            // Counts the boards whose win sensible moves do not find; the check after the loop
            // makes sure that the sample held some.
            beyondSensibleMoves += MoveSearch.FindWin(board) is null ? 1 : 0;
            while (plan.Moves is [var hint, ..] before)
            {
                // The hint itself may lie outside the candidates, yet the board must still offer
                // at least one.
                Assert.NotEmpty(MoveRules.Candidates(board));
                board = board.After(hint);
                plan = HintPlan.For(board, plan, budget);
                Assert.True(plan.Moves.Count < before.Count);
            }

            Assert.True(board.IsWon);
        }

        Assert.True(beyondSensibleMoves > 0);
    }

    [Fact]
    public void A_plan_is_forgotten_when_the_board_has_not_followed_it()
    {
        // This plan is 0>1x2 0>2x2. With a budget of 0 below, moves can come only from it: its
        // first move leads to 22 1111 22, where 0>2x2 remains.
        var last = HintPlan.For(BoardText.Position("2211 11 22"));

        // The position that the plan leads to, but with its tubes in another order.
        var plan = HintPlan.For(BoardText.Position("1111 22 22"), last, maxMoves: 0);

        Assert.Empty(plan.Moves);
        Assert.Equal("0>2x2", BoardText.Of(HintPlan.For(BoardText.Position("22 1111 22"), last, maxMoves: 0).Moves));
    }
}
