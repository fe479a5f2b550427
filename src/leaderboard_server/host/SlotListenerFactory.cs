using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Options;

namespace Tovrin.Boards;

/// <summary>
/// Listens with the socket transport, but accepts a connection only once a slot is free for it, so that those past the
/// budget wait in the system's queue of the listening socket and cost the process no file. One address is held to its
/// share of the slots.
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
        return slots is null ? listener : new SlotListener(listener, slots.Value);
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
                Slots? slots = connections is { } count ? new(new(count, count), new(count)) : null;
                _made = made = (new SocketTransportFactory(Options.Create(options), loggers), slots);
            }
            return made;
        }
    }
}

/// <summary>The slots that all the listeners share, and how many of them each address holds.</summary>
internal readonly record struct Slots(SemaphoreSlim Free, AddressShares Shares);

/// <summary>
/// A listener that waits for a free slot before it accepts, and closes at once a connection from an address that holds
/// its share, so that the queue goes on to the others.
/// </summary>
internal sealed class SlotListener(IConnectionListener listener, Slots slots) : IConnectionListener
{
    private readonly CancellationTokenSource _unbound = new();

    public EndPoint EndPoint => listener.EndPoint;

    public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
    {
        while (true)
        {
            var connection = await AcceptInSlotAsync(cancellationToken);
            if (connection is null)
                return null;

            var address = AddressShares.Of(connection.RemoteEndPoint);
            if (slots.Shares.TryTake(address))
                return new SlotConnection(connection, () => Give(address));

            // Its slot is given back once its socket is closed, so that the files stay within the budget.
            _ = DropAsync(new SlotConnection(connection, () => slots.Free.Release()));
        }
    }

    private async ValueTask<ConnectionContext?> AcceptInSlotAsync(CancellationToken cancellationToken)
    {
        using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, _unbound.Token);
        try
        {
            await slots.Free.WaitAsync(either.Token);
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
            slots.Free.Release();
            throw;
        }
        if (connection is null)
            slots.Free.Release();
        return connection;
    }

    private void Give(IPAddress? address)
    {
        slots.Shares.Give(address);
        slots.Free.Release();
    }

    private static async Task DropAsync(ConnectionContext connection)
    {
        try
        {
            connection.Abort(new ConnectionAbortedException("The address holds its share of the connections."));
        }
        finally
        {
            await connection.DisposeAsync();
        }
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
