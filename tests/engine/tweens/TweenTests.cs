/*
 * Checks tweens and sequences against exact moments of simulated time, reading the result from
 * node properties and from _calls, the log that Note's callbacks write to. The order of the log
 * matters as much as its content. Linear easing is set wherever a value is read midway.
 */
namespace Tovrin.Engine.Tests;

public class TweenTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_tween_outlives_deactivation_and_ends_silently_with_its_target()
    {
        Node hidden = Show(new Node()), destroyed = Show(new Node());
        hidden.TweenRotation(90, 1).OnComplete(Note("hidden"));
        destroyed.TweenRotation(90, 1).OnComplete(Note("destroyed"));

        hidden.IsActive = false;
        destroyed.Destroy();
        Stage.Run(1);

        Assert.Equal(90, hidden.Rotation);
        Assert.Equal(["hidden"], _calls);
    }

    [Theory]
    [InlineData(false, 45, 0)]
    [InlineData(true, 90, 2)]
    public void Killing_skips_the_completion_unless_asked(bool complete, float rotation, int calls)
    {
        // Half way through, linear easing stands at 45. A plain kill leaves it there, while a
        // completing one jumps to 90 and fires both the inner and the outer callback.
        new Sequence().Append(Root.TweenRotation(90, 1).Eased(Ease.Linear)).Append(Note("inner"))
            .OnComplete(Note("outer")).WithId("id");
        Stage.Run(0.5f);

        Tween.KillAll("id", complete);
        Stage.Run(1);

        Assert.Equal(rotation, Root.Rotation, 0.01);
        Assert.Equal(calls, _calls.Count);
    }

    [Fact]
    public void A_sequence_starts_on_the_next_step_and_each_tween_reads_its_start_when_it_begins()
    {
        new Sequence().OnComplete(Note("empty"));
        new Sequence().Append(Root.TweenRotation(100, 1)).Append(Root.TweenRotation(200, 1).Eased(Ease.Linear));
        Assert.Empty(_calls);

        Stage.Step(seconds: 1.5f);

        Assert.Equal(["empty"], _calls);
        // The first tween ends at 100 after one second, and the second covers half of 100 to 200
        // in the rest. A start read at creation would give 100 instead.
        Assert.Equal(150, Root.Rotation, 0.01);
    }

    [Fact]
    public void A_nested_callback_pauses_the_outer_sequence_at_once_and_is_not_fired_again()
    {
        var outer = new Sequence();
        var inner = new Sequence().Insert(1, () =>
        {
            _calls.Add("pause");
            outer.Pause();
        });
        outer.Insert(0.5f, inner).Insert(1.5f, Note("same moment")).Insert(2, Note("later"));

        // The inner callback falls at 0.5 + 1 = 1.5, so the outer sequence must stop there
        // although the step is five seconds long.
        Stage.Step(3, seconds: 5);
        Assert.Equal(["pause"], _calls);

        outer.Resume();
        // From 1.5 this reaches 1.9, enough for the callback left over at 1.5 but not for the one
        // at 2.
        Stage.Run(0.4f);
        Assert.Equal(["pause", "same moment"], _calls);
        Stage.Run(0.1f);
        Assert.Equal(["pause", "same moment", "later"], _calls);
    }

    [Fact]
    public void Endless_loops_work_inside_a_sequence()
    {
        var loop = new Sequence().Append(Root.TweenRotation(360, 1).Eased(Ease.Linear)).Append(Note("turn"));
        var pulse = Root.TweenOpacity(0, 1).Eased(Ease.Linear).Yoyo(Tween.Endless);
        var outer = new Sequence().Insert(1, loop.Repeated(Tween.Endless)).Insert(1, pulse);

        Stage.Run(4.25f);
        outer.Kill();
        Stage.Run(1);

        // Both loops have run 3.25 seconds: three full turns plus 90 degrees, and a yoyo on its
        // fourth leg, rising from 0 to 0.25.
        Assert.Equal(3, _calls.Count);
        Assert.Equal(90, Root.Rotation, 0.1);
        Assert.Equal(0.25, Root.Opacity, 0.001);
    }

    [Fact]
    public void A_trigger_waits_for_its_turn_and_a_long_frame_skips_no_event()
    {
        // The events are added out of time order, yet must fire by time.
        var pour = new Clip("pour", 1) { CanBeInterrupted = false }.At(0.9f, Note("finish")).At(0.2f, Note("line"));
        var player = Show(new Node().Inactive()).Add(new ClipPlayer(pour, new Clip("shake", 1).At(0, Note("shake"))));
        player.Trigger("pour");
        player.Trigger("shake");
        Stage.Run(1);

        player.Node.IsActive = true;
        Stage.Step(2);
        Assert.True(player.IsPlaying("pour"));
        Stage.Step(2, seconds: 10);

        Assert.Equal(["line", "finish", "shake"], _calls);
    }

    /// <summary>
    /// Only builds the callback; nothing is logged until it is invoked.
    /// </summary>
    private Action Note(string call) => () => _calls.Add(call);
}
