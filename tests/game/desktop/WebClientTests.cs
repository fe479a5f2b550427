/*
 * Checks HttpWebClient, and how EmbeddedLeaderboard sorts its requests, against a loopback TCP
 * listener whose answers are raw HTTP text. A test that needs an answer starts the request without
 * awaiting it, lets Serve accept the connection, read the request and reply, and then awaits the
 * client's result. Awaiting the client first would hang, since nothing would be there to answer
 * it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tovrin.Boards;
using Tovrin.Desktop;

namespace Tovrin.Tests;

public sealed class WebClientTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so Address is usable only after the constructor has
    /// started the listener.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);
    private readonly HttpWebClient _client = new(TimeSpan.FromSeconds(60));

    public WebClientTests() => _server.Start();

    private string Address => $"http://{_server.LocalEndpoint}";

    public void Dispose()
    {
        _client.Dispose();
        _server.Dispose();
    }

    [Fact]
    public async Task A_post_is_sent_as_it_is_and_follows_a_redirect_that_keeps_it()
    {
        var answer = _client.Post(Address + "/old", """{"n":"Zoë"}""", "application/json");
        // A 307 makes the client repeat the POST with its body at the new path. Serve handles one
        // connection and closes it, so the redirect needs a second call.
        await Serve("307 Moved\r\nLocation: /new", until: "}");
        var request = await Serve("200 OK", "größer", until: "}");

        Assert.Equal(new WebAnswer("größer"), await answer);
        Assert.StartsWith("POST /new ", request);
        Assert.Contains("Content-Type: application/json\r\n", request);
        Assert.EndsWith("""{"n":"Zoë"}""", request);
    }

    [Theory]
    [InlineData("500 Broken", 0, "500")]
    [InlineData("302 Found\r\nLocation: http://example.org/", 0, "not secure")]
    [InlineData("200 OK", HttpWebClient.MaxAnswerBytes + 1, "buffer")]
    public async Task A_bad_answer_is_a_failure(string status, int claimedLength, string reason)
    {
        var answer = _client.Get(Address);
        // The claimed length goes into the header alone while the body stays empty, so an answer
        // that is too large has to be refused by its header.
        await Serve(status, claimedLength: claimedLength);

        Assert.Contains(reason, (await answer).Error);
    }

    [Fact]
    public async Task A_server_that_never_answers_times_out()
    {
        using var hasty = new HttpWebClient(TimeSpan.FromMilliseconds(50));

        // The system completes the connection from the listener's backlog although nothing accepts
        // it, so the time runs out waiting for the answer.
        Assert.Contains("timed out", (await hasty.Get(Address)).Error);
    }

    [Fact]
    public async Task The_embedded_boards_take_only_their_own_requests_and_open_on_the_first()
    {
        using var folder = new TemporaryFolder();
        using var web = new EmbeddedLeaderboard(folder["boards.db"], TimeProvider.System, Scrambling.Default, _client);

        var passedOn = web.Post(Address + "/user", "{}", "application/json");
        await Serve("200 OK", "from outside", until: "}");
        Assert.Equal("from outside", (await passedOn).Text);
        // A request for another address goes through the given client and must not create the
        // database; the first request to the boards' own address does.
        Assert.False(File.Exists(folder["boards.db"]));

        const string User = """{"i":"device-of-ada","c":"fr","n":"Ada"}""";
        var answer = await web.Post(EmbeddedLeaderboard.Address + "/user", User, "application/json");
        Assert.DoesNotContain("error", answer.Text);
        Assert.True(File.Exists(folder["boards.db"]));
    }

    /// <summary>Answers one request, and returns its text.</summary>
    private async Task<string> Serve(
        string status, string body = "", string until = "\r\n\r\n", int? claimedLength = null)
    {
        using var connection = await _server.AcceptTcpClientAsync().WaitAsync(TimeSpan.FromSeconds(60));
        var stream = connection.GetStream();
        var buffer = new byte[4096];
        var request = "";
        // Headers and body may arrive in separate reads, so reading goes on until the text ends
        // with the expected mark: the blank line for a GET, the closing brace for a JSON body. A
        // read of zero bytes means the client has closed.
        while (!request.EndsWith(until, StringComparison.Ordinal) && await stream.ReadAsync(buffer) is > 0 and var count)
            request += Encoding.UTF8.GetString(buffer, 0, count);

        // Content-Length counts bytes, not characters: "größer" has 6 characters but 8 bytes in
        // UTF-8.
        var length = claimedLength ?? Encoding.UTF8.GetByteCount(body);
        var response = $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {length}\r\n\r\n{body}";
        await stream.WriteAsync(Encoding.UTF8.GetBytes(response));
        return request;
    }
}
