/*
 * Drives pointer, wheel and back-key input through a test stage and checks what reaches a button,
 * scroll view, pager or key catcher. Each test shows its nodes, plays gestures on them, and then
 * compares counts or offsets. The buttons made here add to one click counter, which starts at zero
 * because xUnit builds a new instance for each case.
 */
namespace Tovrin.Engine.Tests;

public class PointerTests : EngineTest
{
    private static readonly Vector2 Centre = new(360, 780);

    private int _clicks;

    /// <summary>
    /// The obstacle's wording picks the setup by substring, so rewording a case changes what is
    /// built. "An open layer in a closed one" matches both "closed" and "open": the root gets a
    /// disabled layer, the holder an enabled one, and the tap counts.
    /// </summary>
    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a cover", 0)]
    [InlineData("a cover that takes no input", 1)]
    [InlineData("a closed layer", 0)]
    [InlineData("an open layer in a closed one", 1)]
    [InlineData("a mask", 0)]
    public void A_tap_reaches_a_button_unless_something_is_in_the_way(string obstacle, int clicks)
    {
        var button = Button();
        var holder = Show(new Node().With(button));
        if (obstacle.Contains("cover"))
            Show(new Node().Fill().Blocking()).TakesInput = obstacle == "a cover";
        if (obstacle.Contains("closed"))
            Root.Add(new InputLayer { IsEnabled = false });
        if (obstacle.Contains("open"))
            holder.Add(new InputLayer());
        if (obstacle == "a mask")
            holder.Add(new Mask());

        Stage.Tap(button);

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void What_a_click_opens_blocks_a_second_click_of_the_same_frame()
    {
        Show(Button()).Clicked += () => Show(new Node().Fill().Blocking());
        // Down and up go straight to the input with no Stage.Step before the second tap, so the
        // cover opened by the first click has to block at once.
        Stage.Stage.Input.PointerDown(Centre);
        Stage.Stage.Input.PointerUp(Centre);

        Stage.Tap(Centre);
        Stage.Step();

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_drag_scrolls_with_inertia_comes_to_rest_inside_and_is_not_a_click()
    {
        var view = List();
        Stage.Drag(Centre, new Vector2(0, -200));
        Stage.Run(3);
        // The drag covers only 200, so an offset of at least 300 has to come from inertia.
        Assert.InRange(view.Offset, 300, view.MaxOffset);

        view.Offset = 0;
        Stage.Drag(Centre, new Vector2(0, 300));
        Assert.True(view.Offset < 0);
        Stage.Run(2);

        // The button fills the content, so zero clicks here covers both drags. The 3 by 3 movement
        // below still counts as a click.
        Assert.Equal((0f, 0), (view.Offset, _clicks));
        Stage.Drag(Centre, new Vector2(3, 3));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void The_wheel_scrolls_no_further_than_the_end()
    {
        var view = List();
        Stage.Wheel(view, -100);
        Stage.Run(2);
        Assert.Equal((2400f, 0f), (view.Offset, view.NormalizedPosition));
    }

    /// <summary>
    /// Pages are 600 wide. A slow 60 falls back to page 0, a quick 120 in 4 frames moves on despite
    /// its short way, and a slow 340, more than half a page, moves on too.
    /// </summary>
    [Theory]
    [InlineData(-60, 60, 0)]
    [InlineData(-120, 4, 1)]
    [InlineData(-340, 60, 1)]
    public void Pages_snap_back_or_on_by_distance_and_speed(float pixels, int frames, int page)
    {
        var content = new Node().Size(1800, 600).Left();
        var pager = Show(new Node().Size(600).With(content)).Add(new PageScroller(content, 3));

        Stage.Drag(Centre, new Vector2(pixels, 0), frames);
        Stage.Run(2);

        Assert.Equal((page, page * 600f), (pager.CurrentPage, pager.Offset));
    }

    [Fact]
    public void The_back_key_reaches_only_the_latest_catcher_while_there_is_one()
    {
        var catcher = Show(new Node()).Add(new BackKeyCatcher { Pressed = () => _clicks++ });
        Stage.Press(Key.Escape);
        Assert.Equal((1, false), (_clicks, Keyboard.WentDown(Key.Escape)));

        catcher.Node.Destroy();
        Stage.Press(Key.Escape);
        Assert.Equal((1, true), (_clicks, Keyboard.WentDown(Key.Escape)));
    }

    private Button Button()
    {
        var button = new Node().Size(500).Add(new Button());
        button.Clicked += () => _clicks++;
        return button;
    }

    private ScrollView List()
    {
        var content = new Node().Size(600, 3000).Top().With(Button().Fill());
        return Show(new Node().Size(600).Having(new Mask()).With(content)).Add(new ScrollView(Axis.Vertical, content));
    }
}
