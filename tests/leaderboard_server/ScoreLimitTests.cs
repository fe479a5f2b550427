/*
 * Checks when a score is refused: when it was already counted, when it comes too soon after the
 * player's last, or when the device's clock is too far from the server's. Time passes only where a
 * test moves the fixture's clock, so the limits are met to the fraction of a second without
 * waiting. A refusal is told by its error text, and the score is then read back to show that
 * nothing was added.
 */
using static System.FormattableString;

namespace Tovrin.Boards.Tests;

/// <summary>
/// The limits are handed to the fixture here. Without them it counts two scores that one device
/// sends in the same second.
/// </summary>
public sealed class ScoreLimitTests() : BoardFixture(ScoreLimits.Shared)
{
    [Fact]
    public void ACapturedScoreCountsOnceHoweverOftenAndLateItIsSent()
    {
        var captured = Ada.Score(3);
        Assert.Equal((1, 3), Result(captured, Weekly));
        // The waits add up to 593 seconds, just inside the ten minutes in which the score's own
        // time is still accepted.
        foreach (var later in new[] { 0, 1, 2, 60, 530 })
        {
            Clock.Now += TimeSpan.FromSeconds(later);
            Assert.Equal("""{"error":"that score has already been counted"}""", Send(captured));
        }

        Clock.Now += TimeSpan.FromHours(1);
        Assert.Contains("clock is too far", Send(captured));
        // The clock is in a later week by now, so both weeks are read: the repeats added nothing
        // to the old or to the new one.
        Assert.Equal((1, 3), Result(Ada.Rank(Weekly, Week), Weekly));
        Assert.Equal((null, 0), Current(Ada, Weekly));
    }

    [Fact]
    public void AWinCountsOnceHoweverItIsWrittenOut()
    {
        var wonAt = Clock.Now.ToUnixTimeSeconds();
        Assert.Null(Ask(Ada.Scrambled("/score", $"2/{wonAt}/-5/3", key: 1, run: "123"))["error"]);
        // Same win, written with leading zeros, another time zone or another score. What marks it
        // as counted must be the device and the second it was won in, not the text.
        string[] payloads =
        [
            $"2/{wonAt}/-5/3",
            $"2/{wonAt}/-5/03",
            $"2/{wonAt}/-5/{new string('0', 1800)}3",
            $"2/0{wonAt}/-5/3",
            $"2/{wonAt}/1/3",
            $"2/{wonAt}/-5/1",
        ];
        foreach (var (payload, key, run) in payloads.SelectMany(payload => new[]
            { (payload, 2, "123"), (payload, 1, "98765"), (payload, 1, "123") }))
        {
            // With two seconds between posts, the limit on how often a player scores cannot be
            // what refuses them.
            Clock.Now += TimeSpan.FromSeconds(2);
            var again = Ada.Scrambled("/score", payload, key: key, run: run);
            Assert.Equal("""{"error":"that score has already been counted"}""", Send(again));
        }

        Assert.Equal((1, 3), Result(Ada.Rank(Weekly, Week), Weekly));
    }

    [Fact]
    public void AWinIsRememberedForAsLongAsItsTimeCanPass()
    {
        Clock.Now += TimeSpan.FromSeconds(0.4);
        // Dated 600 seconds ahead, the win has an acceptable time until 600 seconds after that
        // date. It must be remembered for about 1200 seconds from its arrival, not 600.
        var ahead = new SimulatedDevice("device-of-ada", clock: new SetClock(Clock.Now.AddSeconds(600))).Score(2);
        Assert.Null(Ask(ahead)["error"]);

        Clock.Now += TimeSpan.FromSeconds(1200.4);
        Assert.Equal("""{"error":"that score has already been counted"}""", Send(ahead));
        Clock.Now += TimeSpan.FromSeconds(1);
        Assert.Contains("clock is too far", Send(ahead));
        Assert.Equal((1, 2), Result(Ada.Rank(Weekly, Week), Weekly));
    }

    [Fact]
    public void APlayerScoresAtMostOnceEveryTwoSecondsAndOthersAreNotHeldUp()
    {
        // Moves away from the end of the week; otherwise the four seconds played here would be
        // split over two weekly scores.
        Clock.Now -= TimeSpan.FromMinutes(1);
        const string TooSoon = "too soon after the last score";
        (double After, SimulatedDevice Device, string? Refusal)[] posts =
        [
            (0, Ada, null),
            (0, Bo, null),

            // Won in the same second, as far as the device can tell.
            (0, Ada, "that score has already been counted"),
            (1.5, Ada, TooSoon),
            (0.5, Ada, null),
            (0, Bo, null),
            (1.9, Ada, TooSoon),
            (0.1, Ada, null),
        ];
        // Ada counts at 0, 2 and 4 seconds. Her refusal at 1.5 does not start the wait again, or
        // the post at 2 would fail.
        foreach (var (after, device, refusal) in posts)
        {
            Clock.Now += TimeSpan.FromSeconds(after);
            Assert.Equal(refusal, (string?)Ask(device.Score(1))["error"]);
        }

        Assert.Equal((3, 2), (Current(Ada, Weekly).Score, Current(Bo, Weekly).Score));
    }

    [Theory]
    [InlineData(-601, false)]
    [InlineData(-600, true)]
    [InlineData(600, true)]
    [InlineData(601, false)]
    [InlineData(-1_700_000_000, false)]
    public void AScoreCountsOnlyWhileTheDeviceClockIsWithinTenMinutesOfTheServers(int offBy, bool counts)
    {
        var device = new SimulatedDevice("device-of-ada", clock: new SetClock(Clock.Now.AddSeconds(offBy)));
        var answer = Ask(device.Score(2));
        Assert.Equal(counts, answer["error"] is null);
        Assert.Equal(counts ? 2 : 0, Current(Ada, Weekly).Score);
    }

    /// <summary>
    /// At either end of the range of long, a sum or difference with the server's time can wrap
    /// round and look small.
    /// </summary>
    [Fact]
    public void AForgedTimeCannotOverflowTheCheck()
    {
        Assert.Contains("clock is too far", Send(Ada.Scrambled("/score", Invariant($"2/{long.MinValue}/0/1"))));
        Assert.Contains("clock is too far", Send(Ada.Scrambled("/score", Invariant($"2/{long.MaxValue}/0/1"))));
    }
}
