using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Tovrin.Harness;

namespace Tovrin.Boards.Tests;

/// <summary>
/// The real server, allowed few open files and held to one processor that a busy loop shares, so that it falls behind
/// a flood; its open files are counted while it runs.
/// </summary>
internal sealed class FewFilesServer : IAsyncDisposable
{
    private static int _made;

    private readonly Process _server;
    private readonly Process _busy;
    private readonly ConcurrentQueue<string> _output = new();
    private readonly CancellationTokenSource _stopCounting = new();
    private readonly Task _counting;
    private int _peak;

    /// <param name="environment">Variables set for the server besides, as an operator would.</param>
    public FewFilesServer(
        int openFiles, int port, string folder, IReadOnlyDictionary<string, string>? environment = null)
    {
        var processor = NextProcessor();
        _busy = Process.Start(new ProcessStartInfo("taskset", ["-c", processor, "sh", "-c", "while :; do :; done"]))!;

        // The limit is lowered for the server alone, soft and hard, so that the runtime cannot raise it.
        var start = ServerProcess.Start(["--urls", $"http://127.0.0.1:{port}", "--data-dir", folder])
            .Under(["taskset", "-c", processor, "prlimit", $"--nofile={openFiles}:{openFiles}"]);
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        _server = Process.Start(start)!;
        _server.OutputDataReceived += (_, line) => Keep(line.Data);
        _server.ErrorDataReceived += (_, line) => Keep(line.Data);
        _server.BeginOutputReadLine();
        _server.BeginErrorReadLine();
        _counting = CountOpenFilesAsync(_stopCounting.Token);
    }

    /// <summary>The most files that the server was seen to hold open at once.</summary>
    public int Peak => Volatile.Read(ref _peak);

    public bool HasExited => _server.HasExited;

    /// <summary>The files that the server holds open now.</summary>
    public int OpenNow() => Directory.EnumerateFileSystemEntries($"/proc/{_server.Id}/fd").Count();

    /// <summary>The lines that the server has written so far.</summary>
    public IReadOnlyCollection<string> Output => _output;

    /// <summary>Waits for a server that should stop by itself, and stops one that does not so that the test fails.</summary>
    public Task WaitForExitAsync() => ServerProcess.EndAsync(_server);

    /// <summary>What the server has written, and how it ended, for a failure's message.</summary>
    public string Story()
    {
        var end = _server.HasExited ? $"exited with {_server.ExitCode}" : "running";
        return $"the server is {end}, held at most {Peak} files, and wrote:\n{string.Join('\n', _output)}";
    }

    /// <summary>Asks the server to stop as an operator would, and waits until it has written all it had to.</summary>
    public async Task StopAsync()
    {
        Signals.Send(_server, "TERM");
        using var giveUp = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        await _server.WaitForExitAsync(giveUp.Token);
    }

    public async ValueTask DisposeAsync()
    {
        await _stopCounting.CancelAsync();
        await _counting;
        foreach (var process in (Process[])[_server, _busy])
        {
            if (!process.HasExited)
                process.Kill();
            await process.WaitForExitAsync();
            process.Dispose();
        }
        _stopCounting.Dispose();
    }

    private void Keep(string? line)
    {
        if (line is not null)
            _output.Enqueue(line);
    }

    private async Task CountOpenFilesAsync(CancellationToken stop)
    {
        var listing = $"/proc/{_server.Id}/fd";
        while (!stop.IsCancellationRequested && !_server.HasExited)
        {
            try
            {
                var open = Directory.EnumerateFileSystemEntries(listing).Count();
                if (open > _peak)
                    Volatile.Write(ref _peak, open);
            }
            catch (IOException)
            {
                // The server is ending, or entries went as they were listed.
            }
            await Task.Delay(TimeSpan.FromMilliseconds(2), CancellationToken.None);
        }
    }

    // A processor that this process may run on, from the last one down, each server of the tests' taking the next: the
    // busy loop and the server share it, and servers of tests that run at once do not share one processor between them.
    private static string NextProcessor()
    {
        var allowed = File.ReadLines("/proc/self/status")
            .Single(line => line.StartsWith("Cpus_allowed_list:", StringComparison.Ordinal))
            .Split(':')[1].Trim().Split(',')
            .SelectMany(Processors)
            .ToList();
        var made = Interlocked.Increment(ref _made);
        return allowed[^(1 + ((made - 1) % allowed.Count))].ToString(CultureInfo.InvariantCulture);

        // A processor alone, or a range of them such as "4-7".
        static IEnumerable<int> Processors(string listed)
        {
            var ends = listed.Split('-').Select(end => int.Parse(end, CultureInfo.InvariantCulture)).ToList();
            return Enumerable.Range(ends[0], ends[^1] - ends[0] + 1);
        }
    }
}
