/*
 * Feeds the server connections in two stages. A loop started by the constructor takes a permit
 * from Files, accepts one connection from the inner listener and reports it to the shares as a
 * ListenerSeat. Once the seat is admitted, its connection goes into the _seated channel, which
 * AcceptAsync reads. The files and shares may serve other listeners too, so unbinding and disposal
 * first end the loop, then drop just the connections that are this listener's own.
 */
using System.Net;
using System.Threading.Channels;
using Microsoft.AspNetCore.Connections;

namespace Tovrin.Boards;

/// <summary>
/// A listener that accepts while a file is free, and hands a connection over once the shares seat it, so that the
/// connection of a newcomer is seen, and served soon, while other addresses hold every slot.
/// </summary>
internal sealed class SlotListener : IConnectionListener
{
    private readonly IConnectionListener _listener;
    /// <summary>
    /// With a budget of 160 connections, Slots.For gives 160 files and 150 slots, which leaves 10
    /// for connections that wait.
    /// </summary>
    private readonly Slots _slots;
    private readonly Channel<ConnectionContext> _seated = Channel.CreateUnbounded<ConnectionContext>();
    private readonly CancellationTokenSource _unbound = new();
    private readonly Task _accepting;

    public SlotListener(IConnectionListener listener, Slots slots)
    {
        _listener = listener;
        _slots = slots;
        _accepting = AcceptAllAsync();
    }

    public EndPoint EndPoint => _listener.EndPoint;

    public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
    {
        // A loop that ended normally completes the channel without an error, which becomes null:
        // no more will come. A fault of the loop is the inner exception, and goes on to the
        // caller.
        try
        {
            return await _seated.Reader.ReadAsync(cancellationToken);
        }
        catch (ChannelClosedException closed) when (closed.InnerException is null)
        {
            return null;
        }
    }

    private async Task AcceptAllAsync()
    {
        Exception? fault = null;
        try
        {
            while (await AcceptInFileAsync() is { } connection)
                _slots.Shares.Arrive(new ListenerSeat(this, connection));
        }
        catch (Exception thrown)
        {
            // Kept rather than thrown, so that awaiting _accepting does not fail; the channel
            // carries it to AcceptAsync.
            fault = thrown;
        }
        finally
        {
            _seated.Writer.TryComplete(fault);
        }
    }

    private async Task<ConnectionContext?> AcceptInFileAsync()
    {
        try
        {
            await _slots.Files.WaitAsync(_unbound.Token);
        }
        catch (OperationCanceledException) when (_unbound.IsCancellationRequested)
        {
            return null;
        }

        ConnectionContext? connection;
        try
        {
            connection = await _listener.AcceptAsync();
        }
        catch
        {
            // There is no connection whose closing would give the permit back. Without this, each
            // failed accept would shrink the budget by one.
            _slots.Files.Release();
            throw;
        }
        if (connection is null)
            _slots.Files.Release();
        return connection;
    }

    public async ValueTask UnbindAsync(CancellationToken cancellationToken = default)
    {
        // Cancelling ends a loop that waits for a file, and unbinding ends one that waits in the
        // inner accept. Without the first, awaiting _accepting could last until some connection
        // closed.
        await _unbound.CancelAsync();
        await _listener.UnbindAsync(cancellationToken);
        await _accepting;
        await CloseUnservedAsync();
    }

    public async ValueTask DisposeAsync()
    {
        await _unbound.CancelAsync();
        await _listener.DisposeAsync();
        await _accepting;
        await CloseUnservedAsync();
        _unbound.Dispose();
    }

    // Those still waiting, and those seated that the server will no longer take, once it stops listening.
    private async Task CloseUnservedAsync()
    {
        var waiting = _slots.Shares.Withdraw(seat => seat is ListenerSeat { Listener: var listener } && listener == this);
        foreach (var seat in waiting.Cast<ListenerSeat>())
            await DropAsync(seat.Connection);
        while (_seated.Reader.TryRead(out var seated))
            await DropAsync(seated);
    }

    private static async Task DropAsync(ConnectionContext connection)
    {
        try
        {
            connection.Abort(new ConnectionAbortedException("The server no longer listens."));
        }
        finally
        {
            await connection.DisposeAsync();
        }
    }

    /// <summary>An accepted connection's place, which gives back its slot and its file once it is closed.</summary>
    private sealed class ListenerSeat : Seat
    {
        public ListenerSeat(SlotListener listener, ConnectionContext accepted)
            : base(AddressShares.Of(accepted.RemoteEndPoint))
        {
            Listener = listener;
            Connection = new SlotConnection(accepted, listener._slots.Shares, this, () =>
            {
                listener._slots.Shares.Leave(this);
                listener._slots.Files.Release();
            });
        }

        public SlotListener Listener { get; }

        public SlotConnection Connection { get; }

        public override void Admit()
        {
            // An unbounded channel refuses a write only once it is completed, so a seat admitted
            // after the loop has ended is dropped here.
            if (!Listener._seated.Writer.TryWrite(Connection))
                _ = DropAsync(Connection);
        }

        public override void Close() => Connection.CloseBetweenRequests();
    }
}
