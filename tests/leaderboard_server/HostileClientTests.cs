using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tovrin.Boards.Tests;

/// <summary>
/// The real server against clients that send what the game never would, or hold on to what they get: what one such
/// client does costs the server no more than a bounded share of its log, and leaves room for other players.
/// </summary>
public sealed class HostileClientTests : BoardFixture
{
    private const string UserBody = """{"i":"device-of-ada","c":"fr","n":"Ada"}""";

    // Sent before a body that takes its time, or never comes whole.
    private static readonly string Head =
        "POST /user HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Type: application/json\r\nContent-Length: 100\r\n\r\n";

    public enum Fault
    {
        BodyTooSlow,
        BodyCutOff,
        ChunkedBodyCutOff,
        UpgradeBodyCutOff,
        ChunkMalformed,
        LengthTooLarge,
        LengthMalformed,
        HeaderMalformed,
        HeaderTooLarge,
        HeadersTooSlow,
        BodyNotText,
        BodyLongerThanSaid,
        GoneBeforeTheAnswer,
    }

    /// <summary>How a client leaves a request: one that half-closes has stopped sending, and still listens.</summary>
    public enum End
    {
        Close,
        HalfClose,
        Reset,
    }

    /// <summary>How much of its request a client has sent when it leaves.</summary>
    public enum Stage
    {
        BeforeTheBody,
        DuringTheBody,
        AfterTheBody,
    }

    // Long enough for what was sent to be read before the end comes: a body read in part, then cut off.
    private static readonly TimeSpan BeforeTheEnd = TimeSpan.FromMilliseconds(100);

