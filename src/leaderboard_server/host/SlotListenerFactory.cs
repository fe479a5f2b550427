using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Options;

namespace Tovrin.Boards;

/// <summary>
/// Listens with the socket transport, but accepts a connection only once a slot is free for it, so that those past the
/// budget wait in the system's queue of the listening socket and cost the process no file.
/// </summary>
internal sealed class SlotListenerFactory(ILoggerFactory loggers) : IConnectionListenerFactory
{
    // The queue that the system keeps for a listening socket when it may hold more.
    private const int LongestQueue = 512;

    private readonly Lock _gate = new();
    private (SocketTransportFactory Transport, SemaphoreSlim? Slots)? _made;

    public async ValueTask<IConnectionListener> BindAsync(
        EndPoint endpoint, CancellationToken cancellationToken = default)
    {
        var (transport, slots) = Made();
        var listener = await transport.BindAsync(endpoint, cancellationToken);
        return slots is null ? listener : new SlotListener(listener, slots);
    }

    // Counted when the server first listens, once the host and the database have opened what they keep open.
    private (SocketTransportFactory, SemaphoreSlim?) Made()
    {
        lock (_gate)
        {
            if (_made is not { } made)
            {
                var connections = ConnectionBudget.Connections();
                var backlog = Math.Min(connections ?? LongestQueue, LongestQueue);
                var options = new SocketTransportOptions { Backlog = backlog };
                var slots = connections is { } count ? new SemaphoreSlim(count, count) : null;
                _made = made = (new SocketTransportFactory(Options.Create(options), loggers), slots);
            }
            return made;
        }
    }
}

/// <summary>A listener that waits for a free slot before it accepts.</summary>
internal sealed class SlotListener(IConnectionListener listener, SemaphoreSlim slots) : IConnectionListener
{
    private readonly CancellationTokenSource _unbound = new();

    public EndPoint EndPoint => listener.EndPoint;

    public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
    {
        using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, _unbound.Token);
        try
        {
            await slots.WaitAsync(either.Token);
        }
        catch (OperationCanceledException) when (_unbound.IsCancellationRequested)
        {
            return null;
        }

        ConnectionContext? connection;
        try
        {
            connection = await listener.AcceptAsync(cancellationToken);
        }
        catch
        {
            slots.Release();
            throw;
        }
        if (connection is null)
        {
            slots.Release();
            return null;
        }
        return new SlotConnection(connection, () => slots.Release());
    }

    public async ValueTask UnbindAsync(CancellationToken cancellationToken = default)
    {
        await _unbound.CancelAsync();
        await listener.UnbindAsync(cancellationToken);
    }

    public async ValueTask DisposeAsync()
    {
        await _unbound.CancelAsync();
        await listener.DisposeAsync();
        _unbound.Dispose();
    }
}
