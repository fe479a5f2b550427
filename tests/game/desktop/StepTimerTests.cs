using Tovrin.Desktop;

namespace Tovrin.Tests;

public class StepTimerTests
{
    private const long Second = 1_000_000_000;

    [Theory]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(144)]
    public void ASecondHasSixtyStepsAtAnyDisplayRate(int hertz)
    {
        var timer = new StepTimer(start: StepTimer.Interval);

        Assert.Equal(60, Enumerable.Range(1, hertz).Sum(frame => timer.TakeDue(frame * Second / hertz)));
    }

    [Fact]
    public void ALongStallIsNotMadeUpFor()
    {
        var timer = new StepTimer(start: 0);

        Assert.Equal(StepTimer.MostStepsAtOnce, timer.TakeDue(10 * Second));
        Assert.Equal(1, timer.TakeDue(10 * Second + StepTimer.Interval));
    }
}
