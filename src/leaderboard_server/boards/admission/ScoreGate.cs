namespace Tovrin.Boards;

/// <summary>Lets a score through only once, only while it is fresh, and from each player only so often.</summary>
internal sealed class ScoreGate(ScoreLimits limits)
{
    private readonly Lock _lock = new();

    // A score older than the tolerance is refused by its time, so it need not be remembered any longer than that.
    private readonly RecentKeys _counted = new(2 * limits.ClockTolerance);
    private readonly RecentKeys _recentPlayers = new(limits.Interval);

    /// <summary>Why the score may not count, or null if it may; then it is remembered as counted.</summary>
    public string? Refusal(ScoreRequest score, DateTimeOffset now)
    {
        var (seconds, tolerance) = (now.ToUnixTimeSeconds(), (long)limits.ClockTolerance.TotalSeconds);
        if (score.SentAt < seconds - tolerance || score.SentAt > seconds + tolerance)
            return "the device clock is too far from the server clock";

        var player = Convert.ToBase64String(score.DeviceHash);
        var body = $"{player} {score.Scrambled}";
        lock (_lock)
        {
            _counted.ForgetExpired(now);
            _recentPlayers.ForgetExpired(now);
            if (_counted.Contains(body))
                return "that score has already been counted";
            if (_recentPlayers.Contains(player))
                return "too soon after the last score";

            _counted.Add(body, now);
            _recentPlayers.Add(player, now);
            return null;
        }
    }
}
