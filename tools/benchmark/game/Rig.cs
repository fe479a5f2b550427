using System.Diagnostics;
using System.Globalization;
using Tovrin.Harness;

namespace Tovrin.Benchmark;

/// <summary>What the game's sections share: the published programs, and a display the size of the window.</summary>
internal sealed class Rig : IDisposable
{
    public const int Width = 540;
    public const int Height = 1170;
    public const string FirstFrame = "First frame";

    private static readonly string Game = Publish("src/desktop", "play", "tovrin");
    private static readonly string Floor = Publish("tools/floor", "floor", "Tovrin.Floor");
    private static readonly string Pilot = Publish("tools/pilot", "pilot", "Tovrin.Pilot");

    // Its own display, even where there is a real one: it clicks in it, and nothing else may draw on it.
    static Rig() => Run(new("bash",
        ["-c", "source tools/system-packages.sh && ensure_packages $game_packages $test_packages"]));

    public VirtualDisplay Display { get; } = new(Width, Height);

    /// <summary>A section that measures on a rig of its own.</summary>
    public static Section Section(string name, string summary, Func<Rig, IEnumerable<Figure>> measure) =>
        new(name, summary, () =>
        {
            if (!OperatingSystem.IsLinux())
                return Task.FromResult<IReadOnlyList<Figure>>([new Figure(name, "not measured", "needs Linux", false)]);
            using var rig = new Rig();
            return Task.FromResult<IReadOnlyList<Figure>>([.. measure(rig)]);
        });

    /// <summary>The percentage of one core that a process takes over some seconds, all its threads together.</summary>
    public static double ShareOfCore(RealGame running, double seconds)
    {
        var (used, started) = (ProcessorTime(running.Process), Stopwatch.GetTimestamp());
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return 100 * ((ProcessorTime(running.Process) - used) / Stopwatch.GetElapsedTime(started));
    }

    public RealGame StartGame(TemporaryFolder data) =>
        new([Game], Display, data.Path, "--size", $"{Width}x{Height}", "--renderer", "software");

    public RealGame StartFloor(TemporaryFolder data) => new([Floor], Display, data.Path);

    /// <summary>Has the pilot play the game by one of its scripts, and returns what it measured, in order.</summary>
    public OrderedDictionary<string, double> Fly(params string[] flight) => new(
        from line in Run(VirtualDisplay.Launch(Display, Pilot, flight)).TrimEnd().Split('\n')
        let cells = line.Split('\t')
        select KeyValuePair.Create(cells[0], double.Parse(cells[1], CultureInfo.InvariantCulture)));

    public void Dispose() => Display.Dispose();

    private static TimeSpan ProcessorTime(Process process)
    {
        process.Refresh();
        return process.TotalProcessorTime;
    }

    /// <summary>Builds a program as ./play builds the game: published, and so precompiled.</summary>
    private static string Publish(string project, string folder, string executable)
    {
        var output = Path.Combine(Repository.Root, "artifacts", folder);
        Run(new("dotnet", ["publish", project, "-c", "Release", "-o", output, "--disable-build-servers"]));
        return Path.Combine(output, executable);
    }

    private static string Run(ProcessStartInfo start)
    {
        (start.WorkingDirectory, start.RedirectStandardOutput) = (Repository.Root, true);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new IOException($"{start.FileName} failed.\n{output}");
    }
}
