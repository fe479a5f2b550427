/*
 * Checks which environment variables reach the web host, using a certificate path that does not
 * exist: a host that reads it cannot start, and one that starts has not read it. Two tests run the
 * real server as a process, one with the variables in the shell it is started from and one with
 * them set on the process itself. The third builds the host inside the test and looks through its
 * configuration.
 */
using System.Diagnostics;
using Tovrin.Harness;

namespace Tovrin.Boards.Tests;

/// <summary>
/// The web host's settings in environment variables, such as the certificate that the README exports: they reach the
/// server that an operator starts, and never one that the tests start from whatever shell they were run in.
/// </summary>
public sealed class WebSettingsTests : BoardFixture
{
    /// <summary>
    /// A double underscore in a variable's name stands for the colon between configuration
    /// sections.
    /// </summary>
    private static readonly Dictionary<string, string> MissingCertificate = new()
    {
        ["Kestrel__Certificates__Default__Path"] = "/nowhere/cert.pem",
        ["Kestrel__Certificates__Default__KeyPath"] = "/nowhere/key.pem",
    };

    [Fact]
    public async Task AServerStartedFromAShellThatSetsThemBeginsWithoutThem()
    {
        var shell = Untouched.TheTestsOwnVariables();
        foreach (var (name, value) in MissingCertificate)
            shell[name] = value;
        // Two more that would show if they got through: one changes the hosting environment, the
        // other points to a runtime that is not there.
        shell["ASPNETCORE_ENVIRONMENT"] = "Development";
        shell["DOTNET_ROOT"] = "/nowhere";
        var url = $"http://127.0.0.1:{FreePort()}";
        using var server = Process.Start(ServerProcess.Start(["--data-dir", Folder, "--urls", url], shell))!;
        // Reading starts at once, so the server cannot block on a full pipe; the task ends when
        // the server closes its errors.
        var errors = server.StandardError.ReadToEndAsync();
        using var client = new HttpClient { BaseAddress = new Uri(url) };

        // Tries every 50 milliseconds, up to 600 times, about 30 seconds, while the server starts.
        // If it exits first, the test fails with what it wrote; if it runs on without answering,
        // the last exception ends the test.
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                Assert.Contains("scores", await Bo.Leaderboard(Weekly).SendAsync(client));
                break;
            }
            catch (HttpRequestException) when (attempt < 600 && !server.HasExited)
            {
                await Task.Delay(50);
            }
            catch (HttpRequestException) when (server.HasExited)
            {
                Assert.Fail($"The server exited with {server.ExitCode}: {await errors}");
            }
        }

        Signals.Send(server, "TERM");
        await ServerProcess.EndAsync(server);
        // An ordinary stop gives exit code 0. A server that ignored the signal is killed by
        // EndAsync and fails here.
        Assert.Equal((0, ""), (server.ExitCode, await errors));
    }

    [Fact]
    public async Task TheServerReadsThemFromItsEnvironment()
    {
        var start = ServerProcess.Start(["--data-dir", Folder, "--urls", $"http://127.0.0.1:{FreePort()}"]);
        // Set after ServerProcess.Start has prepared the environment, so these do reach the
        // server.
        foreach (var (name, value) in MissingCertificate)
            start.Environment[name] = value;
        using var server = Process.Start(start)!;

        var (code, errors) = await HostTests.ExitOf(server);

        Assert.Equal(1, code);
        // The failure must be told in one line that names the file, not in a stack trace.
        Assert.Contains("/nowhere/cert.pem", Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public async Task AServerMadeInTheTestsReadsTheVariablesItIsGivenAndNoneOfTheProcesss()
    {
        await using (var given = WebServer.Create("http://127.0.0.1:0", Boards, environment: MissingCertificate))
        {
            var refusal = await Assert.ThrowsAnyAsync<Exception>(() => given.StartAsync());
            Assert.Contains("/nowhere/cert.pem", refusal.Message);
        }

        await using var none = WebServer.Create("http://127.0.0.1:0", Boards, environment: HostTests.NoVariables);

        // Each variable as the environment's sources would have read it: whole, and without either prefix.
        var read = from variable in Untouched.TheTestsOwnVariables()
                   from prefix in (string[])["", "ASPNETCORE_", "DOTNET_"]
                   where variable.Key.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)
                   let key = variable.Key[prefix.Length..].Replace("__", ":", StringComparison.Ordinal)
                   where none.Configuration[key] == variable.Value
                   select variable.Key;
        Assert.Empty(read);
        // Production is the host's default when nothing names an environment.
        Assert.Equal("Production", none.Environment.EnvironmentName);
    }
}
