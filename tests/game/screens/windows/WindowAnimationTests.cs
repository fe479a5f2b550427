/*
 * Steps a small stage frame by frame to check the two animations that change windows: the white
 * cover, which hides a change of screens, and the slide of pop-ups over a dimming sheet.
 * WhiteCover and Slides build a fresh animation on the test's canvas. The tests start overlapping
 * changes on purpose and check that each action runs once, in order, and that taps are blocked
 * meanwhile.
 */
namespace Tovrin.Tests;

public class WindowAnimationTests
{
    [Fact]
    public void Windows_change_in_order_behind_the_full_cover() => Easel.Use((stage, canvas) =>
    {
        var fade = WhiteCover(canvas);
        var steps = new List<string>();
        // The opacity goes into the note, so "hide 1" proves that the action ran while the cover
        // was fully opaque.
        void Note(string step) => steps.Add($"{step} {fade.canvasGroup.Opacity}");

        // The fade-out is asked for at once and must wait its turn: after 20 frames only the first
        // action has run.
        fade.FadeIn(() => Note("hide"));
        fade.FadeOut(() => Note("show"));
        stage.Step(20);
        Assert.Equal(["hide 1"], steps);
        Assert.False(fade.IsFinishedFullAnimation);

        stage.Step(20);
        Assert.Equal(["hide 1", "show 1"], steps);
        Assert.True(fade.IsFinishedFullAnimation && !fade.canvasGroup.IsActive);
    });

    [Fact]
    public void A_change_that_begins_while_the_cover_is_clearing_still_ends() => Easel.Use((stage, canvas) =>
    {
        var fade = WhiteCover(canvas);
        var steps = "";
        fade.FadeIn(null);
        fade.FadeOut(null);
        // By frame 30 the first change has run both its actions and the cover is clearing. A new
        // change from here must neither lose an action nor leave the cover unfinished.
        stage.Step(30);

        fade.FadeIn(() => steps += "hide ");
        fade.FadeOut(() => steps += "show");
        stage.RunUntil(() => fade.IsFinishedFullAnimation, 1);

        Assert.Equal("hide show", steps);
    });

    /// <summary>
    /// An upright, a very wide and a narrow tall view, because the distance of the slide depends on
    /// the canvas height.
    /// </summary>
    [Theory]
    [InlineData(540, 1170)]
    [InlineData(1600, 300)]
    [InlineData(200, 1200)]
    public void A_popup_blocks_from_its_first_frame_until_it_is_out_of_sight(int width, int height) =>
        Easel.Use((stage, canvas) =>
        {
            Viewport.Main.Resize(width, height);
            canvas.With(Kit.Group().Size(100).Top().Clickable().As(out var behind));
            var slides = Slides(canvas);
            var popup = Kit.Group().Fill().With(Kit.Group().Size(100).Clickable().As(out var button));
            slides.With(popup).Activate(popup);
            // Checked before any step, since a tap in the very frame of opening must not reach
            // what lies behind.
            Assert.False(stage.CanTap(behind));
            // At frame 15 the pop-up is still a whole canvas height away, and at frame 30 it is in
            // place.
            stage.Step(15);
            Assert.Equal(-canvas.Height, popup.LocalPosition.Y, tolerance: 0.01);
            stage.Step(15);
            Assert.Equal(Vector2.Zero, popup.LocalPosition);
            Assert.True(stage.CanTap(button));

            var closed = 0;
            slides.Deactivate(popup, () => closed++);
            // Frames 1 to 29 of closing: neither the pop-up's button nor the one behind may take a
            // tap.
            for (var frame = 1; frame < 30; frame++)
            {
                stage.Step();
                Assert.False(stage.CanTap(button) || stage.CanTap(behind));
            }

            Assert.True(popup.WorldRect.Max.Y < canvas.WorldRect.Y);
            stage.Step(60);
            Assert.Equal(1, closed);
            Assert.True(stage.CanTap(behind));
        });

    [Fact]
    public void Overlapping_slides_each_run_their_action_once() => Easel.Use((stage, canvas) =>
    {
        var (first, second) = (Kit.Group("first").Fill(), Kit.Group("second").Fill());
        var slides = Slides(canvas).With(first, second);
        var closed = new List<string>();
        // This pop-up was never opened. Its closing action must run even so, or a caller waiting
        // for it would hang.
        slides.Deactivate(second, () => closed.Add("never shown"));
        slides.Activate(first);
        stage.Step(10);

        slides.Deactivate(first, () => closed.Add("first"));
        slides.Activate(second);
        // Ten frames are too few for a slide to end, so every later call interrupts one that is
        // under way.
        stage.Step(10);
        slides.Deactivate(second, () => closed.Add("second"));
        slides.Activate(first);
        stage.Run(2);

        Assert.Equal(["never shown", "first", "second"], closed);
        // One sheet serves both pop-ups and must end up right below the open one, dimming
        // everything under it.
        Assert.Equal(["second", "sheet", "first"], slides.Node.Children.Select(child => child.Name));
        Assert.Equal(Vector2.Zero, first.LocalPosition);
    });

    /// <summary>
    /// The cover starts inactive and so takes no taps until a fade begins.
    /// </summary>
    private static WhiteFadeIn WhiteCover(Node canvas) =>
        canvas.With(Kit.Group().Inactive().As(out var sheet)).Add(new WhiteFadeIn { canvasGroup = sheet });

    private static PopUpAnimation Slides(Node canvas)
    {
        canvas.With(Kit.Group().Fill().As(out var layer));
        return layer.Add(new PopUpAnimation { Sheet = () => Kit.Sheet(Palette.Dim).Node });
    }
}
