using Tovrin.Boards;

namespace Tovrin.Desktop;

/// <summary>
/// Answers the leaderboard's requests in this process, with the server's own code and no open port,
/// and passes every other request on. The database is not touched before the first request.
/// </summary>
public sealed class EmbeddedLeaderboard(
    string databasePath, TimeProvider time, Scrambling scrambling, IWebClient others) : IWebClient, IDisposable
{
    /// <summary>The address that the game is given. Its domain is reserved, so it can never be a real server.</summary>
    public const string Address = "https://leaderboard.invalid";

    // Only this player's own game reaches these boards, so there is nobody to hold to the limits on scores.
    private readonly Lazy<BoardService> _boards =
        new(() => new BoardService(databasePath, time, scrambling, limits: null, EngineLog.Warning));

    public Task<WebAnswer> Get(string address) => others.Get(address);

    public async Task<WebAnswer> Post(string address, string body, string contentType) =>
        address.StartsWith(Address + "/", StringComparison.Ordinal)
            ? new WebAnswer(await _boards.Value.AnswerAsync(address[Address.Length..], body).ConfigureAwait(false))
            : await others.Post(address, body, contentType).ConfigureAwait(false);

    /// <summary>Waits until the scores already sent are stored.</summary>
    public void Dispose()
    {
        if (_boards.IsValueCreated)
            _boards.Value.Dispose();
    }
}
