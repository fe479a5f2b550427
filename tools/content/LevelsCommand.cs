/*
 * Makes the level list, saves it and prints a table of it. The action takes the seed, the count
 * and the threads to Make, which runs LevelListMaker under a progress bar, then passes the result
 * to ContentWriter and to Summary. The table is printed only after the save, so a failed save
 * shows no summary.
 */
using System.CommandLine;
using Spectre.Console;

namespace Tovrin.ContentTools;

/// <summary>The command <c>levels</c>: remakes the level list and shows how its difficulty is spread.</summary>
internal static class LevelsCommand
{
    public static Command Create()
    {
        var seed = CommonOptions.Seed();
        var count = CommonOptions.UpTo(LevelListMaker.FullLength, "--count", "How many levels to make.");
        var threads = CommonOptions.UpTo(Environment.ProcessorCount, "--threads", "How many cores to use.");
        var output = CommonOptions.Output();
        var command = new Command("levels", "Make levels.json.") { seed, count, threads, output };
        command.SetAction(given =>
        {
            var levels = Make(given.GetValue(seed), given.GetValue(count), given.GetValue(threads));
            var path = new ContentWriter(given.GetRequiredValue(output)).SaveLevels(levels);
            AnsiConsole.Write(Summary(levels));
            AnsiConsole.WriteLine($"Wrote {levels.Length} levels to {path}");
        });
        return command;
    }

    /// <summary>
    /// Start runs the work inside the live display and returns what the work returns, so the levels
    /// come straight out of it.
    /// </summary>
    private static ChapterData[] Make(int seed, int count, int threads) => AnsiConsole.Progress()
        .Columns(new TaskDescriptionColumn(), new ProgressBarColumn(), new PercentageColumn(), new ElapsedTimeColumn())
        .Start(progress =>
        {
            var bar = progress.AddTask("Dealing and solving", maxValue: count);
            // The bar is full after as many callbacks as there are levels to make, since each adds
            // 1 and its maximum is the count.
            return new LevelListMaker(seed).Make(count, threads, () => bar.Increment(1));
        });

    private static Table Summary(ChapterData[] levels)
    {
        var table = new Table().AddColumns("tubes", "levels", "first at", "moves");
        // Grouping keeps the list's order inside each group, so the first entry of a size is its
        // earliest. The index counts from 0: a size that starts with the third level shows 2.
        foreach (var size in levels.Index().GroupBy(entry => entry.Item.Tubes.Length).OrderBy(size => size.Key))
        {
            var moves = size.Select(entry => entry.Item.Moves).ToArray();
            table.AddRow($"{size.Key}", $"{moves.Length}", $"{size.First().Index}", $"{moves.Min()} to {moves.Max()}");
        }

        return table;
    }
}
