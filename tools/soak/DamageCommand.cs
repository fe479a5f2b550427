/*
 * Plays the real game once to get two sound data folders, one as a kill leaves it and one as
 * quitting does, and then tries it on damaged copies of them. Run builds the list of cases, and
 * each display takes cases from a shared queue: InCopyOf prepares a copy, Try damages it, plays
 * and judges, and Print counts the verdict. The case of the filling disk runs by itself at the
 * end. A single fault makes the exit code 1.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Tovrin.Soak;

/// <summary>
/// Starts the real game on one damaged data folder after another. Each time it must play and save, or refuse in one
/// line, and keep what was damaged.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed class DamageCommand(string executable)
{
    /// <summary>File permissions do not hold for root, so the game runs as this user and group.</summary>
    private const string Nobody = "65534";

    /// <summary>
    /// Both setpriv and env replace themselves with the program they start, so signals sent to this
    /// process reach the game. HOME is set because the user's usual one may not be writable for the
    /// game.
    /// </summary>
    private readonly string[] _command =
        ["setpriv", "--reuid", Nobody, "--regid", Nobody, "--clear-groups", "env", "HOME=/tmp", executable];

    /// <summary>
    /// The first level is won while the folders are made, and the second is the one that each case
    /// opens.
    /// </summary>
    private readonly List<Rehearsal> _levels = Rehearsal.Of(2);
    /// <summary>
    /// Several displays can report at once, so both counters are changed only by interlocked
    /// operations.
    /// </summary>
    private int _cases;
    private int _faults;

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Try only the cases whose name holds this text." };
        var command = new Command("damage", "Start the real game on damaged data folders and full disks. Needs root.")
        {
            only, SharedOptions.Executable, SharedOptions.Windows,
        };
        // Runs while the arguments are checked, so without root the command stops before it makes
        // a folder or starts a game.
        command.Validators.Add(result =>
        {
            if (!Environment.IsPrivilegedProcess)
                result.AddError("Only root can mount a small disk and run the game as another user.");
        });
        command.SetAction(parsed => new DamageCommand(parsed.GetValue(SharedOptions.Executable)!.FullName)
            .Run(parsed, parsed.GetValue(only) ?? ""));
        return command;
    }

    /// <summary>
    /// Passes the arguments as they are, with no shell to split or expand them, and waits for the
    /// end. A failed step throws, as a case on a half-made folder would prove nothing.
    /// </summary>
    private static void Shell(params string[] command)
    {
        using var process = Process.Start(command[0], command[1..]);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException($"This failed: {string.Join(' ', command)}");
    }

    /// <summary>
    /// The copies are made by root, and the game's user could not write to them without this.
    /// </summary>
    private static void HandOver(string folder) => Shell("chown", "-R", $"{Nobody}:{Nobody}", folder);

    /// <summary>
    /// Relative names fit any copy of the folder, and sorting them keeps the cases in the same
    /// order from run to run.
    /// </summary>
    private static IEnumerable<string> NamesIn(TemporaryFolder folder) =>
        Folders.FilesOf(folder.Path).Select(file => Path.GetRelativePath(folder.Path, file)).Order();

    /// <summary>Logs and journals are written on, after whatever they hold.</summary>
    private static bool Holds(string file, byte[] bytes) => Path.GetExtension(file) is ".log" or ".jsonl"
        ? File.ReadAllBytes(file).AsSpan().StartsWith(bytes)
        : File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes);

    private int Run(ParseResult parsed, string only)
    {
        using TemporaryFolder killed = new(), closed = new();
        // The cases are made from the names of the files found in these folders, so both must be
        // filled first.
        LiveIn(killed, closed);
        var afterQuit = NamesIn(closed).SelectMany(name => Harm.OfFile(name, afterKill: false))
            .Concat(Harm.OfFolder())
            .Concat(Harm.OfProgress())
            .Select(harm => (From: closed, Harm: harm));
        // After a kill only the database files are tried, with whatever stands beside them: the
        // test is for .db anywhere in the name, so preferences.db-wal would count as well.
        var afterKill = NamesIn(killed).Where(name => name.Contains(".db"))
            .SelectMany(name => Harm.OfFile(name, afterKill: true))
            .Select(harm => (From: killed, Harm: harm with { Name = $"{harm.Name}, after a kill" }));
        // The match is on the exact letters, so upper and lower case matter.
        var cases = new ConcurrentQueue<(TemporaryFolder, Harm)>(
            afterQuit.Concat(afterKill).Where(each => each.Harm.Name.Contains(only)));

        parsed.OnEachDisplay(display =>
        {
            // Taking from the queue is atomic, so no case is tried twice, and a slow case holds up
            // only its own display.
            while (cases.TryDequeue(out var next) && next is var (original, harm))
                InCopyOf(original, harm.NeedsOwnDisk, folder => Print(harm.Name, Try(harm, folder, display)));
        });

        const string FillsUp = "disk: fills up before a win, and is freed before quitting";
        if (FillsUp.Contains(only))
            InCopyOf(closed, onOwnDisk: true, folder => Print(FillsUp, TryFillingDisk(folder)));
        Console.WriteLine($"{_cases} cases: {_faults} faults.");
        return _faults == 0 ? 0 : 1;
    }

    /// <summary>Wins a level, for a folder with every file in it: as a kill leaves it, and as quitting does.</summary>
    private void LiveIn(TemporaryFolder killed, TemporaryFolder closed)
    {
        Rehearsal.Prepare(closed);
        // This file and the next are written by hand so that they are among the files to damage.
        File.WriteAllText(closed["settings.json"], """{"storeUrl":"https://store.example/tovrin"}""");
        File.WriteAllText(closed["services/crashes.jsonl"], """{"name":"log","message":"An earlier error"}""" + "\n");
        using var display = new VirtualDisplay();
        // Starts the game directly and not through the other user, because the folder still
        // belongs to the user who runs this command.
        using var sitting = new Sitting([executable], display, closed.Path);
        var level = _levels[0];
        // The checks run in this order and stop at the first failure. If the sound game cannot be
        // played, no verdict on a damaged one would mean anything.
        if (!(sitting.OpensBoard(level) && sitting.Solves(level) && sitting.SeesWin(level)))
            throw new InvalidOperationException($"The undamaged game could not be played.\n{sitting.Game.Log}");

        sitting.Rest(1);
        // Copied while the game still runs, so the copy has what was on disk at that moment,
        // without the work of quitting. The T option copies into the existing folder and not to a
        // new one inside it.
        Shell("cp", "-rT", closed.Path, killed.Path);
        sitting.Game.Signal("TERM");
        // The closed folder is complete only when the process has ended.
        sitting.Game.WaitForExit();
    }

    private static void InCopyOf(TemporaryFolder original, bool onOwnDisk, Action<string> work)
    {
        using var folder = new TemporaryFolder();
        // Must come before the copy, since a mount hides what the folder held. If it fails, the
        // try block is not entered and nothing is unmounted.
        if (onOwnDisk)
            Shell("mount", "-t", "tmpfs", "-o", "size=2m", "tmpfs", folder.Path);
        try
        {
            Folders.Copy(original.Path, folder.Path);
            HandOver(folder.Path);
            work(folder.Path);
        }
        finally
        {
            // Runs before the temporary folder is disposed, so the disk is gone by the time the
            // folder is deleted.
            if (onOwnDisk)
                Shell("umount", folder.Path);
        }
    }

    /// <summary>
    /// The damage is done before the game starts, and the files are read only after it has ended,
    /// so nothing changes while they are judged.
    /// </summary>
    private (bool IsSound, string Outcome) Try(Harm harm, string folder, VirtualDisplay display)
    {
        var damaged = harm.Do(folder);
        using var sitting = new Sitting(_command, display, folder);
        var plays = sitting.OpensBoard(_levels[1]);
        sitting.Rest(1);
        // A game that refuses the folder may have ended by itself, and then only its exit code and
        // text are collected.
        if (!sitting.Game.HasExited)
            sitting.Game.Signal("TERM");
        var (code, said) = sitting.Game.WaitForExit();

        var files = Folders.FilesOf(folder);
        // Any file may hold the bytes, so moving them aside under another name counts as keeping
        // them. When the harm gives no bytes, this check is left out.
        if (damaged != null && !files.Any(file => Holds(file, damaged)))
            return (false, "the damaged bytes are gone");
        if (!plays || code != 0)
        {
            // A refusal is sound only with exit code 1 and a text that starts with the game's name
            // and has one line break. Exit code 0 without a board is a fault.
            var isOneLine = said.StartsWith("tovrin: ", StringComparison.Ordinal) && said.Count('\n') == 1;
            return (code == 1 && isOneLine, $"exit code {code}, {said.Trim()}");
        }

        // A game that plays on and cannot save has taken the player's time for nothing.
        var errors = Folders.ErrorsIn(sitting.Game.Log).ToList();
        // Files set aside are only listed in the outcome. The verdict here rests on the errors in
        // the log.
        var aside = files.Select(Path.GetFileName).Where(name => name!.Contains(".damaged")).Select(n => $"kept {n}");
        var level = $"plays level {Folders.ProgressIn(folder).Level + 1}";
        return (errors.Count == 0, string.Join("; ", [level, .. aside, .. errors]));
    }

    private (bool IsSound, string Outcome) TryFillingDisk(string folder)
    {
        // Read before the game starts, to compare with what is stored after it quits.
        var (level, before) = (_levels[1], Folders.ProgressIn(folder));
        using var display = new VirtualDisplay();
        using var sitting = new Sitting(_command, display, folder);
        sitting.OpensBoard(level);
        Harm.Fill(folder, 0);
        var wins = sitting.Solves(level) && sitting.SeesWin(level);
        sitting.Rest(1);
        // Gives the space back before the signal, so the game can still save the win as it quits.
        File.Delete(Path.Combine(folder, "ballast"));
        sitting.Game.Signal("TERM");
        var (code, _) = sitting.Game.WaitForExit();

        var after = Folders.ProgressIn(folder);
        // Exactly one level and one win must be added: 1 and 1 must become 2 and 2. The XP is
        // printed but not compared.
        var isKept = (after.Level, after.Wins) == (before.Level + 1, before.Wins + 1);
        return (wins && code == 0 && isKept, $"exit code {code}, level and wins {before} became {after}");
    }

    private void Print(string name, (bool IsSound, string Outcome) verdict)
    {
        Interlocked.Increment(ref _cases);
        Interlocked.Add(ref _faults, verdict.IsSound ? 0 : 1);
        // One call writes the whole line, so lines from different displays do not mix.
        Console.WriteLine($"{(verdict.IsSound ? "ok   " : "FAULT")} {name}: {verdict.Outcome}");
    }
}
