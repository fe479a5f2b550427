using System.Diagnostics;
using Tovrin.Harness;

namespace Tovrin.Boards.Tests;

/// <summary>The real server in a process of its own, started as from a terminal.</summary>
internal static class ServerProcess
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static string Program => Path.Combine(AppContext.BaseDirectory, "tovrin-server");

    /// <summary>How to start the server, its output and errors kept for the test.</summary>
    /// <param name="shell">The variables to begin from in place of the tests' own.</param>
    public static ProcessStartInfo Start(IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? shell = null)
    {
        var start = Untouched.Start(Program, arguments, shell);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        return start;
    }

    /// <summary>Waits for a server that should stop by itself, and stops one that does not so that the test fails.</summary>
    public static async Task EndAsync(Process server)
    {
        using var giveUp = new CancellationTokenSource(Patience);
        try
        {
            await server.WaitForExitAsync(giveUp.Token);
        }
        catch (OperationCanceledException)
        {
            server.Kill();
            await server.WaitForExitAsync();
        }
    }
}
