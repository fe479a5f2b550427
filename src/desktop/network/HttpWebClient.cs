/*
 * Turns each request into a WebAnswer on a pool thread, and reports trouble as a failed answer
 * instead of an exception. Get and Post hand Send a method and a way to make the body. Send
 * follows redirects itself, asking Redirection after each unsuccessful response, so that every hop
 * is checked for a secure address. One HttpClient, made on first use, serves all requests until
 * Dispose.
 */
using System.Net;
using System.Text;

namespace Tovrin.Desktop;

/// <summary>Sends the game's requests over HTTP, giving up on an answer that is too slow or too large.</summary>
public sealed class HttpWebClient(TimeSpan timeout) : IWebClient, IDisposable
{
    public const int MaxAnswerBytes = 1024 * 1024;

    private const int MaxRedirects = 5;

    private readonly Lazy<HttpClient> _client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
        {
            MaxResponseContentBufferSize = MaxAnswerBytes,
        });

    public static TimeSpan DefaultTimeout { get; } = TimeSpan.FromSeconds(15);

    // Even setting a request up takes longer than a frame the first time, so all of it leaves the main thread.
    public Task<WebAnswer> Get(string address) => Task.Run(() => Send(address, HttpMethod.Get, () => null));

    public Task<WebAnswer> Post(string address, string body, string contentType) => Task.Run(() => Send(
        address,
        HttpMethod.Post,
        () => new ByteArrayContent(Encoding.UTF8.GetBytes(body)) { Headers = { { "Content-Type", contentType } } }));

    public void Dispose()
    {
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }

    private async Task<WebAnswer> Send(string address, HttpMethod method, Func<HttpContent?> content)
    {
        // One deadline covers all the hops and the reading of the body, so redirects cannot
        // stretch the time.
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            var target = new Uri(address);
            // With a limit of 5, up to six requests go out: the first and five redirected ones. A
            // sixth redirect moves the target but ends the loop, which gives the failure below.
            for (var redirects = 0; redirects <= MaxRedirects && target.IsSecure(); redirects++)
            {
                // Disposing a request disposes its content too, so each hop builds a new body.
                using var request = new HttpRequestMessage(method, target) { Content = content() };
                using var response = await _client.Value.SendAsync(request, deadline.Token);
                if (response.IsSuccessStatusCode)
                    return new WebAnswer(await response.Content.ReadAsStringAsync(deadline.Token));
                if (Redirection(target, method, response) is not { } next)
                    return WebAnswer.Failure($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
                target = next;
            }

            return WebAnswer.Failure(target.IsSecure() ? "Too many redirects" : "The address is not secure");
        }
        catch (OperationCanceledException)
        {
            return WebAnswer.Failure("The request timed out");
        }
        catch (Exception error)
        {
            return WebAnswer.Failure(error.Message);
        }
    }

    /// <summary>Where a redirect leads, if it is one to follow: never from https to http.</summary>
    private static Uri? Redirection(Uri from, HttpMethod method, HttpResponseMessage response)
    {
        // 307 and 308 repeat the request as it was, body included. After 301, 302 or 303 only a
        // GET goes on; a POST ends there as a failure, such as HTTP 302.
        var repeatsRequest = response.StatusCode switch
        {
            HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect => true,
            HttpStatusCode.Moved or HttpStatusCode.Found or HttpStatusCode.SeeOther => method == HttpMethod.Get,
            _ => false,
        };
        var to = repeatsRequest && response.Headers.Location is { } location ? new Uri(from, location) : null;
        return from.Scheme == Uri.UriSchemeHttps && to?.Scheme != Uri.UriSchemeHttps ? null : to;
    }
}
