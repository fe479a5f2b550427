/*
 * Watches the menu's banners rotate by themselves and answer to swipes, in a headless game with
 * events switched on. One test lets game time pass and reads the current banner, the other drags
 * over the swipe area and reads the direction held by the scroll animator.
 */
namespace Tovrin.Tests;

public class CarouselTests
{
    [Fact]
    public void Each_banner_comes_round_in_turn_but_none_leaves_from_under_the_pointer() => Play.Fresh(
        game =>
        {
            var carousel = game.Find<Carousel>();
            game.RunUntil(() => carousel.Current == 1);
            game.RunUntil(() => carousel.Current == 0);
            game.Run(1);

            foreach (var resting in new IElement[] { game.Find<DateDailyText>(), game.Find<PlayDailyMenuButton>() })
            {
                game.Stage.Input.PointerMove(game.PlaceOf(resting));
                // Looking once a second catches a banner that leaves and comes back, which one
                // look at the end would miss.
                for (var second = 0; second < 12; second++)
                {
                    game.Run(1);
                    Assert.Equal(0, carousel.Current);
                }
            }

            game.Stage.Input.PointerLeave();
            game.RunUntil(() => game.CanTap(game.Find<PlayEventMenuButton>()));
        },
        setup => setup.WithEvents());

    [Fact]
    public void Swipes_steer_three_banners_but_not_two_and_a_removed_one_leaves_no_gap() => Play.Fresh(
        game =>
        {
            var (banner, scroll) = (game.ShowEventBanner(), game.Find<CustomScroll>());
            int DirectionAfter(float swipe)
            {
                game.Drag(Vector2.Round(game.PlaceOf(game.Find<SwipeDetector>())), new Vector2(swipe, 0));
                return scroll.animator.Get(CustomScroll.StartScroll);
            }

            Assert.Equal(CustomScroll.Backwards, DirectionAfter(-100));
            var third = new Node("third");
            third.SetParent(scroll.GetTournamentHolder());
            scroll.AddEventBanner();
            // A drag has to reach 50 to steer: 49 still gives Onwards, 50 gives Backwards and -50
            // Onwards again. With two banners even -100 had left the direction Backwards.
            Assert.Equal(CustomScroll.Onwards, DirectionAfter(49));
            Assert.Equal(CustomScroll.Backwards, DirectionAfter(50));
            Assert.Equal(CustomScroll.Onwards, DirectionAfter(-50));

            banner.Node.Destroy();
            scroll.Remove();
            Assert.Same(scroll.GetEventHolder(), third.Parent);
        },
        setup => setup.WithEvents());
}
