/*
 * Asks HintController for hints and win counts on small boards and checks the answers and the log
 * lines. Live wraps arrays as ITubeSlots, the form in which the controller reads a board, and
 * Answer steps the stage until a task is done. Most searches run at once through the stage, while
 * one test holds them back to change the board in between.
 */
namespace Tovrin.Tests;

public class HintControllerTests
{
    /// <summary>
    /// In the first board the three 1s on top of tube 0 go onto tube 1, which frees the 2 below
    /// them for tube 2. A won board and a stuck one get the same answer, -1 in each field.
    /// </summary>
    [Theory]
    [InlineData("2111 1 222", 0, 1, 3, 1, "hintResult 0 2")]
    [InlineData("1111 - 2222", -1, -1, -1, -1, "hintResult -1 0")]
    [InlineData("1212 2121", -1, -1, -1, -1, "hintResult -1 0")]
    public void A_hint_is_the_first_move_of_a_win(string board, int from, int to, int count, int color, string line) =>
        Play.OnBareStage((stage, world) =>
        {
            var hints = new HintController();

            var hint = Answer(stage, hints.CountHint(Live(BoardText.Tubes(board))));

            Assert.Equal(new HintController.HintResult(from, to, count, color), hint);
            Assert.Equal(from != -1, hints.HasNextMove(Live(BoardText.Tubes(board))));
            // Exactly one line is expected, so HasNextMove must not log.
            Assert.Equal([line], world.Log.Lines);
        });

    // These locales write a minus sign of their own behind a mark of direction.
    [Theory]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    public void The_log_line_of_a_board_with_no_move_reads_the_same_under_any_locale(string culture)
    {
        // The culture has to be in place before the hint is written to the log, and it is held
        // until the method ends.
        using var _ = new SystemCulture(culture);
        Play.OnBareStage((stage, world) =>
        {
            Answer(stage, new HintController().CountHint(Live(BoardText.Tubes("1111 - 2222"))));
            Assert.Equal(["hintResult -1 0"], world.Log.Lines);
        });
    }

    [Fact]
    public void Where_sensible_moves_cannot_win_a_hint_looks_at_all_legal_ones() => Play.OnBareStage((stage, _) =>
    {
        // One seeded generator feeds both the deals and the random moves, so each run meets the
        // same boards. First throws if none of the 1000 fits.
        var random = new Random(3);
        var board = Enumerable.Range(0, 1000)
            .Select(_ => Position.OfLevel(LevelDealer.Deal(6, random.Next)))
            .Select(start => Playouts.PlayAtRandom(start, MoveRules.Legal, count: 8, random))
            .First(each => MoveSearch.FindWin(each) is null && MoveSearch.FindShortestWin(each) is not null);
        var hints = new HintController();

        // The shortest win fixes the number of hints in advance, so a single wasted move would
        // leave the board unfinished.
        for (var left = MoveSearch.FindShortestWin(board)!.Count; left > 0; left--)
        {
            var hint = Answer(stage, hints.CountHint(Live(board)));
            // Move takes the colour before the count, the reverse of HintResult.
            board = board.After(new Move(hint.From, hint.To, hint.Color, hint.Count));
        }

        Assert.True(board.IsWon);
    });

    [Fact]
    public void With_no_win_in_the_budget_a_hint_is_any_sensible_move() => Play.OnBareStage((stage, world) =>
    {
        var hints = new HintController { maxMoves = 2 };
        var tubes = BoardText.Tubes("1212 2121 - -");

        var drawn = Enumerable.Range(0, 30).Select(_ => Answer(stage, hints.CountHint(Live(tubes))));

        // The query is lazy, so the thirty hints are asked for here, before the log is read. Only
        // the first empty tube is offered, hence no move to tube 3.
        Assert.Equal([(0, 2), (1, 2)], drawn.Select(hint => (hint.From, hint.To)).Distinct().Order());
        Assert.Contains("Next Move Exists True", world.Log.Lines);
        Assert.False(Answer(stage, hints.IsSolvable(tubes, 2)));
        Assert.Equal(0, Answer(stage, hints.GetBestMoves(tubes, 2)));
    });

    [Fact]
    public void Searches_run_in_the_background_on_the_board_as_it_was_asked() => Play.OnBareStage((stage, world) =>
    {
        var waiting = new Stack<Action>();
        world.RunInBackground = waiting.Push;
        var hints = new HintController();
        var tubes = BoardText.Tubes("2211 11 22");

        var hint = hints.CountHint(Live(tubes));
        var moves = hints.GetBestMoves(BoardText.Tubes("1212 2121 3333"), 2);
        // LiveTube reads this same array, so tube 0 now has a 2 on top. The answer expected below
        // still moves two 1s, which holds only if the board was read when the hint was asked for.
        Array.Reverse(tubes[0]);
        stage.Step(5);
        Assert.False(hint.IsCompleted || moves.IsCompleted);
        // A stack yields the latest search first, so the answers must not depend on the order of
        // asking.
        foreach (var search in waiting)
            search();

        Assert.Equal(new HintController.HintResult(0, 1, 2, 1), Answer(stage, hint));
        Assert.Equal(7, Answer(stage, moves));
    });

    private static T Answer<T>(HeadlessStage stage, Task<T> question)
    {
        // Reading Result from an unfinished task would block this thread, and nothing would step
        // the stage any more.
        stage.RunUntil(() => question.IsCompleted);
        return question.Result;
    }

    private static LiveTube[] Live(int[][] tubes) => [.. tubes.Select(slots => new LiveTube(slots))];

    private static LiveTube[] Live(Position board) =>
        Live([.. Enumerable.Range(0, board.Count).Select(tube => SlotsOf(board[tube]))]);

    private static int[] SlotsOf(Column column) => [column[0], column[1], column[2], column[3]];

    private sealed class LiveTube(int[] slots) : ITubeSlots
    {
        public int GetColorFromIndex(int index) => slots[index];
    }
}
