/*
 * Checks the running game against rules that hold between one inspection and the next. The player
 * calls Inspect after each short wait; it compares the present state with what earlier calls
 * stored here and in the diary. Some rules fail at once through Demand, while CheckEnds lets a
 * state last for a limited number of frames. A broken rule throws an InvalidOperationException,
 * which PlayFor catches and records.
 */
namespace Tovrin.Harness;

/// <summary>Throws when a game breaks one of the promises that hold whatever the player does.</summary>
internal sealed class Referee(HeadlessGame game, Diary diary)
{
    /// <summary>Far longer than any animation or ad.</summary>
    private const int LongestWait = 40 * Stage.StepsPerSecond;

    /// <summary>Longer than any change of screens.</summary>
    private const int LongestChange = 2 * Stage.StepsPerSecond;

    /// <summary>
    /// The frame at which each state under way was first seen; a state that has ended has no entry.
    /// </summary>
    private readonly Dictionary<string, long> _waitingSince = [];
    /// <summary>
    /// The count of won games that must hold while a won board is up and at the first look after
    /// it; null when no win is pending.
    /// </summary>
    private int? _winsOwed;
    private int? _winsBefore;
    private Tube? _firstTube;
    private int[] _dealt = [];

    public void Inspect()
    {
        // Stands before the boot test, so the log is checked during the boot as well.
        game.World.Log.CheckAndForget();
        if (!game.HasBooted)
            return;

        var board = Game.instance.gameController;
        CheckProgress();
        CheckBalls(board);
        CheckWinIsBooked(board);
        CheckScreens();
        CheckEnds("a booster's use", HintButton.IsActivated && board.Node.IsLive && !game.IsAdShowing());
        CheckEnds("a win's celebration", board.IsWon && board.Node.IsLive);
        // Runs over every possible column and not just the tubes present, so that a tube that is
        // gone counts as not busy and its entry is cleared.
        for (var tube = 0; tube < Position.MaxColumns; tube++)
            CheckEnds($"the move of tube {tube}", board.Targets.ElementAtOrDefault(tube)?.IsBusy == true);
    }

    private static void Demand(bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidOperationException(otherwise);
    }

    private void CheckProgress()
    {
        var (records, player) = (Primary.instance.progressService, PlayerData.instance);
        var progress = records.Progress;
        NeverFalls("level", player.fakeLevel(progress.MaxLevel));
        NeverFalls("score", progress.SumScore);
        NeverFalls("XP", player.rankingXp);
        NeverFalls("rank", player.rankingCurrent);
        NeverFalls("games won", records.CumulatedData.GamesWon);
        Demand(progress is { Hint: >= 0, Undo: >= 0, Sink: >= 0, ExtraTubes: >= 0 }, "A booster's stock is below 0.");

        // The year is part of the measure's name because the player moves the clock: a jump to
        // another year starts or resumes that year's own count.
        var year = Clock.Now.Year;
        if (records.DailyProgress.DailyData.TryGetValue(year, out var days))
            NeverFalls($"days won in {year}", days.Sum());
        if (records.EventProgress.EventYearDatas.TryGetValue(year, out var events))
            NeverFalls($"cells open in {year}", events.EventYear.Values.Sum(each => each.CountPassed()));
    }

    /// <summary>
    /// A measure not yet in the diary starts from 0, so a negative value fails at once. Each value
    /// that passes is stored, so the last is also the highest: 7 followed by 6 throws.
    /// </summary>
    private void NeverFalls(string measure, int value)
    {
        var highest = diary.Progress.GetValueOrDefault(measure);
        Demand(value >= highest, $"The {measure} fell from {highest} to {value}.");
        diary.Progress[measure] = value;
    }

    private void CheckBalls(GameController board)
    {
        if (board.Targets is not [var first, ..])
            return;

        // A new board takes no move for longer than the referee ever looks away.
        var balls = board.Colors().SelectMany(tube => tube).Where(color => color != 0).Order().ToArray();
        // Another first tube means another board, whose balls become the ones to compare with.
        // They are sorted, so moves between tubes make no difference: 1, 1, 2, 2 stays equal
        // however it is spread, but 1, 2, 2, 2 does not.
        if (first != _firstTube)
            (_firstTube, _dealt) = (first, balls);
        // During a move the balls may be between places, so the rules below wait for rest.
        if (!board.IsAtRest)
            return;

        Demand(balls.SequenceEqual(_dealt), "A ball was lost, doubled or recoloured.");
        Demand(board.Targets.All(tube => tube.IsOrdered), "A ball hangs over a gap.");
        Demand(
            board.Targets.All(tube => tube.tubeBallElements.All(ball => ball.Node.IsWithin(tube.tubeChild))),
            "A ball was left outside its tube.");
    }

    private void CheckWinIsBooked(GameController board)
    {
        var wins = Primary.instance.progressService.CumulatedData.GamesWon;
        // With 4 wins before, 5 are owed for as long as the won board stays. If the first look
        // already finds a won board, there is no earlier count and the present one is taken.
        if (board is { IsWon: true, Targets.Count: > 0 })
        {
            // A win is booked in the frame that announces it, before its celebration.
            _winsOwed ??= _winsBefore + 1 ?? wins;
            Demand(wins == _winsOwed, "A won game was not counted exactly once.");
            return;
        }

        // The first look after a won board still holds the count to what was owed; that count then
        // becomes the base for the next win.
        Demand(wins == (_winsOwed ?? wins), "A won game was not counted exactly once.");
        (_winsOwed, _winsBefore) = (null, wins);
    }

    private void CheckScreens()
    {
        var (running, service) = (Sights.Running(), Primary.instance.uiFactory);

        // The next window waits for an ad to end, and the first one for the new player's answer.
        var mayBeBlank = running.Exists(each => each is Desktop.AdCard or UiProfile);
        var windows = running.Count(Sights.IsFullWindow);
        CheckEnds("a blank or doubled window", windows > 1 || (windows == 0 && !mayBeBlank), LongestChange);

        // Fails either way round: a pop-up on screen that the service does not know of, or one it
        // names that is not running.
        var hasPopup = running.Exists(each => each is IWindow { WindowType: WindowType.PopUp });
        CheckEnds("a stray pop-up", hasPopup != (service.CurrentPopup != WindowId.None), LongestChange);
        // Asked from front to back, where a control that can be tapped is likeliest to be found
        // soon.
        CheckEnds(
            "a screen that takes no tap",
            !running.Where(each => each is IPressHandler or IClickHandler).Reverse().Any(game.CanTap));
        // One sum tests both: a NaN or infinity in either length carries over into it.
        Demand(
            running.TrueForAll(each => float.IsFinite(each.Node.AnchoredPosition.Length() + each.Node.Scale.Length())),
            "Something has no finite place or scale.");
    }

    /// <summary>
    /// Callers report at each inspection, also when the state is not under way, since that clears
    /// its entry. With a limit of 120 frames, a state first seen at frame 1000 passes at 1119 and
    /// throws at 1120.
    /// </summary>
    private void CheckEnds(string what, bool isUnderWay, int mostFrames = LongestWait)
    {
        if (!isUnderWay)
            _waitingSince.Remove(what);
        else if (!_waitingSince.TryAdd(what, Clock.Frame))
            Demand(Clock.Frame - _waitingSince[what] < mostFrames, $"There is no end to {what}.");
    }
}
