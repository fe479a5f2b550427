using System.Diagnostics;

namespace Tovrin.Harness;

/// <summary>Sends a process a signal through the shell's own kill, which needs no program that a system may lack.</summary>
public static class Signals
{
    /// <param name="signal">The signal's name without its SIG, such as TERM.</param>
    public static void Send(Process process, string signal)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"])!;
        shell.WaitForExit();
    }
}
