namespace Tovrin.Leaderboard;

/// <summary>
/// The only one who talks to the leaderboard server. Every request ends in one call of its kind's event,
/// and a failure is an answer with an "error" entry.
/// </summary>
public sealed class ManagerLeaderboard : Component
{
    private const int ProtocolVersion = 2;
    private const float TimeoutSeconds = 15;

    private readonly HashSet<(Global.enum_leaderboard_type Type, int Period)> _finalRanksAsked = [];

    private readonly string m_device_id = App.Device.Identifier.Replace("-", "");

    public ManagerLeaderboard() => instance = this;

    public event Global.dictEventFunction? setUserCallback;

    public event Global.dictEventFunction? getLeaderboardCallback;

    public event Global.dictEventFunction? addScoreCallback;

    public event Global.dictEventFunction? getRankCallback;

    public static ManagerLeaderboard instance { get; private set; } = null!;

    /// <summary>Whether a request is worth making: a server on this machine needs no network.</summary>
    public static bool IsReachable =>
        Launcher.Options.LeaderboardIsEmbedded
        || new Uri(Launcher.Options.LeaderboardAddress).IsLoopback
        || App.Device.IsOnline;

    private static (string Country, string Nickname) Profile =>
        (PlayerData.instance.userCountry, PlayerData.instance.userNickname);

    /// <summary>Announces the country and the nickname. The request's text comes back with the answer.</summary>
    public void setUser(string a_request) => StartRoutine(_setUserRoutine(a_request));

    /// <summary>Fetches one board's list, with the player's results on that board or on all of them.</summary>
    public void getLeaderboard(Global.enum_leaderboard_type a_type, bool a_all) =>
        StartRoutine(_getLeaderboardRoutine(a_type, a_all));

    public void addScore(int a_score) => StartRoutine(_addScoreRoutine(a_score));

    /// <summary>Fetches the player's final result in a closed period.</summary>
    public void getRank(Global.enum_leaderboard_type a_type, int a_period)
    {
        _finalRanksAsked.Add((a_type, a_period));
        StartRoutine(_getRankRoutine(a_type, a_period));
    }

    /// <summary>Whether the final result of a closed period is being asked for, so that its answer may name it.</summary>
    public bool isFinalRankAsked(Global.enum_leaderboard_type a_type, int a_period) =>
        _finalRanksAsked.Contains((a_type, a_period));

    /// <summary>Sends every request that waits in the player record.</summary>
    public void checkPending()
    {
        var tookAny = false;
        while (PlayerData.instance.sendNextPendingRequest() is { } request)
        {
            tookAny = true;
            if (request.Split('_')[0] == PlayerData.UserRequest)
                setUser(request);
        }

        if (tookAny)
            PlayerData.instance.save();
    }

    public IEnumerable<Wait> _setUserRoutine(string a_request)
    {
        var sent = Profile;
        var body = new Dictionary<string, string>
        {
            ["i"] = m_device_id,
            ["c"] = sent.Country,
            ["n"] = sent.Nickname.Replace("\"", ""),
        };
        return Post("/user", body, a_request, () => Deliver).Append(Wait.Frame);

        // An answer about a profile that has changed since would bring the old name back. It may also be the last
        // that the server heard, so it counts as an error, and the request is queued again.
        void Deliver(Dictionary<string, object?>? answer)
        {
            if (Profile != sent)
                answer?.TryAdd("error", "The profile has changed since it was sent.");
            setUserCallback?.Invoke(answer);
        }
    }

    public IEnumerable<Wait> _getLeaderboardRoutine(Global.enum_leaderboard_type a_type, bool a_all) =>
        Post("/leaderboard", ScrambledBody(a_all ? 0 : (int)a_type, (int)a_type), null, () => getLeaderboardCallback);

    public IEnumerable<Wait> _addScoreRoutine(int a_score) =>
        Post("/score", ScrambledBody(a_score), null, () => addScoreCallback);

    public IEnumerable<Wait> _getRankRoutine(Global.enum_leaderboard_type a_type, int a_period)
    {
        foreach (var wait in Post("/rank", ScrambledBody(a_period, (int)a_type), null, () => getRankCallback))
            yield return wait;
        _finalRanksAsked.Remove((a_type, a_period));
    }

    private static string _encodeData(string payload) =>
        PayloadScrambler.Scramble(payload, Launcher.Options.Scrambling);

    // The handlers are asked for only when the answer is there, so that those subscribed by then get it.
    private static IEnumerable<Wait> Post(
        string path, Dictionary<string, string> body, string? request, Func<Global.dictEventFunction?> handlers)
    {
        var address = Launcher.Options.LeaderboardAddress + path;
        var sending = App.Web.Post(address, RequestBody.Write(body), "application/json");
        var deadline = Clock.GameTime + TimeoutSeconds;
        yield return Wait.Until(() => sending.IsCompleted || Clock.GameTime >= deadline);

        var answer = sending.IsCompleted
            ? sending.GetAwaiter().GetResult()
            : WebAnswer.Failure("The server did not answer in time.");
        _callbackRequest(answer, request, handlers());
    }

    private static void _callbackRequest(WebAnswer answer, string? request, Global.dictEventFunction? handlers)
    {
        if (answer.Succeeded)
            EngineLog.Info($"{request} {answer.Text}");
        var entries = answer.Error is { } error ? ErrorAnswer(error) : Parse(answer.Text);
        if (request != null)
            entries?["request"] = request;
        handlers?.Invoke(entries);
    }

    private static Dictionary<string, object?>? Parse(string text)
    {
        try
        {
            return Json.Deserialize(text) switch
            {
                Dictionary<string, object?> entries => entries,
                null when text.Trim() == "null" => null,
                _ => ErrorAnswer("The answer is not a JSON object."),
            };
        }
        catch (FormatException error)
        {
            return ErrorAnswer(error.Message);
        }
    }

    private static Dictionary<string, object?> ErrorAnswer(string message) => new() { ["error"] = message };

    private Dictionary<string, string> ScrambledBody(params long[] fields)
    {
        long[] payload = [ProtocolVersion, Clock.UtcNow.ToUnixTimeSeconds(), PlayerData.instance.tz, .. fields];
        return new() { ["i"] = m_device_id, ["d"] = _encodeData(string.Join('/', payload.Select(Numbers.Text))) };
    }
}
