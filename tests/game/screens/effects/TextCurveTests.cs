/*
 * Checks the pose that a curve component gives to the parts of a label through its Bend function,
 * and that disabling the component takes that function away.
 */
namespace Tovrin.Tests;

public sealed class TextCurveTests
{
    [Fact]
    public void The_ends_of_a_text_drop_and_lean_outwards_until_the_curve_is_switched_off() => Easel.Use((_, canvas) =>
    {
        var label = Kit.Label(TextStyles.Title);
        var curve = label.Add(new TextCurve { radius = 100, angle = 0.6f });
        canvas.With(label);

        // A text 100 wide covers 60 degrees.
        (float, float, float, float)[] cases = [(0, -50, -13.4f, 30), (0.5f, 0, 0, 0), (1, 50, -13.4f, -30)];
        // The ends lean by 30 degrees on a radius of 100: x is 100 * sin 30 = 50 and y is 100 *
        // (cos 30 - 1) = -13.4.
        foreach (var (share, x, y, lean) in cases)
        {
            var pose = label.Bend!(new ClusterPlace(share, TextWidth: 100));
            Assert.Equal(0, Vector2.Distance(new Vector2(x, y), pose.Position), 0.01f);
            Assert.Equal(lean, pose.Rotation, 0.01f);
        }

        curve.IsEnabled = false;
        Assert.Null(label.Bend);
    });
}
