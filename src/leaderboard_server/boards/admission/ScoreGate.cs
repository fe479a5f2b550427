namespace Tovrin.Boards;

/// <summary>Lets a score through only once, only while it is fresh, and from each player only so often.</summary>
internal sealed class ScoreGate(ScoreLimits limits)
{
    private static readonly TimeSpan WholeSecond = TimeSpan.FromSeconds(1);

    private readonly Lock _lock = new();

    // A score may be dated up to the tolerance ahead of the clock's whole second, and is fresh until that second is
    // the tolerance behind it: so it must be remembered for twice the tolerance and the second it came in.
    private readonly RecentKeys<Win> _counted = new(2 * limits.ClockTolerance + WholeSecond);
    private readonly RecentKeys<long> _recentPlayers = new(limits.Interval);

    /// <summary>Why the score may not count, or null if it may; then it is remembered as counted.</summary>
    public string? Refusal(ScoreRequest score, DateTimeOffset now)
    {
        var (seconds, tolerance) = (now.ToUnixTimeSeconds(), (long)limits.ClockTolerance.TotalSeconds);
        if (score.SentAt < seconds - tolerance || score.SentAt > seconds + tolerance)
            return "the device clock is too far from the server clock";

        // A score is known by what it says, not by how it was written: the same win scrambled again, or its numbers
        // written otherwise, is still the same win.
        var win = new Win(Player(score.DeviceHash), score.SentAt);
        lock (_lock)
        {
            _counted.ForgetExpired(now);
            _recentPlayers.ForgetExpired(now);
            if (_counted.Contains(win))
                return "that score has already been counted";
            if (_recentPlayers.Contains(win.Player))
                return "too soon after the last score";

            _counted.Add(win, now);
            _recentPlayers.Add(win.Player, now);
            return null;
        }
    }

    // Eight bytes of the hash tell players apart for as long as a score is remembered, in a fixed, small size.
    private static long Player(byte[] deviceHash) => BitConverter.ToInt64(deviceHash);

    /// <summary>One player's win, by the second in which the device says it was won.</summary>
    private readonly record struct Win(long Player, long WonAt);
}
