/*
 * Feeds StepTimer made-up clock readings in nanoseconds and counts the steps it hands back, so no
 * real time passes.
 */
using Tovrin.Desktop;

namespace Tovrin.Tests;

public class StepTimerTests
{
    private const long Second = 1_000_000_000;

    [Theory]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(144)]
    public void A_second_has_sixty_steps_at_any_display_rate(int hertz)
    {
        var timer = new StepTimer(start: StepTimer.Interval);

        // Multiplying before dividing puts the last frame at exactly one second; 144 rounded
        // periods would end 64 ns short.
        Assert.Equal(60, Enumerable.Range(1, hertz).Sum(frame => timer.TakeDue(frame * Second / hertz)));
    }

    [Fact]
    public void A_long_stall_is_not_made_up_for()
    {
        var timer = new StepTimer(start: 0);

        Assert.Equal(StepTimer.MostStepsAtOnce, timer.TakeDue(10 * Second));
        Assert.Equal(1, timer.TakeDue(10 * Second + StepTimer.Interval));
    }
}
