/*
 * Lets random players play one after another until the frames asked for are used up, and prints a
 * line or a fault report for each. A fault does not end the run; the next player follows. At the
 * end the lives are added up into what was reached, which screens were not, and an exit code of 1
 * if there was a fault.
 */
using System.CommandLine;

namespace Tovrin.Soak;

/// <summary>Lets one random player after another play the game without a window.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "The first player's seed; each further player takes the next number.",
            DefaultValueFactory = _ => 1,
        };
        var frames = new Option<long>("--frames")
        {
            Description = "How many frames to play in all.",
            DefaultValueFactory = _ => 10_000_000,
        };
        var command = new Command("play", "Play at random, and stop each player at the first fault.") { seed, frames };
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetValue(frames)));
        return command;
    }

    private static int Run(int seed, long frames)
    {
        List<Diary> lives = [];
        // Each life is charged at least one frame, so a life of none cannot keep the loop going
        // for ever. With 0 frames asked for, nobody plays and the result is 0.
        for (var left = frames; left > 0; left -= Math.Max(1, lives[^1].Frames))
        {
            // The last life is cut to the frames left. With seed 5, the third player gets 7.
            var life = RandomPlay.Live(seed + lives.Count, Math.Min(left, RandomPlay.LifeFrames));
            lives.Add(life);
            Console.WriteLine(life.Fault != null
                ? life.Report
                : $"Seed {life.Seed}: {life.Frames:N0} frames in {life.Runs} runs, fingerprint {life.Fingerprint:x16}");
        }

        PrintReach(lives);
        var faults = lives.Count(life => life.Fault != null);
        Console.WriteLine(
            $"{lives.Sum(life => life.Frames):N0} frames, {lives.Count} players, {lives.Sum(life => life.Runs)} runs: "
            + $"{faults} faults.");
        return faults == 0 ? 0 : 1;
    }

    private static void PrintReach(List<Diary> lives)
    {
        var reached = lives.SelectMany(life => life.Reached).ToLookup(pair => pair.Key, pair => pair.Value);
        Console.WriteLine("Reached:");
        foreach (var sight in reached.OrderBy(sight => sight.Key, StringComparer.Ordinal))
            Console.WriteLine($"{sight.Sum(),10:N0}  {sight.Key}");

        // Screens are matched by name against the keys reached in all lives together, so one
        // player's visit is enough.
        var missed = lives.SelectMany(life => life.Screens).Distinct().Where(screen => !reached.Contains(screen));
        Console.WriteLine($"Screens never reached: {string.Join(", ", missed.DefaultIfEmpty("none"))}");
    }
}
