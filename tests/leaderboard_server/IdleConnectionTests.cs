using System.Net;
using System.Net.Sockets;

namespace Tovrin.Boards.Tests;

/// <summary>
/// The real server, allowed few open files and short of processor time, under floods of connections that send nothing:
/// however they come, it never runs out of its own files, and answers once they go.
/// </summary>
public sealed class IdleConnectionTests : BoardFixture
{
    private const int OpenFiles = 512;

    // Room kept below the limit at the busiest moment: what the runtime opens for itself now and then.
    private const int Margin = 32;

    private static readonly TimeSpan Held = TimeSpan.FromSeconds(3);

    private static int _sockets;

    public enum Shape
    {
        AllAtOnce,
        InWaves,
        ReconnectingAsClosed,
    }

    [Theory]
    [InlineData(Shape.AllAtOnce)]
    [InlineData(Shape.InWaves)]
    [InlineData(Shape.ReconnectingAsClosed)]
    public async Task TheServerStaysWithinItsFilesUnderAFloodAndAnswersOnceItGoes(Shape shape)
    {
        var port = FreePort();
        await using var server = new FewFilesServer(OpenFiles, port, Folder);
        using var client = Client(port);
        await WaitForAnswerAsync(client, server);

        var flood = shape switch
        {
            Shape.AllAtOnce => HoldAsync(port, waves: 1, each: 1100),
            Shape.InWaves => HoldAsync(port, waves: 4, each: 400),
            _ => ReconnectAsync(port, clients: 300),
        };

        // A request during the flood, which the server may make wait or refuse, but must live through.
        await TryAskAsync(client);
        await flood;

        Assert.Contains("Ada", await WaitForAnswerAsync(client, server));
        Assert.True(server.Peak <= OpenFiles - Margin, server.Story());
    }

    [Fact]
    public async Task TheServerClosesConnectionsThatSayNothing()
    {
        var port = FreePort();
        await using var server = new FewFilesServer(OpenFiles, port, Folder);
        using var client = Client(port);
        await WaitForAnswerAsync(client, server);

        // More than the server holds at once: those it has not yet taken are closed in their turn.
        var idle = Sockets(400);
        using (var giveUp = new CancellationTokenSource(TimeSpan.FromSeconds(10)))
            await Task.WhenAll(idle.Select(socket => ConnectAsync(socket, port, giveUp.Token)));
        var closed = await Task.WhenAll(idle.Select(ClosedByServerAsync));
        idle.ForEach(socket => socket.Dispose());

        Assert.True(closed.All(closedByServer => closedByServer), server.Story());
        Assert.Contains("Ada", await WaitForAnswerAsync(client, server));
        Assert.True(server.Peak <= OpenFiles - Margin, server.Story());
    }

    [Fact]
    public async Task AServerThatMayOpenTooFewFilesRefusesToStartInOneLine()
    {
        await using var server = new FewFilesServer(256, FreePort(), Folder);
        for (var waited = 0; !server.HasExited; waited++)
        {
            Assert.True(waited < 300, server.Story());
            await Task.Delay(TimeSpan.FromMilliseconds(100), CancellationToken.None);
        }

        var story = server.Story();
        Assert.Contains("exited with 1", story);
        Assert.Contains("tovrin-server: the process may open only 256 files", story);
        Assert.Equal(2, story.Split('\n').Length);
    }

    private static HttpClient Client(int port) => new()
    {
        BaseAddress = new Uri($"http://127.0.0.1:{port}"),
        Timeout = TimeSpan.FromSeconds(5),
    };

    // Connections opened wave after wave and all held, then closed by the flood's own client.
    private static async Task HoldAsync(int port, int waves, int each)
    {
        using var giveUp = new CancellationTokenSource();
        List<Socket> held = [];
        List<Task> connecting = [];
        for (var wave = 0; wave < waves; wave++)
        {
            var sockets = Sockets(each);
            held.AddRange(sockets);
            connecting.AddRange(sockets.Select(socket => ConnectAsync(socket, port, giveUp.Token)));
            await Task.Delay(TimeSpan.FromMilliseconds(500), CancellationToken.None);
        }

        await Task.Delay(Held, CancellationToken.None);
        await giveUp.CancelAsync();
        await Task.WhenAll(connecting);
        held.ForEach(socket => socket.Dispose());
    }

    // Clients that open a connection again as soon as theirs is open, closing the last one.
    private static async Task ReconnectAsync(int port, int clients)
    {
        using var giveUp = new CancellationTokenSource(Held);
        await Task.WhenAll(Enumerable.Range(0, clients).Select(async _ =>
        {
            while (!giveUp.IsCancellationRequested)
            {
                using var socket = Sockets(1)[0];
                await ConnectAsync(socket, port, giveUp.Token);
            }
        }));
    }

    // Spread over a few addresses, as a flood from several machines would be.
    private static List<Socket> Sockets(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Parse($"127.0.0.{2 + (Interlocked.Increment(ref _sockets) % 4)}"), 0));
        return socket;
    })];

    private static async Task ConnectAsync(Socket socket, int port, CancellationToken giveUp)
    {
        try
        {
            await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port), giveUp);
        }
        catch (Exception fault) when (fault is SocketException or OperationCanceledException)
        {
            // A connection refused, or still waiting, is one the server did not have to take.
        }
    }

    private async Task<string?> TryAskAsync(HttpClient client)
    {
        try
        {
            return await Ada.User("fr", "Ada").SendAsync(client);
        }
        catch (Exception fault) when (fault is HttpRequestException or TaskCanceledException)
        {
            return null;
        }
    }

    private static async Task<bool> ClosedByServerAsync(Socket socket)
    {
        if (!socket.Connected)
            return true;
        using var giveUp = new CancellationTokenSource(TimeSpan.FromSeconds(40));
        try
        {
            return await socket.ReceiveAsync(new byte[1], giveUp.Token) == 0;
        }
        catch (SocketException)
        {
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }
}
