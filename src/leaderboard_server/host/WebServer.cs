using System.Text;

namespace Tovrin.Boards;

/// <summary>Puts a <see cref="BoardService"/> on the web: each POST is handed over as its path and body.</summary>
public static class WebServer
{
    public static WebApplication Create(string urls, BoardService boards, LogLevel logLevel = LogLevel.Information)
    {
        // Settings such as the certificate come from the environment, or an appsettings.json beside the program.
        var builder = WebApplication.CreateBuilder(
            new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseUrls(urls);
        builder.Logging.SetMinimumLevel(logLevel).AddSimpleConsole(console => console.SingleLine = true);
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);

        // A failure to start is thrown to the caller, who reports it.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);

        var app = builder.Build();
        app.MapPost("/{**path}", context => AnswerAsync(context, boards));
        return app;
    }

    private static async Task AnswerAsync(HttpContext context, BoardService boards)
    {
        var body = await ReadBodyAsync(context.Request);
        var answer = await boards.AnswerAsync(context.Request.Path.Value ?? "", body);
        await Results.Text(answer, "application/json", Encoding.UTF8).ExecuteAsync(context);
    }

    // Stops one byte past the limit. Such a body is passed on as one character a byte, and is refused as too large.
    private static async Task<string> ReadBodyAsync(HttpRequest request)
    {
        const int TooLarge = BoardService.MaxBodyLength + 1;
        var read = await request.BodyReader.ReadAtLeastAsync(TooLarge);
        var bytes = read.Buffer;
        var body = bytes.Length < TooLarge
            ? Encoding.UTF8.GetString(bytes)
            : Encoding.Latin1.GetString(bytes.Slice(0, TooLarge));
        request.BodyReader.AdvanceTo(bytes.End);
        return body;
    }
}
