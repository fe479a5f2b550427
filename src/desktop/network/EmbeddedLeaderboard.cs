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

    /// <summary>The scores that could not be stored, and why, in a few words; null when every score was.</summary>
    /// <remarks>A score is sent only once, so one that is lost here is lost for good. Ask after disposing.</remarks>
    public string? Unstored
    {
        get
        {
            if (!_boards.IsValueCreated || _boards.Value.UnstoredScores is not (> 0 and var count))
                return null;
            var scores = count == 1 ? "1 leaderboard score" : $"{Numbers.Text(count)} leaderboard scores";
            return $"{scores} ({(_boards.Value.StorageFault ?? "the boards had closed").TrimEnd('.')})";
        }
    }

    /// <summary>Waits until the scores already sent are stored.</summary>
    public void Dispose()
    {
        if (_boards.IsValueCreated)
            _boards.Value.Dispose();
    }
}
