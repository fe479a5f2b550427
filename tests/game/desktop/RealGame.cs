/*
 * Runs the built game as a child process and watches it only from outside, through its log file,
 * its error stream and its exit code. Tests start it on a display and a data folder, poll the log
 * until it reaches some state, send it a signal and then collect its exit. Disposal kills whatever
 * is still running, so a failed test leaves no game behind.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tovrin.Tests;

/// <summary>The real executable, running as a process of its own.</summary>
internal sealed class RealGame : IDisposable
{
    /// <summary>
    /// The limit for a single wait; each call starts counting anew.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly Task<string> _errors;
    private readonly string _logPath;

    public RealGame(VirtualDisplay? display, string dataFolder, params string[] options)
    {
        var executable = Path.Combine(AppContext.BaseDirectory, "tovrin");
        // A null value leaves the variable out of the child's environment. The runtime directory
        // has the form root/shared/name/version, so three steps up give the root that the
        // executable needs to find the same runtime.
        _process = Process.Start(new ProcessStartInfo(executable, ["--data-dir", dataFolder, .. options])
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
        // Reading begins at once, because a child that fills the pipe would otherwise block on its
        // next write.
        _errors = _process.StandardError.ReadToEndAsync();
        _logPath = Path.Combine(dataFolder, "tovrin.log");
    }

    /// <summary>
    /// Empty until the game has created the file, so waits can poll from the very start.
    /// </summary>
    public string Log => File.Exists(_logPath) ? File.ReadAllText(_logPath) : "";

    /// <summary>
    /// Returns once the kill command has ended, which says nothing about whether the process has
    /// acted on the signal yet.
    /// </summary>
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
            // The condition is tried first, so it may still hold after the game has ended. The
            // errors are read only after an exit, since their task does not finish while the
            // stream is open.
            if (_process.HasExited || waited.Elapsed > Patience)
                Assert.Fail($"Never true: {what}\n{(_process.HasExited ? _errors.Result : "")}\n{Log}");
            Thread.Sleep(50);
        }
    }

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), $"the log says '{text}'");

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), $"The game is still running.\n{Log}");
        return (_process.ExitCode, _errors.Result);
    }

    /// <summary>
    /// Waiting after the kill ensures the process is gone before the test removes its folder and
    /// display.
    /// </summary>
    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}

/// <summary>A test that needs the X tools, which only Linux has.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}
