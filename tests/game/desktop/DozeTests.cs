/*
 * Feeds Doze ten seconds of single steps with a constant change, and checks that less motion means
 * more steps at once, until Wake brings it back to one.
 */
using Tovrin.Desktop;

namespace Tovrin.Tests;

public class DozeTests
{
    [Theory]
    [InlineData(0f, 5)]
    [InlineData(0.01f, 2)]
    [InlineData(0.5f, 1)]
    public void Left_alone_the_game_wakes_as_often_as_its_motion_needs_and_input_ends_that(float changed, int steps)
    {
        var doze = new Doze();
        for (var frame = 0; frame < 10 * Stage.StepsPerSecond; frame++)
            doze.Note(1, changed);
        Assert.Equal(steps, doze.StepsAtOnce);

        doze.Wake();
        Assert.Equal(1, doze.StepsAtOnce);
    }
}