    [Fact]
    public async Task NothingAClientSendsWritesAStackOrMoreThanAFewLines()
    {
        var port = FreePort();
        await using var server = new FewFilesServer(1024, port, Folder);
        using var client = new HttpClient { BaseAddress = new Uri($"http://127.0.0.1:{port}") };
        await WaitForAnswerAsync(client, server);
        var lines = server.Output.Count;

        // Each case several times over: what is logged for them must not grow with their number. In two waves, each
        // far below what one address may hold at once.
        const int Each = 12;
        ConcurrentBag<string> misanswered = [];
        await Task.WhenAll(Enum.GetValues<Fault>().SelectMany(fault => Enumerable.Repeat(fault, Each))
            .Select(fault => TryAsync(fault.ToString(), socket => SendFaultAsync(socket, fault), Answer(fault))));
        var endings =
            from end in Enum.GetValues<End>()
            from saysClose in (bool[])[false, true]
            from stage in Enum.GetValues<Stage>()
            select (end, saysClose, stage);
        // Kestrel takes the end of what a client sends for the end of the connection, so a client that half-closes
        // after a whole request is answered only where the answer was quicker: what counts for them is the log.
        await Task.WhenAll(endings.SelectMany(ending => Enumerable.Repeat(ending, Each)).Select(ending =>
            TryAsync(
                $"{ending.end} {ending.stage}{(ending.saysClose ? " saying close" : "")}",
                socket => LeaveAsync(socket, ending.end, ending.saysClose, ending.stage),
                status: null)));

        Assert.True(misanswered.IsEmpty, string.Join('\n', misanswered.Distinct()));
        Assert.Contains("Ada", await WaitForAnswerAsync(client, server));
        await server.StopAsync();
        var written = server.Output.Skip(lines).ToList();
        var story = string.Join('\n', written);
        Assert.False(story.Contains("exception", StringComparison.OrdinalIgnoreCase), story);
        Assert.False(written.Any(line => line.StartsWith(' ')), story);

        // That it is stopping, and no more.
        Assert.True(written.Count <= 2, story);

        // A client that still listens is answered, and a refusal says that the connection ends with it.
        async Task TryAsync(string name, Func<Socket, Task> send, int? status)
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port));
            await send(socket);
            var answer = await UntilClosedAsync(socket);
            if (status is not { } expected)
                return;
            var head = answer.Split("\r\n\r\n")[0];
            if (!head.StartsWith($"HTTP/1.1 {expected} ", StringComparison.Ordinal)
                || (expected >= 400 && !head.Contains("\r\nConnection: close", StringComparison.Ordinal)))
                misanswered.Add($"{name}, answered: {head}");
        }
    }

    [Theory]
    [InlineData(400, 600)]
    [InlineData(1024, 1000)]
    public async Task ConnectionsKeptBusyFromOneAddressLeaveRoomForAnother(int openFiles, int connections)
    {
        var port = FreePort();
        await using var server = new FewFilesServer(openFiles, port, Folder);
        using (var first = LoopbackClient.From(IPAddress.Loopback, port))
            await WaitForAnswerAsync(first, server);

        // Far more connections than the server has slots, each asking again well before it would be closed as idle,
        // and coming back soon when it is closed.
        using var stop = new CancellationTokenSource();
        var busy = new BusyAddress(IPAddress.Parse("127.0.0.2"), port, connections);
        var running = busy.RunAsync(stop.Token);
        for (var waited = 0; busy.Answered < 60; waited++)
        {
            Assert.True(waited < 600, $"the connections from one address never got going; {server.Story()}");
            await Task.Delay(TimeSpan.FromMilliseconds(100), CancellationToken.None);
        }
        await Task.Delay(TimeSpan.FromSeconds(3), CancellationToken.None);

        // Each player from another address is answered while the first keeps its connections busy.
        List<string?> others = [];
        for (var other = 0; other < 3; other++)
        {
            using var client = LoopbackClient.From(IPAddress.Parse("127.0.0.3"), port);
            others.Add(await TryAskAsync(client));
        }
        var answeredBefore = busy.Answered;
        await Task.Delay(TimeSpan.FromSeconds(4), CancellationToken.None);
        var answeredMeanwhile = busy.Answered - answeredBefore;
        await stop.CancelAsync();
        await running;

        Assert.All(others, answer => Assert.Contains("Ada", answer));
        Assert.True(answeredMeanwhile > 0, "the connections from the one address got no share");
        Assert.True(server.Peak <= openFiles - 32, server.Story());
    }

    private async Task<string?> TryAskAsync(HttpClient client)
    {
        try
        {
            return await Ada.User("fr", "Ada").SendAsync(client);
        }
        catch (Exception fault) when (fault is HttpRequestException or SocketException or TaskCanceledException)
        {
            return null;
        }
    }

    // The status of the first answer to a fault, for a client that still listens.
    private static int? Answer(Fault fault) => fault switch
    {
        Fault.BodyTooSlow or Fault.HeadersTooSlow => 408,
        Fault.ChunkMalformed or Fault.LengthMalformed or Fault.HeaderMalformed => 400,
        Fault.LengthTooLarge => 413,
        Fault.HeaderTooLarge => 431,
        Fault.BodyNotText or Fault.BodyLongerThanSaid => 200,
        Fault.BodyCutOff or Fault.ChunkedBodyCutOff or Fault.UpgradeBodyCutOff or Fault.GoneBeforeTheAnswer => null,
        _ => throw new ArgumentOutOfRangeException(nameof(fault)),
    };

    private static async Task SendFaultAsync(Socket socket, Fault fault)
    {
        switch (fault)
        {
            case Fault.BodyTooSlow:
                // A byte now and then, far slower than any network: the server gives up on it after a few seconds.
                await SendAsync(socket, Head);
                foreach (var character in "{\"i\"")
                {
                    await Task.Delay(TimeSpan.FromMilliseconds(500), CancellationToken.None);
                    await SendAsync(socket, $"{character}");
                }
                break;
            case Fault.BodyCutOff:
                await SendAsync(socket, Head + "{\"i\":");
                socket.Shutdown(SocketShutdown.Send);
                break;
            case Fault.ChunkedBodyCutOff:
                await SendAsync(socket, Head.Replace("Content-Length: 100", "Transfer-Encoding: chunked") + "5\r\n{\"i\":\r\n");
                await Task.Delay(BeforeTheEnd, CancellationToken.None);
                socket.Shutdown(SocketShutdown.Send);
                break;
            case Fault.UpgradeBodyCutOff:
                await SendAsync(socket, Head.Replace("Host:", "Connection: Upgrade\r\nUpgrade: websocket\r\nHost:") + "{\"i\":");
                await Task.Delay(BeforeTheEnd, CancellationToken.None);
                socket.Close();
                break;
            case Fault.ChunkMalformed:
                await SendAsync(socket, Head.Replace("Content-Length: 100", "Transfer-Encoding: chunked") + "zz\r\n{}\r\n");
                break;
            case Fault.LengthTooLarge:
                await SendAsync(socket, Head.Replace("100", "100000000000") + UserBody);
                break;
            case Fault.LengthMalformed:
                await SendAsync(socket, Head.Replace("100", "-1") + UserBody);
                break;
            case Fault.HeaderMalformed:
                await SendAsync(socket, Head.Replace("Host: 127.0.0.1", "Host 127.0.0.1") + UserBody);
                break;
            case Fault.HeaderTooLarge:
                await SendAsync(socket, Head.Replace("Host:", $"X-Filler: {new string('x', 40_000)}\r\nHost:") + UserBody);
                break;
            case Fault.HeadersTooSlow:
                await SendAsync(socket, Head[..30]);
                break;
            case Fault.BodyLongerThanSaid:
                await SendAsync(socket, Head.Replace("100", "4") + UserBody);
                break;
            case Fault.GoneBeforeTheAnswer:
                await SendAsync(socket, Head.Replace("100", $"{UserBody.Length}") + UserBody);
                socket.LingerState = new LingerOption(true, 0);
                socket.Close();
                break;
            case Fault.BodyNotText:
                await SendAsync(socket, Head.Replace("100", "4") + "\xff\xfe\0{");
                break;
        }
    }

    // A request whose length is said, sent up to the given stage; after a while the client leaves it.
    private static async Task LeaveAsync(Socket socket, End end, bool saysClose, Stage stage)
    {
        var head = Head.Replace("100", $"{UserBody.Length}");
        if (saysClose)
            head = head.Replace("Host:", "Connection: close\r\nHost:");
        await SendAsync(socket, stage switch
        {
            Stage.BeforeTheBody => head,
            Stage.DuringTheBody => head + UserBody[..5],
            _ => head + UserBody,
        });
        await Task.Delay(BeforeTheEnd, CancellationToken.None);
        switch (end)
        {
            case End.Close:
                socket.Close();
                break;
            case End.HalfClose:
                socket.Shutdown(SocketShutdown.Send);
                break;
            case End.Reset:
                socket.LingerState = new LingerOption(true, 0);
                socket.Close();
                break;
        }
    }

    private static async Task SendAsync(Socket socket, string text) =>
        await socket.SendAsync(Encoding.Latin1.GetBytes(text), SocketFlags.None);

    // What the server answers until it closes the connection, or nothing when the connection is gone from this side.
    private static async Task<string> UntilClosedAsync(Socket socket)
    {
        if (socket.SafeHandle.IsClosed)
            return "";
        var answer = new List<byte>();
        var buffer = new byte[4096];
        using var giveUp = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        try
        {
            for (int read; (read = await socket.ReceiveAsync(buffer, giveUp.Token)) > 0;)
                answer.AddRange(buffer.AsSpan(0, read));
        }
        catch (SocketException)
        {
            // Reset by the server: closed all the same.
        }
        return Encoding.Latin1.GetString([.. answer]);
    }
}
