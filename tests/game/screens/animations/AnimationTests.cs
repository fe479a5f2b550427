/*
 * Runs each animation on an Easel canvas and samples its pose at set times. The local After and
 * LargestIn functions run the stage before they read, so the times in a list of samples add up and
 * the order of the calls matters. Several tests start an animation again or interrupt it, to show
 * that no state is left over from the run before.
 */
namespace Tovrin.Tests;

public class AnimationTests
{
    [Fact]
    public void A_button_pulses_only_while_it_is_enabled() => Easel.Use((stage, canvas) =>
    {
        canvas.With(Kit.Group().Add(new ButtonPulseAnimation()).As(out var pulse));
        // Takes the largest scale over all steps of the span, so a pulse is seen wherever in it it
        // falls.
        float LargestIn(float seconds) => Enumerable.Range(0, (int)(seconds * Stage.StepsPerSecond)).Max(_ =>
        {
            stage.Step();
            return MathF.Round(pulse.Node.Scale.X, 2);
        });

        // The first pulse falls between 4.9 and 5.6 s, the second between 10.1 and 11.1 s.
        Assert.Equal([1, 1.1f, 1, 1.1f], [LargestIn(4.9f), LargestIn(0.7f), LargestIn(4.5f), LargestIn(1)]);
        pulse.IsEnabled = false;
        Assert.Equal(1, LargestIn(12));
        // Enabling begins the wait afresh: again nothing for 4.9 s, then a pulse.
        pulse.IsEnabled = true;
        Assert.Equal([1, 1.1f], [LargestIn(4.9f), LargestIn(0.7f)]);
    });

    [Fact]
    public void A_label_that_is_played_again_starts_afresh_with_its_shadow() => Easel.Use((stage, canvas) =>
    {
        canvas.With(Kit.Group().As(out var shadow), Kit.Label(TextStyles.Title).As(out var text));
        var points = text.Add(new PointsAnimation { text = text, shadow = shadow, firstDelay = 0.5f, delay = 1 });
        (string, float, float) After(float seconds)
        {
            stage.Run(seconds);
            return (text.Text, text.Node.Scale.X, shadow.Scale.X);
        }

        points.Play(10, Palette.Go);
        Assert.Equal(("+10", 1, 1), After(1));
        points.Play(20, Palette.Go);
        // The second run is still within its firstDelay of 0.5 s, so both scales must be back at
        // 0. It is at full size at 1.4 s and gone again at 1.9 s.
        Assert.Equal(("+20", 0, 0), After(0.4f));
        Assert.Equal(("+20", 1, 1), After(1));
        Assert.Equal(("+20", 0, 0), After(0.5f));
    });

    [Fact]
    public void An_entrance_that_is_started_again_midway_still_ends_as_laid_out() => Easel.Use((stage, canvas) =>
    {
        canvas.With(
            Kit.Picture(Props.Star).At(30, 40).As(out var image)
                .Having(new MenuMoveElement { startPosition = new(0, -900), delay = 0.1f })
                .Having(new MenuScaleElement { delay = 0.1f })
                .Having(new MenuAlphaElement { image = image, delay = 0.1f }),
            Kit.Group().Inactive().Having(new MenuScaleElement()).As(out var hidden));
        (Vector2, float, int) Pose() => (image.Node.LocalPosition, image.Node.Scale.X, image.Color.Alpha);
        void Enter() => canvas.FindAll<MenuAnimationElement>().ForEach(element => element.Initialize());

        Enter();
        stage.Run(0.2f);
        // At 0.2 s the elements have passed their delay and are under way. The second start must
        // go back to the start pose and still end at the laid-out one, not at the pose it
        // interrupted.
        Enter();
        stage.Step(2);
        Assert.Equal((new Vector2(0, -900), 0, 0), Pose());
        stage.Run(1);
        Assert.Equal((new Vector2(30, 40), 1, 255), Pose());
        // The element on the inactive node must not leave it shrunk to nothing.
        Assert.Equal(Vector2.One, hidden.Scale);
    });

    [Fact]
    public void A_window_plays_its_entrance_each_time_it_is_shown() => Easel.Use((stage, canvas) =>
    {
        var window = DailyResultBuilder.Build().Node;
        var (card, button) = (window.Find<MenuMoveElement>()!.Node, window.Find<MenuScaleElement>()!.Node);
        // Read before the window is shown, while the card still has its laid-out place.
        var laidOut = card.AnchoredPosition;
        canvas.With(window);
        // The first showing is cut off after 0.4 s and the second runs to its end, so the second
        // must start outside the canvas again and finish in place.
        foreach (var seconds in new[] { 0.4f, 1.5f })
        {
            window.IsActive = false;
            window.IsActive = true;
            Assert.False(canvas.WorldRect.Contains(card.WorldPosition));
            Assert.Equal(Vector2.Zero, button.Scale);
            stage.Run(seconds);
        }

        Assert.Equal((laidOut, Vector2.One), (card.AnchoredPosition, button.Scale));
    });

    [Fact]
    public void A_cup_rests_in_the_middle_and_hands_over_at_its_place() => Easel.Use((stage, canvas) =>
    {
        canvas.With(
            Kit.Group().Add(new CupAnimation { duration = 1 }).As(out var cup),
            Kit.Group().At(200, 300).Inactive().As(out var place));
        cup.Initialize();
        cup.Play(canvas.ToWorld(new(-200, 0)), canvas.ToWorld(new(0, 100)), place);
        (float, float, bool) After(float seconds)
        {
            stage.Run(seconds);
            return (MathF.Round(cup.Node.LocalPosition.Y), cup.Node.Scale.X, place.IsActive);
        }

        // The samples fall at 2.9, 4.5 and 6.5 s: small at the start height 0, full size at the
        // middle height 100, then shrunk away at 300, where place is switched on.
        Assert.Equal([(0, 0.2f, false), (100, 1, false), (300, 0, true)], [After(2.9f), After(1.6f), After(2)]);
    });

    [Fact]
    public void Confetti_throws_half_of_its_pieces_and_gathers_them_again() => Easel.Use((stage, canvas) =>
    {
        var pieces = Enumerable.Range(0, 7).Select(_ => Kit.Group().Inactive()).ToList();
        var tube = Kit.Group().Size(600).With(pieces);
        tube.Add(new CustomConfetti { rectangles = pieces, startPoint = tube, tube = tube, duration = 1 });
        canvas.With(tube);

        stage.Press(Key.M);
        stage.Run(0.9f);
        var thrown = pieces.Where(piece => piece.IsActive).ToList();
        // Half of 7 pieces is rounded down to 3.
        Assert.Equal(3, thrown.Count);
        Assert.All(thrown, piece => Assert.InRange(piece.LocalPosition.Y, 95, 200));
        // This passes the duration of 1 s, after which each piece must be inactive and back at the
        // origin, ready for another throw.
        stage.Run(0.2f);
        Assert.All(pieces, piece => Assert.Equal((false, Vector2.Zero), (piece.IsActive, piece.LocalPosition)));
    });
}
