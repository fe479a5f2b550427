using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Options;

namespace Tovrin.Boards;

/// <summary>
/// Listens with the socket transport, but accepts a connection only once a file is free for it, so that those past the
/// budget wait in the system's queue of the listening socket and cost the process nothing. The addresses share the
/// slots as <see cref="AddressShares"/> says.
/// </summary>
internal sealed class SlotListenerFactory(ILoggerFactory loggers) : IConnectionListenerFactory
{
    // The queue that the system keeps for a listening socket when it may hold more.
    private const int LongestQueue = 512;

    private readonly Lock _gate = new();
    private (SocketTransportFactory Transport, Slots? Slots)? _made;

    public async ValueTask<IConnectionListener> BindAsync(
        EndPoint endpoint, CancellationToken cancellationToken = default)
    {
        var (transport, slots) = Made();
        var listener = await transport.BindAsync(endpoint, cancellationToken);
        return slots is null ? listener : new SlotListener(listener, slots);
    }

    // Counted when the server first listens, once the host and the database have opened what they keep open.
    private (SocketTransportFactory, Slots?) Made()
    {
        lock (_gate)
        {
            if (_made is not { } made)
            {
                var connections = ConnectionBudget.Connections();
                var backlog = Math.Min(connections ?? LongestQueue, LongestQueue);
                var options = new SocketTransportOptions { Backlog = backlog };
                var slots = connections is { } count ? Slots.For(count) : null;
                _made = made = (new SocketTransportFactory(Options.Create(options), loggers), slots);
            }
            return made;
        }
    }
}

/// <summary>The files and slots that all the listeners share.</summary>
/// <param name="Files">One for each connection accepted, seated or waiting, taken before it is accepted.</param>
internal sealed record Slots(SemaphoreSlim Files, AddressShares Shares)
{
    // A few connections are accepted beyond the slots, so that one from a newcomer is seen while the slots are full
    // and every connection before it in the system's queue is held: a sixteenth, between these bounds.
    private const int FewestWaiting = 4;
    private const int MostWaiting = 32;

    /// <summary>The slots for a budget of connections, some of which are kept for those that wait.</summary>
    public static Slots For(int connections)
    {
        var waiting = Math.Clamp(connections / 16, FewestWaiting, MostWaiting);
        return new(new SemaphoreSlim(connections, connections), new AddressShares(connections - waiting));
    }
}
