/*
 * Checks the order in which components wake, get enabled, start, get disabled and are destroyed,
 * and what survives a scene change. Probe components write each callback into one list shared with
 * the test, so a single comparison covers both the order and the absence of calls. Scenes are
 * registered as factories, then prepared and activated, or loaded in one go.
 */
namespace Tovrin.Engine.Tests;

public class LifeCycleTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_scene_wakes_whole_before_anything_in_it_starts()
    {
        Director.Register("scene", () => [Probed("a").With(Probed("child"), Probed("off").Inactive()), Probed("b")]);
        var scene = Director.Prepare("scene");
        Assert.Empty(_calls);

        scene.Activate();
        Stage.Step();

        Assert.Equal(
            ["a wake", "a on", "child wake", "child on", "b wake", "b on", "a start", "child start", "b start"],
            _calls);
        // The inactive node made no calls, yet it is counted: a, child, off and b.
        Assert.Equal(4, Director.FindAll<Probe>().Count());
    }

    [Fact]
    public void A_component_that_hides_itself_while_waking_is_enabled_only_when_shown()
    {
        var node = new Node().With(Probed("child"));
        // The probe hides its own node in the middle of waking. That holds back its own enabling
        // and the child's waking until the node is shown, and the second showing must not wake the
        // screen again.
        node.Add(new Probe("screen", _calls) { Waking = () => node.IsActive = false });
        Show(node);
        Stage.Step();
        Assert.Equal(["screen wake"], _calls);

        node.IsActive = true;
        Assert.Equal(["screen wake", "screen on", "child wake", "child on"], _calls);
    }

    [Fact]
    public void Destruction_is_immediate_and_reaches_everything_below()
    {
        var child = Probed("child");
        var parent = Show(new Node().With(child));
        // Drops the wake and enable entries from showing the nodes, so that only the calls of the
        // destruction are compared. No step follows it, because nothing may be left for a later
        // frame.
        _calls.Clear();

        parent.Destroy();

        Assert.Empty(Root.Children);
        Assert.True(child.IsDestroyed);
        Assert.Equal(["child off", "child destroyed"], _calls);
    }

    [Fact]
    public void Loading_a_scene_keeps_only_what_was_kept()
    {
        Node kept = new("kept"), lost = new("lost");
        Director.Register("first", () => [kept, lost]);
        Director.Register("second", () => []);
        Director.Load("first");
        // Keeping has to come before the next load, which destroys the nodes of the first scene
        // that were not kept.
        Director.Keep(kept);

        Director.Load("second");

        Assert.Equal((true, true, "second"), (kept.IsLive, lost.IsDestroyed, Director.ActiveScene));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_rest_go_on()
    {
        World.Log.Expect("broken");
        Show(new Node().Having(new Probe("a", _calls) { Waking = () => throw new InvalidOperationException("broken") })
            .With(Probed("b")));
        Assert.Contains("b on", _calls);
    }

    /// <summary>
    /// Having returns the node, whereas Add returns the component, so probes made this way can be
    /// nested with With.
    /// </summary>
    private Node Probed(string name) => new Node(name).Having(new Probe(name, _calls));

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? Waking { get; init; }

        protected override void OnWake()
        {
            // The entry is written before Waking runs, so it is there even if the callback hides
            // the node or throws.
            calls.Add($"{name} wake");
            Waking?.Invoke();
        }

        protected override void OnEnabled() => calls.Add($"{name} on");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnDisabled() => calls.Add($"{name} off");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }
}
