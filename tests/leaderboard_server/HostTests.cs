using System.Net;
using System.Net.Sockets;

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
    }

    [Fact]
    public async Task ASecondServerOnTheSameFolderExitsWithOneLine()
    {
        using var stop = new CancellationTokenSource();
        var url = $"http://127.0.0.1:{FreePort()}";
        var first = ServerCommand.RunAsync(
            ["--data-dir", Folder, "--urls", url], TextWriter.Null, TextWriter.Null, stop.Token);
        using var client = new HttpClient { BaseAddress = new Uri(url) };
        await AnswersAsync(client, Ada.User("fr", "Ada"));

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

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>Sends the post until the server has started and answers it.</summary>
    private static async Task<string> AnswersAsync(HttpClient client, Post post)
    {
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                return await post.SendAsync(client);
            }
            catch (HttpRequestException) when (attempt < 200)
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
