using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tovrin.Harness;

/// <summary>The real executable, running as a process of its own.</summary>
public sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly Task<string> _errors;
    private readonly string _logPath;

    /// <summary>Starts the executable that was built beside this program.</summary>
    public RealGame(VirtualDisplay? display, string dataFolder, params string[] options)
        : this([Path.Combine(AppContext.BaseDirectory, "tovrin")], display, dataFolder, options)
    {
    }

    /// <param name="command">The executable, after any program that is to run it.</param>
    public RealGame(string[] command, VirtualDisplay? display, string dataFolder, params string[] options)
    {
        string[] arguments = [.. command[1..], "--data-dir", dataFolder, .. options];
        _process = Process.Start(new ProcessStartInfo(command[0], arguments)
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["LANGUAGE"] = null,
                ["LC_ALL"] = "en_US.UTF-8",
                ["DOTNET_ROOT"] = Path.GetFullPath(RuntimeEnvironment.GetRuntimeDirectory() + "../../.."),
            },
        })!;
        _errors = _process.StandardError.ReadToEndAsync();
        _logPath = Path.Combine(dataFolder, "tovrin.log");
    }

    public string Log => File.Exists(_logPath) ? File.ReadAllText(_logPath) : "";

    public bool HasExited => _process.HasExited;

    public static void Signal(Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        kill.WaitForExit();
    }

    public void Signal(string signal) => Signal(_process, signal);

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (HasExited || waited.Elapsed > Patience)
                throw new TimeoutException($"Never true: {what}\n{(HasExited ? _errors.Result : "")}\n{Log}");
            Thread.Sleep(50);
        }
    }

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), $"the log says '{text}'");

    public (int Code, string Errors) WaitForExit()
    {
        if (!_process.WaitForExit(Patience))
            throw new TimeoutException($"The game is still running.\n{Log}");
        return (_process.ExitCode, _errors.Result);
    }

    /// <summary>Kills it, with no chance to save.</summary>
    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
