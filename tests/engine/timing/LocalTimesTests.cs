using System.Globalization;

namespace Tovrin.Engine.Tests;

public class LocalTimesTests
{
    // Midnight in Havana comes twice when summer time ends on 1 November, and the first is the one that ends a month.
    // In Santiago summer time begins at midnight, which the clock skips.
    [Theory]
    [InlineData("Europe/Berlin", "2027-11-01T00:00", "2027-10-31T23:00Z")]
    [InlineData("Europe/Berlin", "2027-04-01T00:00", "2027-03-31T22:00Z")]
    [InlineData("Europe/Berlin", "2027-03-28T02:30", "2027-03-28T01:00Z")]
    [InlineData("Europe/Berlin", "2027-10-31T02:30", "2027-10-31T00:30Z")]
    [InlineData("America/Havana", "2026-11-01T00:00", "2026-11-01T04:00Z")]
    [InlineData("America/Santiago", "2026-09-06T00:00", "2026-09-06T04:00Z")]
    [InlineData("Asia/Tokyo", "9999-12-31T23:59", "9999-12-31T14:59Z")]
    [InlineData("Asia/Tokyo", "0001-01-01T00:00", null)]
    [InlineData("America/New_York", "9999-12-31T23:00", null)]
    public void A_local_time_is_first_shown_at_one_instant(string zone, string local, string? instant)
    {
        var shown = LocalTimes.InstantOf(Zone(zone), DateTime.Parse(local, CultureInfo.InvariantCulture));
        Assert.Equal(instant, shown?.ToString("yyyy-MM-ddTHH:mmZ", CultureInfo.InvariantCulture));
    }

    [Fact]
    public void The_local_time_at_the_calendars_ends_is_its_first_or_last_moment()
    {
        var (tokyo, newYork) = (Zone("Asia/Tokyo"), Zone("America/New_York"));
        Assert.Equal(DateTime.MaxValue, LocalTimes.LocalOf(tokyo, DateTimeOffset.MaxValue));
        Assert.Equal(DateTime.MinValue, LocalTimes.LocalOf(newYork, DateTimeOffset.MinValue));
    }

    private static TimeZoneInfo Zone(string id) => TimeZoneInfo.FindSystemTimeZoneById(id);
}
