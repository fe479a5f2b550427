using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Tovrin.Boards.Tests;

public sealed class HostTests : BoardFixture
{
    [Fact]
    public async Task TheBoardsAreServedOverHttpAndOutliveAnOversizedBody()
    {
        await using var server = WebServer.Create("http://127.0.0.1:0", Boards);
        await server.StartAsync();
        using var client = new HttpClient { BaseAddress = new Uri(server.Urls.Single()) };

        var oversized = new Post("/score", new string('é', 100_000));
        Assert.Equal("""{"error":"body too large"}""", await oversized.SendAsync(client));
        await new Post("/user", """{"i":"device-of-ada","c":"fr","n":"Zoë"}""").SendAsync(client);
        await Ada.Score(2).SendAsync(client);
        Assert.Contains("""{"scores":[2],"nicknames":["Zo\u00EB"]""", await Bo.Leaderboard(Weekly).SendAsync(client));
    }

    [Theory]
    [InlineData("--port", "--port")]
    [InlineData("--urls", "--urls")]
    [InlineData("--urls http://localhost:80a", "'http://localhost:80a' is not an address")]
    [InlineData("--urls ftp://localhost", "is not an address")]
    public async Task ABadOptionGetsOneLine(string options, string reason) =>
        Assert.Contains(reason, await FailureOf(options.Split(' ')));

    [Fact]
    public async Task AServerThatCannotStartSaysWhyInOneLine()
    {
        using var occupant = new TcpListener(IPAddress.Loopback, 0);
        occupant.Start();
        var url = $"http://{occupant.LocalEndpoint}";
        Assert.Contains("already in use", await FailureOf("--urls", url));

        File.Delete(DatabasePath);
        Directory.CreateDirectory(DatabasePath);
        Assert.Contains("leaderboard.db", await FailureOf("--urls", url));

        File.WriteAllText(Path.Combine(Folder, "settings.json"), """{"scrambling":{"step":0}}""");
        Assert.Contains("scrambling.step", await FailureOf("--urls", url));

        using (var settings = File.Create(Path.Combine(Folder, "settings.json")))
            settings.SetLength(3L << 30);
        Assert.Contains("settings.json is larger than", await FailureOf("--urls", url));
    }

    [Fact]
    public async Task TheServerCountsACapturedScoreOnce()
    {
        using var stop = new CancellationTokenSource();
        using var client = new HttpClient();
        var running = await StartAsync(client, stop.Token);
        var captured = new SimulatedDevice("device-of-ada", clock: TimeProvider.System).Score(3);

        Assert.DoesNotContain("error", await captured.SendAsync(client));
        Assert.Contains("already been counted", await captured.SendAsync(client));
        await stop.CancelAsync();
        Assert.Equal(0, await running);
    }

    [Fact]
    public async Task ASecondServerOnTheSameFolderExitsWithOneLine()
    {
        using var stop = new CancellationTokenSource();
        using var client = new HttpClient();
        var first = await StartAsync(client, stop.Token);
        await Ada.User("fr", "Ada").SendAsync(client);

        var reason = await FailureOf("--urls", $"http://127.0.0.1:{FreePort()}");
        Assert.Contains($"already using the data folder {Folder}", reason);
        Assert.Contains("Ada", await Ada.User("", "").SendAsync(client));

        // Once the first has stopped, the folder is free, and only the port in use stops the next.
        await stop.CancelAsync();
        Assert.Equal(0, await first);
        using var occupant = new TcpListener(IPAddress.Loopback, 0);
        occupant.Start();
        Assert.Contains("already in use", await FailureOf("--urls", $"http://{occupant.LocalEndpoint}"));
    }

    [Fact]
    public async Task ARelativeDataDirFromACurrentFolderThatIsGoneGetsOneLine()
    {
        var gone = Directory.CreateDirectory(Path.Combine(Folder, "gone")).FullName;
        string[] arguments =
        [
            "-c", "cd \"$0\" && rmdir \"$0\" && exec \"$@\"", gone,
            Path.Combine(AppContext.BaseDirectory, "tovrin-server"), "--data-dir", "boards", "--urls", "http://127.0.0.1:0",
        ];
        var start = new ProcessStartInfo("sh", arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["DOTNET_ROOT"] = Path.GetFullPath(RuntimeEnvironment.GetRuntimeDirectory() + "../../..");
        using var server = Process.Start(start)!;
        var errors = server.StandardError.ReadToEndAsync();

        // A server that starts after all is stopped, so that the test fails instead of waiting for ever.
        using var giveUp = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        try
        {
            await server.WaitForExitAsync(giveUp.Token);
        }
        catch (OperationCanceledException)
        {
            server.Kill();
            await server.WaitForExitAsync();
        }

        Assert.Equal(2, server.ExitCode);
        Assert.Contains("--data-dir: 'boards'", Assert.Single((await errors).TrimEnd().Split('\n')));
    }

    [Theory]
    [InlineData("gone/tovrin.lock")]
    [InlineData("tovrin.lock.gone")]
    [InlineData("tovrin.lock")]
    public async Task ALockThatLinksToNothingIsStale(string target)
    {
        var lockPath = Path.Combine(Folder, FolderLock.FileName);
        File.CreateSymbolicLink(lockPath, target);
        using var stop = new CancellationTokenSource();
        using var client = new HttpClient();
        var running = await StartAsync(client, stop.Token);

        Assert.Null(new FileInfo(lockPath).LinkTarget);
        Assert.False(File.Exists(Path.Combine(Folder, "tovrin.lock.gone")));
        Assert.Contains("already using the data folder", await FailureOf("--urls", $"http://127.0.0.1:{FreePort()}"));
        await stop.CancelAsync();
        Assert.Equal(0, await running);
    }

    /// <summary>Starts the real server on this folder, points the client at it, and returns once it answers.</summary>
    private async Task<Task<int>> StartAsync(HttpClient client, CancellationToken stop)
    {
        var url = $"http://127.0.0.1:{FreePort()}";
        var running = ServerCommand.RunAsync(
            ["--data-dir", Folder, "--urls", url], TextWriter.Null, TextWriter.Null, stop);
        client.BaseAddress = new Uri(url);
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                await Bo.Leaderboard(Weekly).SendAsync(client);
                return running;
            }
            catch (HttpRequestException) when (attempt < 200 && !running.IsCompleted)
            {
                await Task.Delay(50);
            }
        }
    }

    private async Task<string> FailureOf(params string[] options)
    {
        // A server that starts after all is stopped, so that the test fails instead of waiting for ever.
        using var errors = new StringWriter();
        using var giveUp = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        var arguments = (string[])["--data-dir", Folder, .. options];
        Assert.NotEqual(0, await ServerCommand.RunAsync(arguments, TextWriter.Null, errors, giveUp.Token));
        return Assert.Single(errors.ToString().TrimEnd().Split('\n'));
    }
}
