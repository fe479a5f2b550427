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
            : [zone.GetUtcOffset(local), zone.GetUtcOffset(local.PlusDays(-1) ?? local)];
        DateTimeOffset? first = null, latest = null;
        foreach (var offset in offsets)
        {
            var ticks = local.Ticks - offset.Ticks;
            if (ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks)
                continue;
            var instant = new DateTimeOffset(ticks, TimeSpan.Zero);
            latest = latest > instant ? latest : instant;
            if (LocalOf(zone, instant) >= local && (first == null || instant < first))
                first = instant;
        }

        // Only a zone whose rules contradict themselves has no such instant.
        return first ?? latest;
    }
}
