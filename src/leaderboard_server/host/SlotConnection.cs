using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http.Features;

namespace Tovrin.Boards;

/// <summary>
/// An accepted connection that gives its slot back once it is disposed of, and so its socket closed, and that can be
/// asked to close after its answer.
/// </summary>
internal sealed class SlotConnection : ConnectionContext
{
    private readonly ConnectionContext _connection;
    private readonly Action _release;
    private readonly AddressShares _shares;
    private readonly Seat _seat;
    private int _released;

    /// <param name="release">Gives back the connection's slot and its file.</param>
    public SlotConnection(ConnectionContext connection, AddressShares shares, Seat seat, Action release)
    {
        _connection = connection;
        _shares = shares;
        _seat = seat;
        _release = release;
        connection.Items[typeof(SlotConnection)] = this;
    }

    public override string ConnectionId
    {
        get => _connection.ConnectionId;
        set => _connection.ConnectionId = value;
    }

    public override IFeatureCollection Features => _connection.Features;

    public override IDictionary<object, object?> Items
    {
        get => _connection.Items;
        set => _connection.Items = value;
    }

    public override IDuplexPipe Transport
    {
        get => _connection.Transport;
        set => _connection.Transport = value;
    }

    public override CancellationToken ConnectionClosed
    {
        get => _connection.ConnectionClosed;
        set => _connection.ConnectionClosed = value;
    }

    public override EndPoint? LocalEndPoint
    {
        get => _connection.LocalEndPoint;
        set => _connection.LocalEndPoint = value;
    }

    public override EndPoint? RemoteEndPoint
    {
        get => _connection.RemoteEndPoint;
        set => _connection.RemoteEndPoint = value;
    }

    public override void Abort(ConnectionAbortedException abortReason) => _connection.Abort(abortReason);

    /// <summary>
    /// Tells the shares when the connection begins and ends a request, and has one that is to give up its slot close
    /// after its answer, telling the client so.
    /// </summary>
    public static async Task NoteRequestAsync(HttpContext context, RequestDelegate next)
    {
        if (context.Features.Get<IConnectionItemsFeature>()?.Items is not { } items
            || !items.TryGetValue(typeof(SlotConnection), out var found) || found is not SlotConnection connection)
        {
            await next(context);
            return;
        }

        connection._shares.Begin(connection._seat);
        context.Response.OnStarting(() =>
        {
            if (connection._shares.Answering(connection._seat))
                connection.CloseAfter(context);
            return Task.CompletedTask;
        });
        try
        {
            await next(context);
        }
        finally
        {
            if (connection._shares.End(connection._seat))
                connection.CloseBetweenRequests();
        }
    }

    /// <summary>Has the server close the connection once it has no request under way.</summary>
    public void CloseBetweenRequests() =>
        _connection.Features.Get<IConnectionLifetimeNotificationFeature>()?.RequestClose();

    // A connection of one request at a time closes when its answer says so; one of many streams stops taking new ones.
    private void CloseAfter(HttpContext context)
    {
        if (HttpProtocol.IsHttp11(context.Request.Protocol) || HttpProtocol.IsHttp10(context.Request.Protocol))
            context.Response.Headers.Connection = "close";
        else
            CloseBetweenRequests();
    }

    public override async ValueTask DisposeAsync()
    {
        try
        {
            await _connection.DisposeAsync();
        }
        finally
        {
            if (Interlocked.Exchange(ref _released, 1) == 0)
                _release();
        }
    }
}
