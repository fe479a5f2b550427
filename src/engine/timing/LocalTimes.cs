namespace Tovrin.Engine;

/// <summary>
/// Between a zone's wall-clock times and instants. Time that passes is counted between instants: two wall-clock
/// times differ by an hour too much or too little across a change to or from summer time.
/// </summary>
public static class LocalTimes
{
    /// <summary>What the zone's clock shows at an instant; at the calendar's ends, its first or last moment.</summary>
    public static DateTime LocalOf(TimeZoneInfo zone, DateTimeOffset instant)
    {
        var ticks = instant.UtcTicks + zone.GetUtcOffset(instant).Ticks;
        return new DateTime(Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks));
    }

    /// <summary>
    /// The first instant at which the zone's clock shows a time or a later one: where the clock shows it twice, the
    /// first time, and where it skips it, the moment it jumps. None where that falls outside the calendar.
    /// </summary>
    public static DateTimeOffset? InstantOf(TimeZoneInfo zone, DateTime local)
    {
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        TimeSpan[] offsets = zone.IsAmbiguousTime(local)
            ? zone.GetAmbiguousTimeOffsets(local)
            : [.. new[] { -1, 0, 1 }.Select(days => zone.GetUtcOffset(local.PlusDays(days) ?? local))];
        var candidates = offsets
            .Select(offset => local.Ticks - offset.Ticks)
            .Where(ticks => ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks)
            .Select(ticks => new DateTimeOffset(ticks, TimeSpan.Zero))
            .Order()
            .ToList();
        var first = candidates.FindIndex(instant => LocalOf(zone, instant) >= local);
        if (first < 0)
            return candidates.Count > 0 ? candidates[^1] : null;

        // A time that the clock skips lies between the offsets before and after the jump; the jump is found by halving.
        var reached = candidates[first].UtcTicks;
        if (first > 0)
        {
            for (var before = candidates[first - 1].UtcTicks; reached - before > 1;)
            {
                var middle = before + (reached - before) / 2;
                if (LocalOf(zone, new DateTimeOffset(middle, TimeSpan.Zero)) >= local)
                    reached = middle;
                else
                    before = middle;
            }
        }

        return new DateTimeOffset(reached, TimeSpan.Zero);
    }
}
