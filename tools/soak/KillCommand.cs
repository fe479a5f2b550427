/*
 * Rehearses some levels without a window, then has one worker for each display play them in the
 * real game and kill it at a moment drawn for the round. The workers take round numbers from one
 * queue, and each keeps a data folder through many kills until its rehearsed levels are used up.
 * After a kill, the saved progress is compared with that from before and with what was seen on
 * screen. Faults and moments gather in shared bags, which are read once the workers are done.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Tovrin.Soak;

/// <summary>Kills the real game in mid-play, again and again on one data folder, and looks for losses.</summary>
internal sealed class KillCommand(string executable, int kills)
{
    private const int Levels = 8;

    private const double StartingSeconds = 2.5;

    /// <summary>The seconds after the last click in which the win is made and saved, and its screen arrives.</summary>
    private static readonly (double From, double To) Ending = (0, 5);

    private readonly List<Rehearsal> _levels = Rehearsal.Of(Levels);
    private readonly ConcurrentQueue<int> _rounds = new(Enumerable.Range(1, kills));
    private readonly ConcurrentBag<string> _moments = [];
    private readonly ConcurrentBag<string> _faults = [];

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How often.", DefaultValueFactory = _ => 200 };
        var command = new Command("kill", "Kill the real game at random moments, and see that no win is lost.")
        {
            kills, SharedOptions.Executable, SharedOptions.Windows,
        };
        command.SetAction(parsed =>
        {
            // The constructor rehearses the levels, so that happens once, before any display
            // opens.
            var killer = new KillCommand(parsed.GetValue(SharedOptions.Executable)!.FullName, parsed.GetValue(kills));
            parsed.OnEachDisplay(killer.Work);
            return killer.Report();
        });
        return command;
    }

    private void Work(VirtualDisplay display)
    {
        while (!_rounds.IsEmpty)
        {
            using var folder = new TemporaryFolder();
            Rehearsal.Prepare(folder);
            // The level is asked for first, so that a folder with none left takes no round from
            // the queue.
            while (NextLevelIn(folder) is { } level && _rounds.TryDequeue(out var round))
                Kill(round, level, display, folder);

            // Every other kill is followed by the next round's start.
            using var last = new Sitting([executable], display, folder.Path);
            if (!last.Starts(_levels[0]) || !last.SawHome)
                _faults.Add($"The game did not start again.\n{last.Game.Log}");
        }
    }

    /// <summary>
    /// A saved level of 9 gives the first rehearsal and 16 the eighth; 17 gives null, which ends
    /// the folder's use.
    /// </summary>
    private Rehearsal? NextLevelIn(TemporaryFolder folder) =>
        _levels.ElementAtOrDefault(Folders.ProgressIn(folder.Path).Level - Rehearsal.FirstLevel);

    private void Kill(int round, Rehearsal level, VirtualDisplay display, TemporaryFolder folder)
    {
        var before = Folders.ProgressIn(folder.Path);
        var sitting = new Sitting([executable], display, folder.Path);
        // Leaving this block kills the game, so the progress read below is what survived on disk.
        using (sitting)
            PlayUntilDue(sitting, level, round);

        var after = Folders.ProgressIn(folder.Path);
        var won = sitting.SawWin ? 1 : 0;
        // A win seen on screen must be saved: from level 9 it must lead to at least 10. With no
        // win seen, 9 and 10 both pass here.
        if (after.Level < before.Level + won || after.Wins < before.Wins + won)
            _faults.Add($"Kill {round}: {before} became {after}, with {won} wins seen.");
        // A win is kept whole or not at all: its level, its count and its XP.
        var levels = after.Level - before.Level;
        if (levels != after.Wins - before.Wins || (levels > 0) != (after.Xp != before.Xp))
            _faults.Add($"Kill {round}: {before} became {after}, half a win.");
        foreach (var file in Folders.FilesOf(folder.Path).Where(file => file.Contains(".damaged")))
            _faults.Add($"Kill {round}: {Path.GetFileName(file)} was set aside.");
        foreach (var error in Folders.ErrorsIn(sitting.Game.Log))
            _faults.Add($"Kill {round}: {error}");

        // Tested from the latest moment to the earliest, since a sitting that saw the win has also
        // made its last move and seen home.
        var moment = sitting.SawWin ? "on the win screen"
            : after.Level > before.Level ? "between the win and its screen"
            : sitting.MadeLastMove ? "after the last click, before the win"
            : sitting.SawHome ? "in play"
            : "while starting";
        _moments.Add(moment);
        Console.WriteLine($"Kill {round}: level {level.Level + 1}, after {sitting.Deadline:0.00} s, {moment}");
    }

    /// <summary>Most of the saving is done at the start and around a win, so most kills are aimed there.</summary>
    private void PlayUntilDue(Sitting sitting, Rehearsal level, int round)
    {
        var dice = Chances.DiceFor(round);
        // Aim 0 kills within the first 2.5 seconds, 1 to 3 somewhere along the level, and 4 to 9
        // within five seconds of Solves returning.
        var (aim, share) = (dice.Next(10), dice.NextDouble());
        if (aim == 0)
            sitting.Deadline = share * StartingSeconds;

        // With aim 0 the deadline may pass before home appears, so only an exit is a fault then.
        var hasStarted = sitting.Starts(level) && sitting.SawHome;
        if (sitting.Game.HasExited || (aim != 0 && !hasStarted))
            _faults.Add($"Kill {round}: the game did not start.\n{sitting.Game.Log}");
        // For 8 tubes and 20 moves SecondsFor gives 7 + 2 + 16 = 25, so a share of 0.4 sets the
        // deadline 10 seconds from now.
        if (aim is 1 or 2 or 3)
            sitting.Deadline = sitting.Seconds + share * Sitting.SecondsFor(level);

        if (hasStarted && sitting.OpensBoard(level) && sitting.Solves(level))
        {
            if (aim > 3)
                sitting.Deadline = sitting.Seconds + double.Lerp(Ending.From, Ending.To, share);
            sitting.SeesWin(level);
        }

        // Waits out what is left when the steps end early; a deadline already past gives no wait.
        sitting.Rest(sitting.Deadline);
        if (sitting.Game.HasExited)
            _faults.Add($"Kill {round}: the game ended by itself.\n{sitting.Game.Log}");
    }

    private int Report()
    {
        foreach (var fault in _faults)
            Console.WriteLine(fault);
        foreach (var (moment, count) in _moments.CountBy(moment => moment))
            Console.WriteLine($"{count,5}  {moment}");
        Console.WriteLine($"{_moments.Count} kills: {_faults.Count} faults.");
        return _faults.IsEmpty ? 0 : 1;
    }
}
