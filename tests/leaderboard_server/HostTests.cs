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

    private async Task<string> FailureOf(params string[] options)
    {
        using var errors = new StringWriter();
        Assert.NotEqual(0, await ServerCommand.RunAsync(["--data-dir", Folder, .. options], TextWriter.Null, errors));
        return Assert.Single(errors.ToString().TrimEnd().Split('\n'));
    }
}
