using System.CommandLine;

namespace Tovrin.Soak;

/// <summary>The options of the commands that run the real executable.</summary>
internal static class SharedOptions
{
    public static Option<FileInfo> Executable { get; } = new Option<FileInfo>("--game")
    {
        Description = "The executable; by default the one that ./play publishes.",
        DefaultValueFactory = _ => new FileInfo(Path.Combine(Repository.Root, "artifacts", "play", "tovrin")),
    }.AcceptExistingOnly();

    public static Option<int> Windows { get; } = new("--windows")
    {
        Description = "How many games run side by side.",
        DefaultValueFactory = _ => 4,
    };

    /// <summary>Runs a piece of work for each window at once, each with a display of its own.</summary>
    public static void OnEachDisplay(this ParseResult parsed, Action<VirtualDisplay> work) =>
        Task.WaitAll(Enumerable.Range(0, parsed.GetValue(Windows)).Select(_ => Task.Factory.StartNew(
            () =>
            {
                using var display = new VirtualDisplay();
                work(display);
            },
            TaskCreationOptions.LongRunning)));
}
