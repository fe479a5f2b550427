using System.Diagnostics;

namespace Tovrin.Benchmark;

/// <summary>Sends a crowd's requests to a server over HTTP, and counts those that fail.</summary>
internal sealed class ServerLoad(Uri address, Crowd crowd) : IDisposable
{
    private const int Connections = 64;

    private readonly HttpClient _client =
        new(new SocketsHttpHandler { MaxConnectionsPerServer = Connections, UseProxy = false })
        {
            BaseAddress = address,
            Timeout = TimeSpan.FromSeconds(20),
        };

    private int _failures;

    public int Failures => _failures;

    /// <summary>Keeps every connection busy, and returns the answers a second.</summary>
    public async Task<double> SaturateAsync(TimeSpan duration)
    {
        var watch = Stopwatch.StartNew();
        var answered = 0;
        await Task.WhenAll(Enumerable.Range(0, Connections).Select(async _ =>
        {
            while (watch.Elapsed < duration)
            {
                if (await SendAsync())
                    Interlocked.Increment(ref answered);
            }
        }));
        return answered / watch.Elapsed.TotalSeconds;
    }

    /// <summary>Sends at a steady rate however slow the answers, and returns each one's milliseconds.</summary>
    public Task<double[]> PaceAsync(int perSecond, TimeSpan duration)
    {
        var watch = Stopwatch.StartNew();
        var latencies = new Task<double>[(int)(perSecond * duration.TotalSeconds)];
        for (var index = 0; index < latencies.Length; index++)
        {
            var due = TimeSpan.FromSeconds((double)index / perSecond);
            while (watch.Elapsed < due)
                Thread.Sleep(1);
            latencies[index] = TimeAsync(due);
        }
        return Task.WhenAll(latencies);

        // Timed from when it was due, so that a stall also counts against the requests it held up.
        async Task<double> TimeAsync(TimeSpan due)
        {
            await SendAsync();
            return (watch.Elapsed - due).TotalMilliseconds;
        }
    }

    public void Dispose() => _client.Dispose();

    private async Task<bool> SendAsync()
    {
        bool succeeded;
        try
        {
            var answer = await crowd.NextRequest().SendAsync(_client);
            succeeded = !answer.StartsWith("{\"error\"", StringComparison.Ordinal);
        }
        catch (Exception fault) when (fault is HttpRequestException or TaskCanceledException)
        {
            succeeded = false;
        }

        if (!succeeded)
            Interlocked.Increment(ref _failures);
        return succeeded;
    }
}
