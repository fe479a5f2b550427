/*
 * Exercises the canvas metrics and the showing and hiding of screens and popups on a bare stage,
 * without the game's own screens. WithPrimary builds a small scene around a Primary and hands it
 * to the test's script. The script adds Probe screens, whose hooks and button write to a list of
 * calls, so a test can compare the order of hooks and see whether a tap got through a popup.
 */
using static Tovrin.Screens.UiBase;

namespace Tovrin.Tests;

public class PrimaryTests
{
    /// <summary>
    /// The canvas keeps at least 720 by 1560 units in these cases: 1080x1920 is fitted by height,
    /// and 1560 * 1080 / 1920 = 877.5 is cut to 877. Half the camera's height is the canvas height
    /// over 160. At 1440x3120 a pixel is half a unit, and halves round differently: a top of 81
    /// (40.5) gives 41, while bottoms of 61 (30.5) and 63 (31.5) add 30 and 32 to the 125.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 0, 0, 720, 1560, 9.75f, 0, 125)]
    [InlineData(1080, 1920, 0, 0, 877, 1560, 9.75f, 0, 125)]
    [InlineData(1080, 2400, 0, 0, 720, 1600, 10, 0, 128)]
    [InlineData(1440, 3120, 81, 61, 720, 1560, 9.75f, 41, 155)]
    [InlineData(1440, 3120, 80, 63, 720, 1560, 9.75f, 40, 157)]
    public void The_metrics_follow_a_live_resize(
        int width, int height, int top, int bottom, int canvasX, int canvasY, float half, int safeTop, int adBottom) =>
        WithPrimary((stage, primary) =>
        {
            var screen = Probe.In(primary);
            primary.showScreen(screen);
            // Showing the screen has already called hooks; without this the list would hold more
            // than the one resize under test.
            screen.Calls.Clear();

            Viewport.Main.Resize(width, height, (top, bottom));

            Assert.Equal(new Vector2(canvasX, canvasY), primary.canvas.Node.Size);
            Assert.Equal(half, Viewport.Main.OrthographicSize);
            Assert.Equal((safeTop, adBottom), (primary.safeTop, primary.safeAdBottom));
            Assert.Equal(["resize"], screen.Calls);
        });

    [Theory]
    [InlineData(enum_anim.immediate)]
    [InlineData(enum_anim.vertical)]
    [InlineData(enum_anim.horizontal)]
    [InlineData(enum_anim.alpha)]
    public void A_popup_runs_its_hooks_in_order_and_guards_the_screen_until_it_is_gone(enum_anim anim) =>
        WithPrimary((stage, primary) =>
        {
            // In a window three times as wide as it is high, a horizontal slide has far to go
            // before the popup is off the canvas.
            Viewport.Main.Resize(2400, 800);
            var (screen, popup) = (Probe.In(primary), Probe.In(primary));
            screen.Button.Top();
            primary.showScreen(screen);

            primary.showPopup(popup, anim);
            // A popup that is still coming in refuses to be hidden, and one that is going out
            // refuses to be shown. Both refusals return null and must leave no trace in the list
            // of calls.
            Assert.Null(primary.hidePopup(popup, anim));
            stage.Tap(screen.Button);
            stage.RunUntil(() => !popup.isShowing);
            Assert.True(popup.interactable && stage.CanTap(popup.Button));

            primary.hidePopup(popup, enum_anim.last);
            Assert.Null(primary.showPopup(popup, anim));
            // Stops at the first frame in which either button takes a tap, so input given back
            // before the popup has gone shows up as a missing "hidden" below.
            stage.RunUntil(() => !popup.isShown || stage.CanTap(screen.Button) || stage.CanTap(popup.Button));
            stage.Step();

            // The popup was built after the window changed, so its "resize" belongs to its being
            // added or shown and comes before "show".
            Assert.Equal(["resize", "show", "shown", "hide", "hidden"], popup.Calls);
            Assert.DoesNotContain("tap", screen.Calls);
            Assert.True(stage.CanTap(screen.Button));
            if (anim is enum_anim.vertical or enum_anim.horizontal)
                Assert.False(primary.canvas.Node.WorldRect.Contains(popup.Button.Node.WorldRect.Center));
        });

    [Fact]
    public void A_new_screen_closes_a_popup_that_is_still_sliding_in() => WithPrimary((stage, primary) =>
    {
        var (screen, popup) = (Probe.In(primary), Probe.In(primary));
        primary.showPopup(popup, enum_anim.vertical);
        // Three frames leave the slide unfinished, so the new screen has to break it off.
        stage.Step(3);

        primary.showScreen(screen);
        stage.Run(1);
        Assert.False(popup.Node.IsActive);
        Assert.True(primary.isUiOnForeground(screen) && stage.CanTap(screen.Button));

        // The interrupted popup must be usable again, with nothing left over from the broken
        // slide.
        primary.showPopup(popup, enum_anim.alpha);
        stage.Run(1);
        Assert.True(popup.interactable && stage.CanTap(popup.Button));
    });

    [Fact]
    public void Stacked_popups_give_the_input_back_in_whatever_order_they_close() => WithPrimary((stage, primary) =>
    {
        // The upper popup joins the root before the lower one, so only being shown later can put
        // it in front.
        var (screen, upper, lower) = (Probe.In(primary), Probe.In(primary), Probe.In(primary));
        primary.showScreen(screen);
        primary.showPopup(lower, enum_anim.immediate);
        primary.showPopup(upper, enum_anim.immediate);
        stage.Step();
        Assert.True(stage.CanTap(upper.Button));

        primary.hidePopup(lower, enum_anim.immediate);
        Assert.True(primary.isUiOnForeground(upper) && stage.CanTap(upper.Button));
        primary.hidePopup(upper, enum_anim.immediate);
        Assert.True(stage.CanTap(screen.Button));
    });

    /// <summary>The scene's root by itself, with no screen but those that a test adds.</summary>
    private static void WithPrimary(Action<HeadlessStage, Primary> script) => Play.OnBareStage((stage, _) =>
    {
        // Static state is set up before the Primary exists, and the scene runs for one frame
        // before the script gets hold of it.
        Core.staticInit();
        var canvas = Kit.Group("canvas").Having(new InputLayer()).With(Kit.Group("ui").Fill().As(out var ui));
        var primary = canvas.Add(new Primary
        {
            canvas = canvas.Add(new Canvas { FillsWindow = false }),
            uiRoot = ui,
            m_game_root = Kit.Group("game"),
        });
        Director.AddRoot(canvas);
        stage.Step();
        script(stage, primary);
    });

    private sealed class Probe : UiBase
    {
        public List<string> Calls { get; } = [];

        public required Button Button { get; init; }

        public static Probe In(Primary primary)
        {
            // The button comes first because the probe requires it on creation; its click handler
            // is added afterwards, as it writes to the probe's list.
            var button = Kit.Group().Size(200).Clickable();
            var probe = Dialogs.ScreenPopup("probe", button).Add(new Probe { Button = button });
            button.Clicked += () => probe.Calls.Add("tap");
            primary.uiRoot.With(probe);
            return probe;
        }

        protected override void onCamResize() => Calls.Add("resize");

        protected override void onShow() => Calls.Add("show");

        protected override void onShown() => Calls.Add("shown");

        protected override void onHide() => Calls.Add("hide");

        protected override void onHidden() => Calls.Add("hidden");
    }
}
