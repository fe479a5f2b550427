using System.Net;
using System.Net.Sockets;

namespace Tovrin.Boards.Tests;

/// <summary>Clients of a server on loopback whose connections come from a loopback address of the test's choosing.</summary>
internal static class LoopbackClient
{
    /// <summary>A client whose connections come from the given address, each request given up after the time-out.</summary>
    public static HttpClient From(IPAddress source, int port, TimeSpan? timeout = null) =>
        new(new SocketsHttpHandler
        {
            ConnectCallback = async (_, giveUp) =>
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                try
                {
                    socket.Bind(new IPEndPoint(source, 0));
                    await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port), giveUp);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            },
        })
        {
            BaseAddress = new Uri($"http://127.0.0.1:{port}"),
            Timeout = timeout ?? TimeSpan.FromSeconds(10),
        };
}
