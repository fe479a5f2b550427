using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tovrin.Harness;

/// <summary>The real executable, running as a process of its own.</summary>
public sealed class RealGame : IDisposable
{
    /// <summary>Short enough to time a launch by.</summary>
    private const int PollMilliseconds = 3;

    /// <summary>More than the game keeps of its log.</summary>
    private const int LogTail = 4 << 20;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Task<string> _errors;
    private readonly string _logPath;

    /// <summary>Starts the build that lies beside the running program.</summary>
    public RealGame(VirtualDisplay? display, string dataFolder, params string[] options)
        : this([Path.Combine(AppContext.BaseDirectory, "tovrin")], display, dataFolder, options)
    {
    }

    /// <param name="command">The executable, after any program that is to run it.</param>
    public RealGame(string[] command, VirtualDisplay? display, string dataFolder, params string[] options)
        : this(command, display, null, dataFolder, options)
    {
    }

    /// <summary>Starts the build that lies beside the running program, playing into a speaker of the test's.</summary>
    public RealGame(VirtualDisplay display, DiskSpeaker speaker, string dataFolder, params string[] options)
        : this([Path.Combine(AppContext.BaseDirectory, "tovrin")], display, speaker, dataFolder, options)
    {
    }

    /// <summary>Starts the build that lies beside the running program, from a shell that has set these variables.</summary>
    public RealGame(IReadOnlyDictionary<string, string> shell, VirtualDisplay display, string dataFolder)
        : this([Path.Combine(AppContext.BaseDirectory, "tovrin")], display, null, dataFolder, [], shell)
    {
    }

    private RealGame(
        string[] command,
        VirtualDisplay? display,
        DiskSpeaker? speaker,
        string dataFolder,
        string[] options,
        IReadOnlyDictionary<string, string>? shell = null)
    {
        var arguments = (string[])["--data-dir", dataFolder, .. options];
        var start = VirtualDisplay.Launch(display, command[^1], arguments, shell).Under(command[..^1]);
        start.RedirectStandardError = true;
        speaker?.Connect(start);
        Process = Process.Start(start)!;
        _errors = Process.StandardError.ReadToEndAsync();
        _logPath = Path.Combine(dataFolder, "tovrin.log");
    }

    public Process Process { get; }

    public bool HasExited => Process.HasExited;

    /// <summary>The end of the log, where a start's lines are, however large a file the game has found.</summary>
    public string Log
    {
        get
        {
            // It may be missing, or be a link to nothing until the game has begun its own.
            try
            {
                using var file = new FileStream(_logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                file.Seek(Math.Max(0, file.Length - LogTail), SeekOrigin.Begin);
                using var reader = new StreamReader(file);
                return reader.ReadToEnd();
            }
            catch (FileNotFoundException)
            {
                return "";
            }
        }
    }

    public void Signal(string signal) => Signals.Send(Process, signal);

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (HasExited || waited.Elapsed > Patience)
                throw new TimeoutException($"Never true: {what}\n{(HasExited ? _errors.Result : "")}\n{Log}");
            Thread.Sleep(PollMilliseconds);
        }
    }

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), $"the log says '{text}'");

    public (int Code, string Errors) WaitForExit() => Process.WaitForExit(Patience)
        ? (Process.ExitCode, _errors.Result)
        : throw new TimeoutException($"The game is still running.\n{Log}");

    /// <summary>Kills it, with no chance to save.</summary>
    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
