/*
 * Checks where nodes end up after a window resize, a nested layout change and a move to another
 * parent. Each test compares sizes or world positions read back from the scene with values worked
 * out from the layout.
 */
namespace Tovrin.Engine.Tests;

public class GeometryTests : EngineTest
{
    [Fact]
    public void Anchored_rectangles_follow_the_window_and_a_zero_size_is_ignored()
    {
        var bar = Show(new Node().FillWidth(40).Tall(100).Top(20));
        Assert.Equal((new Vector2(640, 100), new Vector2(360, 70)), (bar.Size, Vector2.Round(Stage.PlaceOf(bar))));

        Viewport.Main.Resize(1000, 780);
        Viewport.Main.Resize(0, 0);

        // Height 780 halves the scale, so the window is 2000 units wide and the bar 2000 - 2 * 40
        // = 1920. The later zero size must leave this untouched.
        Assert.Equal((new Vector2(1920, 100), new Vector2(500, 35)), (bar.Size, Vector2.Round(Stage.PlaceOf(bar))));
    }

    [Fact]
    public void A_world_position_is_read_with_nested_layouts_settled()
    {
        var last = new Node().Size(50);
        var inner = new Node().Having(new StackLayout(Axis.Vertical) { Spacing = 10, FitsContent = true })
            .With(new Node().Size(100), new Node().Size(100).As(out var hidden));
        Show(new Node().Top().Having(new StackLayout(Axis.Vertical) { FitsContent = true }).With(inner, last));
        // The inner stack is 100 + 10 + 100 = 210 high, so the centre of the last node lies at 210
        // + 25. Hiding one child also drops the spacing, which gives 100 + 25.
        Assert.Equal(235, Stage.PlaceOf(last).Y, 0.01);

        hidden.IsActive = false;

        Assert.Equal(125, Stage.PlaceOf(last).Y, 0.01);
    }

    [Fact]
    public void Reparenting_can_keep_the_place_in_the_world()
    {
        var moved = new Node().Fill(10);
        Show(new Node().Size(200).At(100, 300).Scaled(0.5f).With(moved));
        var before = moved.WorldRect;

        moved.SetParent(Show(new Node().Size(600).Bottom().Scaled(2).Turned(90)), keepWorldPlace: true);

        Assert.Equal(0, Vector2.Distance(before.Min, moved.WorldRect.Min), 0.001);
        Assert.Equal(0, Vector2.Distance(before.Max, moved.WorldRect.Max), 0.001);
    }
}
