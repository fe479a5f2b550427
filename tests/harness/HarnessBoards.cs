using Tovrin.Boards;
using Tovrin.Desktop;

namespace Tovrin.Harness;

/// <summary>The real boards on the test's clock. They answer on the spot, so every run is the same.</summary>
public sealed class HarnessBoards(Surroundings world) : IDisposable
{
    private BoardService? _service;

    /// <summary>Games that are given the same file before they start play on the same boards.</summary>
    public string DatabasePath { get; set; } = Path.Combine(world.DataFolder, "leaderboard.db");

    /// <summary>The server's clock: the game's, unless a test gives it one of its own before it starts.</summary>
    public TimeProvider? Time { get; set; }

    /// <summary>While false, every request fails as if the server had been stopped.</summary>
    public bool IsRunning { get; set; } = true;

    public BoardService Service =>
        _service ??= new BoardService(DatabasePath, Time ?? world.Time, Scrambling.Default, limits: null);

    /// <summary>The network as a test finds it: these boards, and nothing else.</summary>
    public Task<WebAnswer> Answer(string address, string? body) => Task.FromResult(
        IsRunning && body != null && address.StartsWith(EmbeddedLeaderboard.Address, StringComparison.Ordinal)
            ? new WebAnswer(Service.Answer(new Uri(address).AbsolutePath, body))
            : WebAnswer.Failure("No network."));

    public void Dispose() => _service?.Dispose();
}
