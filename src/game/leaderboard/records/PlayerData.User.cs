namespace Tovrin.Frame;

// Who the player is on the boards, and the requests that still have to tell the server so.
public sealed partial class PlayerData
{
    /// <summary>The queued request that announces the country and the nickname.</summary>
    public const string UserRequest = "user";

    private const string Pending = "pending";
    private const string Sending = "sending";

    public event Global.voidEventFunction? countryUpdated;

    public event Global.voidEventFunction? nicknameUpdated;

    /// <summary>Two lower-case letters; empty on a system without a region.</summary>
    public string userCountry => User.GetValueOrDefault("country") as string ?? "";

    public string userNickname => User.GetValueOrDefault("nickname") as string ?? "";

    /// <summary>Whether a queued text is a request that announces the player: the only kind the game makes.</summary>
    public static bool IsUserRequest(string a_request) => a_request.Split('_')[0] == UserRequest;

    public bool HasUnansweredRequests => Queue(Pending).Count + Queue(Sending).Count > 0;

    private Dictionary<string, object?> User => m_state.Map("user");

    public void updateCountry(string a_country)
    {
        User["country"] = a_country;
        countryUpdated?.Invoke();
    }

    public void updateNickName(string a_nickname)
    {
        User["nickname"] = a_nickname;
        nicknameUpdated?.Invoke();
    }

    public void addPendingRequest(string a_request) => SetQueue(Pending, [.. Queue(Pending), a_request]);

    /// <summary>Moves the oldest waiting request to those in flight and returns it; null when none waits.</summary>
    public string? sendNextPendingRequest()
    {
        if (Queue(Pending) is not [var request, .. var rest])
        {
            if (Leaderboard.ContainsKey(Pending))
                Log.error("pending should not be empty");
            return null;
        }

        SetQueue(Pending, rest);
        SetQueue(Sending, [.. Queue(Sending), request]);
        return request;
    }

    public void removeSending(string a_request)
    {
        var sending = Queue(Sending);
        sending.Remove(a_request);
        SetQueue(Sending, sending);
    }

    /// <summary>Makes the requests that the last run left unanswered wait again.</summary>
    public void resetSending()
    {
        SetQueue(Pending, [.. Queue(Pending), .. Queue(Sending)]);
        Leaderboard.Remove(Sending);
    }

    private List<string> Queue(string key) => Leaderboard.GetValueOrDefault(key) as List<string> ?? [];

    // A list is never stored empty, since its first element is what gives it its type when it is read back.
    private void SetQueue(string key, List<string> requests)
    {
        if (requests.Count > 0)
            Leaderboard[key] = requests;
        else
            Leaderboard.Remove(key);
    }
}
