using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Tovrin.Boards.Tests;

/// <summary>The real server, allowed few open files, under a flood of connections that send nothing.</summary>
public sealed class IdleConnectionTests : BoardFixture
{
    private const int OpenFiles = 1024;
    private const int Flood = 1100;

    [Fact]
    public async Task TheServerOutlivesIdleConnectionsAndAnswersOnceTheyGo()
    {
        var port = FreePort();
        using var server = StartServer(port);
        try
        {
            using var client = new HttpClient
            {
                BaseAddress = new Uri($"http://127.0.0.1:{port}"),
                Timeout = TimeSpan.FromSeconds(5),
            };
            await WaitForAnswerAsync(client, server);

            // The flood's own client closes them.
            var idle = await FloodAsync(port);
            await Task.Delay(TimeSpan.FromSeconds(5));

            // A request while they are held, which the server may refuse, but must live through.
            await TryAskAsync(client);
            idle.ForEach(socket => socket.Dispose());
            Assert.Contains("Ada", await WaitForAnswerAsync(client, server));

            // Left open, until the server gives up on them.
            idle = await FloodAsync(port);
            Assert.All(await Task.WhenAll(idle.Select(ClosedByServerAsync)), Assert.True);
            idle.ForEach(socket => socket.Dispose());
            Assert.Contains("Ada", await WaitForAnswerAsync(client, server));
        }
        finally
        {
            if (!server.HasExited)
                server.Kill();
            server.WaitForExit(TimeSpan.FromSeconds(10));
        }
    }

    private Process StartServer(int port)
    {
        // The shell lowers the limit for the server alone, which the runtime cannot raise past it.
        var start = new ProcessStartInfo("bash")
        {
            ArgumentList = { "-c", $"ulimit -n {OpenFiles} && exec \"$0\" \"$@\"" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in (string[])[Path.Combine(AppContext.BaseDirectory, "tovrin-server"),
            "--urls", $"http://127.0.0.1:{port}", "--data-dir", Folder])
            start.ArgumentList.Add(argument);

        var server = Process.Start(start)!;
        server.OutputDataReceived += (_, _) => { };
        server.ErrorDataReceived += (_, _) => { };
        server.BeginOutputReadLine();
        server.BeginErrorReadLine();
        return server;
    }

    private async Task<string> WaitForAnswerAsync(HttpClient client, Process server)
    {
        for (var attempt = 0; ; attempt++)
        {
            if (await TryAskAsync(client) is { } answer)
                return answer;
            Assert.False(server.HasExited, $"the server exited with {(server.HasExited ? server.ExitCode : 0)}");
            Assert.True(attempt < 100, "the server does not answer");
            await Task.Delay(100);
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

    private static async Task<List<Socket>> FloodAsync(int port)
    {
        using var giveUp = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        var sockets = Enumerable.Range(0, Flood)
            .Select(_ => new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)).ToList();
        await Task.WhenAll(sockets.Select(async socket =>
        {
            try
            {
                await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port), giveUp.Token);
            }
            catch (Exception fault) when (fault is SocketException or OperationCanceledException)
            {
                // A connection refused is one the server did not have to take.
            }
        }));
        return sockets;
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
