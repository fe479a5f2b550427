/*
 * Makes the stamp patterns and saves them through a ContentWriter for the output folder, which
 * gives back the path to print. The maker takes its numbers from the Next method of one seeded
 * Random, so the seed fixes the sequence it draws from.
 */
using System.CommandLine;
using Spectre.Console;

namespace Tovrin.ContentTools;

/// <summary>The command <c>stamps</c>: remakes the stamp patterns of the monthly event.</summary>
internal static class StampsCommand
{
    public static Command Create()
    {
        var seed = CommonOptions.Seed();
        var output = CommonOptions.Output();
        var command = new Command("stamps", "Make stamp-patterns.json.") { seed, output };
        command.SetAction(given =>
        {
            var patterns = StampPatternMaker.Usual.Make(new Random(given.GetValue(seed)).Next);
            var path = new ContentWriter(given.GetRequiredValue(output)).SaveStampPatterns(patterns);
            AnsiConsole.WriteLine($"Wrote {patterns.Length} patterns to {path}");
        });
        return command;
    }
}
