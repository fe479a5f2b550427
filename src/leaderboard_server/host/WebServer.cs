using System.Text;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection.Extensions;
using BadHttpRequestException = Microsoft.AspNetCore.Http.BadHttpRequestException;

namespace Tovrin.Boards;

/// <summary>Puts a <see cref="BoardService"/> on the web: each POST is handed over as its path and body.</summary>
public static class WebServer
{
    private static readonly TimeSpan IdleTimeout = TimeSpan.FromSeconds(10);

    /// <param name="environment">The variables to take settings from in place of the process's environment.</param>
    public static WebApplication Create(
        string urls,
        BoardService boards,
        LogLevel logLevel = LogLevel.Information,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        // Settings such as the certificate come from the environment, or an appsettings.json beside the program.
        var builder = HostVariables.CreateBuilder(AppContext.BaseDirectory, environment);
        builder.WebHost.UseUrls(urls);
        builder.WebHost.ConfigureKestrel(kestrel => CloseIdleConnections(kestrel.Limits));

        // The socket transport alone, which takes a connection only once one of the budget's slots is free.
        builder.Services.RemoveAll<IConnectionListenerFactory>();
        builder.Services.AddSingleton<IConnectionListenerFactory, SlotListenerFactory>();

        builder.Logging.SetMinimumLevel(logLevel).AddSimpleConsole(console => console.SingleLine = true);
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);

        // A flood would write one line for each connection that is refused.
        builder.Logging.AddFilter("Microsoft.AspNetCore.Server.Kestrel.Connections", LogLevel.Error);

        // A failure to start is thrown to the caller, who reports it.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);

        var app = builder.Build();
        app.Use(SlotConnection.NoteRequestAsync);
        app.MapPost("/{**path}", context => AnswerAsync(context, boards));
        return app;
    }

    // Past the files that the process may open, it can accept nothing, and the runtime itself fails; so connections
    // past the budget wait to be accepted. One that says nothing is closed soon to make room: the game sends each
    // request whole, and opens another connection when the one it kept has been closed.
    private static void CloseIdleConnections(KestrelServerLimits limits)
    {
        limits.KeepAliveTimeout = IdleTimeout;
        limits.RequestHeadersTimeout = IdleTimeout;
    }

    private static async Task AnswerAsync(HttpContext context, BoardService boards)
    {
        string body;
        try
        {
            body = await RequestBody.ReadAsync(context.Request.BodyReader);
        }
        catch (Exception fault) when (fault is BadHttpRequestException or IOException or OperationCanceledException)
        {
            Drop(context, fault);
            return;
        }
        var answer = await boards.AnswerAsync(context.Request.Path.Value ?? "", body);
        await Results.Text(answer, "application/json", Encoding.UTF8).ExecuteAsync(context);
    }

    // A body too slow, cut off, reset or malformed is the client's doing, and may come by the thousand: it costs the
    // log nothing. A client that still listens is told why; the connection is closed either way.
    private static void Drop(HttpContext context, Exception fault)
    {
        if (fault is BadHttpRequestException refused && !context.Response.HasStarted)
        {
            context.Response.StatusCode = refused.StatusCode;
            context.Response.Headers.Connection = "close";
            return;
        }
        context.Abort();
    }
}
