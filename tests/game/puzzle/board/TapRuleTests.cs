/*
 * Checks the rules of a tap on real boards: how many balls go, what moves still in flight count
 * for, and what the wand and hidden balls change. The digits of a tube run from bottom to top, and
 * two empty tubes follow those given. Several tests run both as ModeId.Base and as ModeId.Event,
 * the liquid form, because both must obey the same rules. The last two tests call the geometry of
 * Tube and Vessel directly, without a game.
 */
namespace Tovrin.Tests;

public class TapRuleTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_moves_as_far_as_it_fits_and_a_finished_tube_is_closed(bool isLiquid) => Boards.Run(game =>
    {
        var board = game.Open("2111 111 22 3", isLiquid ? ModeId.Event : ModeId.Base);

        // Three 1s lie on top but tube 1 has one free slot, so one ball goes and two stay behind.
        // That fills the tube and closes it with its cap, so the next tap on it leaves tube 0
        // selected.
        game.Move(0, 1);
        Assert.Equal("211 1111 22 3 - -", board.Text());
        Assert.True(board.Targets[1].cap.image.Node.IsActive);

        game.Taps(0, 1);
        Assert.Same(board.Targets[0], board.Selected);

        // A 1 does not fit on a 2, so tube 2 shakes instead of taking it. Half a second later the
        // old selection is gone, and the same tap picks up tube 2 itself.
        game.Taps(2);
        game.Step();
        Assert.True(board.Targets[2].IsShaking);
        game.Run(0.5f);
        game.Taps(2);
        Assert.Same(board.Targets[2], board.Selected);

        game.Taps(2);
        game.Run(0.5f);
        game.Use(HintId.Undo);
        Assert.Equal("2111 111 22 3 - -", board.Text());
        Assert.False(board.Targets[1].cap.image.Node.IsActive);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Moves_overlap_and_count_what_is_on_its_way(bool isLiquid) => Boards.Run(game =>
    {
        var board = game.Open("2111 311 32 12", isLiquid ? ModeId.Event : ModeId.Base);

        // Two moves into the fifth tube, of which the second fits only in part, and a third beside them.
        game.Taps(0, 4, 1, 4, 2, 5);
        Assert.All(board.Targets.Take(3), source => Assert.True(source.isFlying));

        // Tube 5 still has its ball arriving and cannot be picked up yet. In the final text tube 4
        // holds three 1s from tube 0 and one from tube 1, whose second 1 found no room.
        game.Taps(5);
        Assert.Null(board.Selected);
        game.Settle();
        Assert.Equal("2 31 3 12 1111 2", board.Text());
    });

    [Fact]
    public void A_move_during_a_wand_pour_is_an_ordinary_one() => Boards.Run(game =>
    {
        var board = game.Open("1122 3344", ModeId.Event);

        game.Use(HintId.Sink);
        // The wand applies to the first move alone, which draws 11 from the bottom of 1122. The
        // second starts during that pour and takes 44 from the top as usual, so one of the five
        // wands is spent.
        game.Taps(0, 2, 1, 3);
        game.Settle();

        Assert.Equal("22 33 11 44", board.Text());
        Assert.Equal(4, Boards.Progress.Sink);
    });

    [Fact]
    public void Tubes_stand_in_their_rows_and_can_all_be_reached_in_any_window() => Boards.Run(game =>
    {
        (int Tubes, int[] Rows)[] layouts =
        [
            (2, [4]), (3, [5]), (4, [3, 3]), (7, [5, 4]), (10, [6, 6]), (11, [7, 6]), (12, [5, 5, 4]), (14, [6, 5, 5]),
        ];
        // The row sizes include the two empty tubes, so 7 given tubes make rows of 5 and 4. The
        // last layout has 16, and the extra tube makes the 17 that must be reachable in each
        // window below.
        foreach (var (tubes, rows) in layouts)
        {
            var board = game.Open(string.Join(' ', Enumerable.Repeat("12", tubes)));
            Assert.Equal(rows, board.Targets.CountBy(tube => tube.rowIndex).Select(row => row.Value));
        }

        game.Use(HintId.ExtraTube);
        foreach (var (width, height) in ((int, int)[])[(405, 720), (1600, 900), (400, 1100)])
        {
            game.Stage.Viewport.Resize(width, height);
            game.Step(2);
            Assert.Equal(17, game.Board().Targets.Count(game.CanTap));
        }
    });

    [Fact]
    public void Hidden_balls_show_once_they_are_on_top_and_stay_shown_after_an_undo() => Boards.Run(game =>
    {
        Boards.Remote.HiddenGames = -1;
        var board = game.Open("1234 1234 1234 1234 1234 1234");
        var tube = board.Targets.First(tube => tube.tubeBallElements[2].IsHidden);
        var ball = tube.tubeBallElements[2];
        Assert.Same(BallArt.Hidden(0), ball.image.Picture);
        Assert.False(tube.tubeBallElements[3].IsHidden);
        Assert.True(game.Booster(HintId.Sink).locker.IsActive);

        // Tube 6 is the first empty one. Moving the top ball there uncovers the hidden one, and
        // the undo covers it again without hiding its colour 3.
        game.Move(tube.currentIndex, 6);
        game.Use(HintId.Undo);
        game.Run(1);

        Assert.Same(BallArt.Ball(0, 3), ball.image.Picture);
        Assert.False(ball.question.IsActive);
    });

    /// <summary>
    /// With both tubes left of the middle the answer is false, with both right of it true. Pouring
    /// across to the right gives true and to the left false. A target exactly in the middle counts
    /// as across from -3, while a source there gives false towards 3.
    /// </summary>
    [Theory]
    [InlineData(-3, -2, false)]
    [InlineData(2, 3, true)]
    [InlineData(-3, 3, true)]
    [InlineData(3, -3, false)]
    [InlineData(-3, 0, true)]
    [InlineData(0, 3, false)]
    public void A_tube_pours_from_the_side_that_the_middle_decides(float source, float target, bool isLeft) =>
        Assert.Equal(isLeft, Tube.IsLeft(source, target, middle: 0));

    [Fact]
    public void A_pouring_tube_tilts_until_its_liquid_just_reaches_the_lip()
    {
        foreach (var layers in (float[])[0.5f, 1, 2.5f, 4])
        {
            // At this angle one end of the surface must lie within 1 of the lip. Less liquid needs
            // more tilt, so the angle for 0.1 layers more has to be smaller.
            var tilt = Vessel.BrimAngle(layers);
            var vessel = new Vessel(tilt);
            var (from, to) = vessel.Chord(vessel.Surface(layers));
            Assert.Contains([from, to], end => Vector2.Distance(end, Vessel.Lip(-1)) < 1);
            Assert.True(tilt > Vessel.BrimAngle(layers + 0.1f));
        }
    }
}
