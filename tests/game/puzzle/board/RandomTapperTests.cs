/*
 * Sends seeded random taps to a real board and repeats each accepted move on a plain list model,
 * where it is complete at once. Tapper.Act picks an action, TapTube and TapBooster update the
 * model from what the tap did, and Rest lets the animations land before it compares the two. After
 * each round the test undoes every move, which must lead back to the starting text, and Resync
 * then copies the board into the model. The seeds make a failing run repeatable.
 */
namespace Tovrin.Tests;

/// <summary>Taps faster than any player, and holds the board against a model whose moves take no time.</summary>
public class RandomTapperTests
{
    private const int Rounds = 12;
    private const int TapsInRound = 220;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    [InlineData(true, 4)]
    public void No_timing_of_taps_corrupts_the_board(bool isLiquid, int seed) => Boards.Run(game =>
    {
        (Boards.Remote.RV_Sink, Boards.Remote.RV_Undo, Boards.Remote.RV_ExtraTube) = (0, 0, 0);

        // Too many of one colour and too few of the others: the board stays lively, and can never be won.
        var board = game.Open("1121 2112 3221 1312 22 113", isLiquid ? ModeId.Event : ModeId.Base);
        var tapper = new Tapper(game, new Random(seed));
        var start = board.Text();

        for (var round = 0; round < Rounds; round++)
        {
            for (var tap = 0; tap < TapsInRound; tap++)
                tapper.Act();

            tapper.Rest();
            // Undo goes back to the same start in every round, since each round ends fully
            // unwound. An added tube is not taken away by it and remains as one more empty tube.
            while (board.Moves > 0)
                board.Undo();

            Assert.Equal(start + (board.addedTube ? " -" : ""), board.Text());
            tapper.Resync();
        }

        // Guards the test itself: a run in which hardly any moves overlapped or used the wand
        // would prove little.
        Assert.True(tapper.SharedTargets >= 10, $"Only {tapper.SharedTargets} moves shared a target.");
        Assert.True(tapper.WandMoves >= 10, $"Only {tapper.WandMoves} moves used the wand.");
    });

    private sealed class Tapper
    {
        private readonly HeadlessGame _game;
        private readonly GameController _board;
        private readonly Random _random;
        /// <summary>
        /// One list for each tube, bottom ball first and without the zeros that stand for empty
        /// slots on the board.
        /// </summary>
        private List<List<int>> _model = [];
        private int _started;
        private int _finished;

        public Tapper(HeadlessGame game, Random random)
        {
            (_game, _board, _random) = (game, game.Board(), random);
            // Counts the moves that have landed. Rest compares this with the moves the model saw
            // begin, so a lost or doubled animation shows up.
            AnimationEvents.OnFinishAnimation += () => _finished++;
            Resync();
        }

        public int SharedTargets { get; private set; }

        public int WandMoves { get; private set; }

        public void Resync() =>
            _model = [.. _board.Colors().Select(tube => tube.TakeWhile(color => color != 0).ToList())];

        public void Act()
        {
            // Of 60 draws, 56 tap a tube, two the wand and one makes a rest. The remaining one
            // taps a booster, Undo eleven times in twelve and otherwise ExtraTube.
            switch (_random.Next(60))
            {
                case 0 or 1:
                    _game.Settle();
                    _game.Tap(_game.Booster(HintId.Sink));
                    break;
                case 2:
                    TapBooster(_random.Next(12) == 0 ? HintId.ExtraTube : HintId.Undo);
                    break;
                case 3:
                    Rest();
                    break;
                default:
                    TapTube();
                    break;
            }

            // Three times in four no extra frame passes before the next action, otherwise up to 13
            // do.
            _game.Step(_random.Next(4) == 0 ? _random.Next(14) : 0);
        }

        /// <summary>Lets everything land, and compares.</summary>
        public void Rest()
        {
            _game.Run(2);
            // Tapping the selected tube puts it down, which moves no balls, so the model needs no
            // change. A raised tube would fail the position checks below.
            if (_board.Targets.FirstOrDefault(tube => tube.isActive) is { } selected)
                _game.Tap(selected);

            _game.Run(0.5f);
            Assert.True(_board.IsAtRest);
            Assert.Equal(_started, _finished);
            Assert.Equal(
                _model.Select(tube => string.Concat(tube).PadRight(4, '0')),
                    _board.Colors().Select(tube => string.Concat(tube)));
            Assert.Empty(_board.tubeMoveParent.Children);
            Assert.All(_board.Targets, tube =>
            {
                Assert.Equal(Vector2.Zero, tube.tubeChild.LocalPosition);
                Assert.Equal(0, tube.liquid.Node.Rotation);
                Assert.Equal(tube.IsComplete, tube.fxComplete.IsActive);
                Assert.All(tube.tubeBallElements, ball => Assert.Equal(Vector2.Zero, ball.Node.LocalPosition));
            });
        }

        private void TapBooster(HintId booster)
        {
            // Taken before the tap, because what the booster did is judged from the difference.
            var (wasAtRest, tubes, moves) = (_board.IsAtRest, _board.Targets.Count, _board.Moves);
            _game.Tap(_game.Booster(booster));
            if (_board.Targets.Count > tubes)
                _model.Add([]);

            // The model keeps no history, so after an undo it can only check that the same balls
            // exist, and then copies the board. An undo that took effect during a move would not
            // be copied, and the next Rest would fail.
            if (wasAtRest && _board.Moves < moves)
            {
                Assert.Equal(
                    _model.SelectMany(tube => tube).Order(),
                        _board.Colors().SelectMany(tube => tube).Where(color => color != 0).Order());
                Resync();
            }
        }

        private void TapTube()
        {
            var tubes = _board.Targets;
            var filling = Enumerable.Range(0, tubes.Count).Where(index => tubes[index].hasBallsMovingInto).ToList();
            // One time in three, if balls are on their way into some tube, the tap goes to such a
            // tube, as random choice alone would seldom make moves share a target.
            var crowds = filling.Count > 0 && _random.Next(3) == 0;
            var to = crowds ? filling[_random.Next(filling.Count)] : _random.Next(tubes.Count);
            var isWand = _board.isSinkActive;
            var from = _board.Selected;

            _game.Tap(tubes[to]);
            // A move has begun if a tube was selected, another was tapped and the selection is
            // gone right away. The wand and the selected tube are read before the tap because the
            // tap can clear both.
            if (from != null && from != tubes[to] && _board.Selected == null)
            {
                SharedTargets += filling.Contains(to) ? 1 : 0;
                Move(_model[from.currentIndex], _model[to], isWand);
            }
        }

        private void Move(List<int> source, List<int> target, bool isWand)
        {
            // The wand takes balls from the bottom, an ordinary move from the top. Both carry on
            // while the colour stays the same and the target has room: from 2111 onto 11 two balls
            // go, leaving 21.
            var color = isWand ? source[0] : source[^1];
            Assert.True(
                target.Count < Tube.SlotCount && (target.Count == 0 || target[^1] == color), "An illegal move began.");
            while (source.Count > 0 && target.Count < Tube.SlotCount && source[isWand ? 0 : ^1] == color)
            {
                source.RemoveAt(isWand ? 0 : source.Count - 1);
                target.Add(color);
            }

            _started++;
            WandMoves += isWand ? 1 : 0;
        }
    }
}
