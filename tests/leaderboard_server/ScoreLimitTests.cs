using static System.FormattableString;

namespace Tovrin.Boards.Tests;

public sealed class ScoreLimitTests() : BoardFixture(ScoreLimits.Shared)
{
    [Fact]
    public void ACapturedScoreCountsOnceHoweverOftenAndLateItIsSent()
    {
        var captured = Ada.Score(3);
        Assert.Equal((1, 3), Result(captured, Weekly));
        foreach (var later in new[] { 0, 1, 2, 60, 530 })
        {
            Clock.Now += TimeSpan.FromSeconds(later);
            Assert.Equal("""{"error":"that score has already been counted"}""", Send(captured));
        }

        Clock.Now += TimeSpan.FromHours(1);
        Assert.Contains("clock is too far", Send(captured));
        Assert.Equal((1, 3), Result(Ada.Rank(Weekly, Week), Weekly));
        Assert.Equal((null, 0), Current(Ada, Weekly));
    }

    [Fact]
    public void APlayerScoresAtMostOnceEveryTwoSecondsAndOthersAreNotHeldUp()
    {
        Clock.Now -= TimeSpan.FromMinutes(1);
        (double After, SimulatedDevice Device, bool Counts)[] posts =
        [
            (0, Ada, true),
            (0, Bo, true),
            (0, Ada, false),
            (1.5, Ada, false),
            (0.5, Ada, true),
            (0, Bo, true),
            (1.9, Ada, false),
            (0.1, Ada, true),
        ];
        foreach (var (after, device, counts) in posts)
        {
            Clock.Now += TimeSpan.FromSeconds(after);
            var refusal = (string?)Ask(device.Score(1))["error"];
            Assert.Equal(counts ? null : "too soon after the last score", refusal);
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

    [Fact]
    public void AForgedTimeCannotOverflowTheCheck()
    {
        Assert.Contains("clock is too far", Send(Ada.Scrambled("/score", Invariant($"2/{long.MinValue}/0/1"))));
        Assert.Contains("clock is too far", Send(Ada.Scrambled("/score", Invariant($"2/{long.MaxValue}/0/1"))));
    }
}
