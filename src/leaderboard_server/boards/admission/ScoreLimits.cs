namespace Tovrin.Boards;

/// <summary>
/// What a score must meet to count besides being well formed, so that a captured one cannot be sent again, or a
/// flood of them counted. Boards that only the player's own game reaches need none.
/// </summary>
/// <param name="ClockTolerance">How far the time that the device gives may be from the boards' clock.</param>
/// <param name="Interval">The least time between two scores of one player.</param>
public sealed record ScoreLimits(TimeSpan ClockTolerance, TimeSpan Interval)
{
    /// <summary>A server's: a clock within ten minutes, and a win every two seconds, faster than anyone wins.</summary>
    public static ScoreLimits Shared { get; } = new(TimeSpan.FromMinutes(10), TimeSpan.FromSeconds(2));
}
