namespace Tovrin.Boards;

/// <summary>The leaderboard: answers the game's four requests with JSON text, from any thread.</summary>
/// <param name="databasePath">The SQLite file; it is created or opened by the first request.</param>
/// <param name="clock">Decides the current week and month.</param>
/// <param name="scrambling">The constants shared with the game.</param>
/// <param name="limits">What a score must meet to count; null where only the player's own game can reach.</param>
/// <param name="report">Receives one line for each storage fault, on a background thread.</param>
public sealed class BoardService(
    string databasePath, TimeProvider clock, Scrambling scrambling, ScoreLimits? limits, Action<string>? report = null)
    : IDisposable
{
    /// <summary>The longest body accepted, in characters: several times what the game ever sends.</summary>
    public const int MaxBodyLength = 2048;

    private readonly RequestReader _reader = new(scrambling);
    private readonly StorageWorker _worker = new(databasePath, report);
    private readonly ScoreGate? _gate = limits is null ? null : new(limits);
    private int _unstoredScores;

    /// <summary>How many scores could not be stored, and so were answered with an error; whole once disposed of.</summary>
    public int UnstoredScores => Volatile.Read(ref _unstoredScores);

    /// <summary>Why the storage last failed; null while it never has.</summary>
    public string? StorageFault => _worker.LastFault;

    /// <summary>Opens the database ahead of the first request; false, with the cause reported, if it cannot.</summary>
    public async Task<bool> OpenAsync() => await _worker.Run(_ => "").ConfigureAwait(false) is not null;

    /// <summary>Answers once the request's changes are on disk. Every failure is an "error" answer.</summary>
    public async Task<string> AnswerAsync(string path, string body)
    {
        Request request;
        try
        {
            request = _reader.Read(path, body);
        }
        catch (BadRequestException refusal)
        {
            return Answers.Error(refusal.Message);
        }
        if (request is ScoreRequest score && _gate?.Refusal(score, clock.GetUtcNow()) is { } tooMuch)
            return Answers.Error(tooMuch);

        // A lost score is counted as it is lost, so that the count is whole once the boards have closed.
        var answer = await _worker
            .Run(
                database => new Scorekeeper(database, Periods.At(clock.GetUtcNow())).Answer(request),
                request is ScoreRequest ? () => Interlocked.Increment(ref _unstoredScores) : null)
            .ConfigureAwait(false);
        return answer ?? Answers.Error("the boards are unavailable");
    }

    /// <summary>The blocking form of <see cref="AnswerAsync"/>.</summary>
    public string Answer(string path, string body) => AnswerAsync(path, body).GetAwaiter().GetResult();

    /// <summary>Finishes the requests already made and closes the database.</summary>
    public void Dispose() => _worker.Dispose();
}
