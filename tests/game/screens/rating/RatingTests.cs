/*
 * Checks the rating popup from its opening to the ways out of it. The popup is shown directly
 * through the window factory, then left by a star, the back key, a named button or the store
 * button. What follows is read from the labels on screen and from the links the simulated device
 * has opened.
 */
namespace Tovrin.Tests;

public class RatingTests
{
    private static IUIFactory Windows => Primary.instance.uiFactory;

    [Fact]
    public void Stars_light_under_the_pointer_and_only_a_high_one_asks_for_a_review() => Play.Fresh(
        game =>
        {
            var popup = game.Find<RatingPopup>();
            Assert.Null(popup.storeButton);
            // Three and four lie on either side of the threshold: four brings up the thanks, three
            // just closes the popup.
            foreach (var stars in new[] { 3, 4 })
            {
                Windows.Show(WindowId.Rating);
                game.Run(1);
                // On the second round this also shows that the three stars lit before have gone
                // out again.
                Assert.Equal(0, LitStars());
                // Buttons count from 0, so the third star is index 2, and pointing at it must
                // light three.
                game.Stage.Input.PointerMove(game.PlaceOf(popup.rateButton[stars - 1]));
                game.Run(0.2f);
                game.SaveScreen("rate");
                Assert.Equal(stars, LitStars());

                game.Click(popup.rateButton[stars - 1]);
                game.Run(1.5f);
                Assert.False(popup.Node.IsLive);
                var thanks = Localization.Get("notice.review.title");
                Assert.Equal(stars == 4, Director.FindAll<Label>().Any(label => label.Text == thanks));
            }

            int LitStars() => popup.rateButton.Count(star => star.Node.Get<Image>()!.Picture == Props.Star);
        },
        setup => setup.AtLevel(5));

    [Fact]
    public void Declining_opens_nothing_and_the_store_button_opens_the_store() => Play.Fresh(
        game =>
        {
            Action[] ways =
            [
                game.Back,
                () => game.Click<Button>(button => button.Node.Name == "later"),
                () => game.Click<RateButton>(),
            ];
            // The store button has to come last, because each round starts by requiring that no
            // link has been opened so far.
            foreach (var leave in ways)
            {
                Assert.Empty(game.World.Device.OpenedLinks);
                Windows.Show(WindowId.Rating);
                leave();
                game.RunUntil(() => !game.Find<RatingPopup>().Node.IsLive);
            }

            Assert.Equal(["https://store.test/"], game.World.Device.OpenedLinks);
        },
        setup => setup.AtLevel(5).Options = setup.Options with { StoreAddress = "https://store.test/" });
}
