using System.Net;
using System.Net.Sockets;

namespace Tovrin.Boards.Tests;

/// <summary>
/// Players from one address, each keeping a connection busy with a request every few seconds, well before it would
/// be closed as idle, and coming back soon when it is closed.
/// </summary>
internal sealed class BusyAddress(IPAddress address, int port, int connections)
{
    private int _answered;

    public int Answered => Volatile.Read(ref _answered);

    public Task RunAsync(CancellationToken stop) =>
        Task.WhenAll(Enumerable.Range(0, connections).Select(player => PlayAsync(player, stop)));

    private async Task PlayAsync(int player, CancellationToken stop)
    {
        using var client = LoopbackClient.From(address, port);
        var ask = new SimulatedDevice($"busy-{address}-{player}").User("fr", "Busy");
        while (!stop.IsCancellationRequested)
        {
            try
            {
                await ask.SendAsync(client);
                Interlocked.Increment(ref _answered);
                await Task.Delay(TimeSpan.FromSeconds(3), stop);
            }
            catch (Exception fault) when (fault is HttpRequestException or SocketException
                                               or OperationCanceledException)
            {
                await Task.Delay(TimeSpan.FromSeconds(1), CancellationToken.None);
            }
        }
    }
}
