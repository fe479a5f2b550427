namespace Tovrin.Frame;

// The features that open up with play, and the notices that are owed when they do.
public sealed partial class PlayerData
{
    private const string LeaderboardFlag = "leaderboard";
    private const string EventFlag = "event";

    /// <summary>The wins that count toward unlocking the leaderboard.</summary>
    public int unlockWins
    {
        get => Locks.Int("wins") ?? 0;
        set => Locks["wins"] = value;
    }

    /// <summary>Whether the home screen still shows the leaderboard locked. Writing any value clears it.</summary>
    public bool leaderboardLocked
    {
        get => Locks.ContainsKey(LeaderboardFlag);
        set => Locks.Remove(LeaderboardFlag);
    }

    /// <summary>Whether the leaderboard is open and the player not yet told. Writing any value clears it.</summary>
    public bool shouldNotifyLeaderboardUnlocked
    {
        get => Notices.ContainsKey(LeaderboardFlag) && unlockWins >= RemoteConfig.instance.LeaderboardWins;
        set => Notices.Remove(LeaderboardFlag);
    }

    /// <summary>Whether the event is open and the player not yet told. Writing any value clears it.</summary>
    public bool shouldNotifyEventUnlocked
    {
        get
        {
            var records = AllServices.Container.Single<IPersistentProgressService>();
            return Notices.ContainsKey(EventFlag) && records.Progress.MaxLevel >= records.RemoteConfigData.EventUnlock;
        }

        set => Notices.Remove(EventFlag);
    }

    private Dictionary<string, object?> Locks => m_state.Map("locks");

    private Dictionary<string, object?> Notices => m_state.Map("notify");

    /// <summary>Puts back the lock and the owed notice of each feature that is still closed.</summary>
    public void restoreLocksAndNotify()
    {
        if (unlockWins < RemoteConfig.instance.LeaderboardWins)
            Lock(LeaderboardFlag);
        // Read as the banner reads it, so that a stored value that is no flag unlocks and announces the event alike.
        if (!EventBanner.IsUnlocked)
            Lock(EventFlag);
    }

    private void Lock(string feature)
    {
        Locks.TryAdd(feature, true);
        Notices.TryAdd(feature, true);
    }
}
