/*
 * Builds a masked row of three holders, with dots below, and the components that turn it. A clip
 * player calls the carousel's turn at regular times, CustomScroll steers that player and the
 * carousel, and a swipe detector feeds CustomScroll. BannerController gets the daily banner and a
 * function for building each event's banner.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the menu's carousel of banners, with its dots underneath.</summary>
public static class HomeCarousel
{
    /// <summary>
    /// Sets the number of holders and of dots alike.
    /// </summary>
    private const int Places = 3;
    private const float SecondsForEachBanner = 5;

    /// <summary>Room above the banners, so that the mask does not cut off their shadows.</summary>
    private const float Headroom = 24;

    /// <summary>Its node reaches from the top of the banners to the bottom of the dots' band.</summary>
    public static BannerController Build(float dotsBand)
    {
        const float height = BannerParts.Height;
        // The view starts 24 above the slider, and this offset of 24 brings the banners back level
        // with the slider's top.
        var holders = Series.Of(Places, _ => Kit.Group("holder").Size(Kit.ContentWidth, height).Top(Headroom));
        // Only the first holder is filled here; the others start empty.
        holders[0].With(DailyBannerBuilder.Build().As(out var daily));
        var slider = Kit.Group("slider").Size(Kit.PageWidth, height + dotsBand).With(
            Kit.Group("view").FillWidth().FillHeight(-Headroom, 0).Having(new Mask()).With(holders).As(out var view),
            Paging.Dots(Places).Tall(dotsBand).Bottom().As(out var dots));

        // The components are made in the order of their needs: the animator's clips call the
        // carousel, the scroll takes both, and the detector takes the scroll.
        var carousel = slider.Add(new Carousel { Holders = holders, Dots = dots });
        var scroll = slider.Add(new CustomScroll
        {
            animator = slider.Add(Animator(carousel)),
            positions = holders,
            carousel = carousel,
        });
        view.Add(new SwipeDetector { targetRect = view, scroll = scroll });
        return slider.Add(new BannerController
        {
            dailyBanner = daily,
            customScroll = scroll,
            eventTemplates = [.. EventAssets.Ids.Select(Template)],
        });
    }

    /// <summary>
    /// Wraps the build in a function, so an event's banner is made only when it is called for.
    /// </summary>
    private static Func<EventBanner> Template(EventId eventId) => () => EventBannerBuilder.Build(eventId);

    /// <summary>
    /// The StartScroll value picks the clip: 1 rests on a clip of no length, and the other two turn
    /// the carousel backwards or onwards.
    /// </summary>
    private static ClipPlayer Animator(Carousel carousel)
    {
        Clip still = new("still", 0), backwards = Turning("backwards", -1), onwards = Turning("onwards", +1);
        return new ClipPlayer(still, backwards, onwards)
            .When(CustomScroll.StartScroll, 1, still.Name)
            .When(CustomScroll.StartScroll, CustomScroll.Backwards, backwards.Name)
            .When(CustomScroll.StartScroll, CustomScroll.Onwards, onwards.Name);

        // The turn comes at the clip's very end, 5 seconds in, and the loop then starts the wait
        // again. The step of -1 or +1 gives the direction.
        Clip Turning(string name, int step) =>
            new Clip(name, SecondsForEachBanner) { Loops = true }.At(SecondsForEachBanner, () => carousel.Turn(step));
    }
}
