/*
 * Tests single widgets on a bare stage from Easel, without starting the game. Each script puts a
 * widget on the canvas, moves time on with Run or Step and reads the resulting state. Taps go
 * through the stage, so a widget that is blocked or covered does not react.
 */
namespace Tovrin.Tests;

public class WidgetTests
{
    [Fact]
    public void A_standard_button_counts_only_the_clicks_it_should() => Easel.Use((stage, canvas) =>
    {
        var clicks = 0;
        canvas.With(Kit.RoundButton(Icons.Play).Standard(() => clicks++).As(out var button));
        // Returns the running total, not the clicks of this pair. The pause keeps a pair from
        // being taken as part of the one before it.
        int ClicksAfterDoubleTap()
        {
            stage.Run(0.2f);
            stage.Tap(button);
            stage.Tap(button);
            return clicks;
        }

        Assert.Equal(1, ClicksAfterDoubleTap());
        button.disabledAndClickable = true;
        // The tuple is evaluated from left to right, so the grey state is read after the taps.
        Assert.Equal((1, true), (ClicksAfterDoubleTap(), button.Node.IsGreyed));
        // With the handler kept, even the disabled button counts, though still once for a double
        // tap.
        button.keepHandler = true;
        Assert.Equal(2, ClicksAfterDoubleTap());
        (button.disabledAndClickable, button.immediateInteractable) = (false, false);
        // Clearing the flag is not enough: the button stays grey and the total stays at 2 until it
        // is made interactable.
        Assert.Equal((2, true), (ClicksAfterDoubleTap(), button.Node.IsGreyed));
        button.immediateInteractable = true;
        Assert.Equal((3, false), (ClicksAfterDoubleTap(), button.Node.IsGreyed));
    });

    /// <summary>
    /// Three bounces end on the enlarged scale and two end back at 1. A single one also comes to
    /// rest at 1, although it too stands at 1.5 after half a second.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 1.5f)]
    public void A_logo_rests_where_its_last_bounce_ends(int vibrato, float scale) => Easel.Use((stage, canvas) =>
    {
        var logo = Kit.Group().Add(new LogoImage { duration = 1, strength = 1.5f, vibrato = vibrato });
        canvas.With(logo);
        logo.Initialize();
        stage.Run(0.5f);
        Assert.Equal(1.5f, logo.Node.Scale.X);
        stage.Run(3);
        Assert.Equal(scale, logo.Node.Scale.X);
    });

    /// <summary>
    /// The picture is 2:1. One side matches the parent and the other overflows, by 2 percent more
    /// than the ratio gives: 204 instead of 200, and 816 instead of 800.
    /// </summary>
    [Theory]
    [InlineData(400, 100, 400, 204)]
    [InlineData(100, 400, 816, 400)]
    public void A_cover_image_fills_its_parent_and_keeps_its_shape(int wide, int tall, float width, float height) =>
        Easel.Use((stage, canvas) =>
        {
            var image = Kit.Picture(new Picture(200, 100, _ => { })).Having(new ImageCover());
            canvas.With(Kit.Group().Size(wide, tall).With(image));
            stage.Step();
            Assert.Equal(width, image.Node.Width, 0.01f);
            Assert.Equal(height, image.Node.Height, 0.01f);
        });

    [Fact]
    public void How_to_play_turns_its_pages_and_starts_over_when_shown_again() => Easel.Use((stage, canvas) =>
    {
        var popup = HowToPlayBuilder.Build(
            WindowId.HowToPlayEvent,
            new("label.no.ad.title", "label.no.ad.available", Spots.NoAd),
            new("label.network.title", "label.network.error", Spots.Offline));
        canvas.With(Kit.Sheet(Palette.Dim), popup.Node.Parent!);
        popup.nextButton.Construct(popup);
        var sounds = new List<SoundId>();
        ButtonBase.OnClickButton += (sound, _) => sounds.Add(sound);
        popup.Show();
        stage.Step();
        Repository.SaveScreen("how-to-play-pages", stage.Screenshot());

        stage.Tap(popup.nextButton);
        // Called directly on the last page, this must not move past index 1, and it makes no click
        // sound, so one sound is expected below.
        popup.Next();
        Assert.Equal((1, Spots.Offline), (popup.currentPopup, popup.mainImage.Picture));
        Assert.Equal([popup.defaultColor, popup.activeColor], popup.dotImage.Select(dot => dot.Color));
        Assert.Equal([SoundId.ButtonClick], sounds);
        Assert.True(stage.CanTap(popup.closeButtons[1]) && !stage.CanTap(popup.nextButton));

        popup.Hide();
        // Showing it again must reset the page, as it was hidden while on the second one.
        popup.Show();
        Assert.True(stage.CanTap(popup.nextButton) && !popup.elements[1][0].IsActive);
    });
}
