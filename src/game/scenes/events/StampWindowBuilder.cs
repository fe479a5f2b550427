/*
 * Builds the event's stamp window: a backdrop, a bar at the top, a timer and help button under it,
 * and a body with legend, pages, paging bar and actions. The stamp pages are made first, since the
 * pager, the paging bar and the window component all work on the same set. The tree is then laid
 * out and its parts caught, and EventStampWindow is added last with references to them. The window
 * starts inactive, so something else has to show it.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the event's stamp window.</summary>
public static class StampWindowBuilder
{
    /// <summary>
    /// The offsets are chained: the timer hangs 14 below the top bar, and the body starts where the
    /// timer's row ends. A higher top bar moves both.
    /// </summary>
    private const float TimerTop = Kit.TopGap + Kit.TopBarHeight + 14;
    private const float BodyTop = TimerTop + Kit.TapSize;
    private const float BodyBottom = 130;
    private const float PagesHeight = 664;

    public static EventStampWindow Build()
    {
        // Falls back to the patterns from Tuning when the load gives null, so the pages always
        // have patterns to colour by.
        var patterns = Assets.Load<EventStampPatterns>(StaticDataService.StampPatternsKey) ?? Tuning.StampPatterns();
        // Every page is built at once, and all share one patterns object. Places in this array
        // count from 0 but stamp numbers from 1, so the two must not be mixed up.
        StampController[] stamps = [.. EventData.Stamps.Select(stamp => StampPage.Build(stamp, patterns))];
        var pages = Kit.Pages(stamps).FillWidth().Tall(PagesHeight);

        var window = Kit.Group("event stamps").Fill().Blocking().Inactive().With(
            EventBackdrop.Build().As(out var backdrop),
            Kit.Page().With(
                Kit.Group("body").FillWidth().FillHeight(BodyTop, BodyBottom).With(
                    Kit.Column(10).FillWidth().With(
                        Legend(),
                        pages,
                        Paging.Bar(pages, stamps.Length),
                        Kit.Group("actions").FillWidth().Tall(220).With(
                            Kit.BigButton(Palette.Go, out _, "label.play").Clickable().As(out var play),
                            Kit.BigButton(Palette.Brand, out _, "label.event.leave").Leaving(WindowId.EventStamp)
                                .As(out var leave)))),
                Kit.TopBar(out var title).With(
                    Kit.BackButton().Leaving(WindowId.EventStamp).As(out var back),
                    Kit.RoundButton(Icons.Medal).Right().Clickable().As(out var awards)),
                Kit.Group("status").Size(Kit.ContentWidth, Kit.TapSize).Top(TimerTop).With(
                    Countdowns.Chip(out var endText).As(out var timer),
                    Kit.RoundButton(Icons.Help).Right().Clickable().As(out var help))));

        // The back button and the leave button both leave the same window, and the component gets
        // each of them. The play button gets the pager as well, so that it can tell which page is
        // in view.
        return window.Add(new EventStampWindow
        {
            backButton = back,
            defaultBackButton = leave,
            awardsButton = awards.Add(new AwardsButton()),
            backgroundEvent = backdrop,
            howToPlayButton = help.Add(new HowToPlayButton { windowId = WindowId.HowToPlayEvent }),
            eventPlayButton = play.Add(new EventPlayButton { pageScroller = pages }),
            eventTitleText = title,
            eventTimer = timer,
            endText = endText,
            pageScroller = pages,
            stampControllers = stamps,
        });
    }

    /// <summary>
    /// Names the difficulties in the order light, medium, hard.
    /// </summary>
    private static StackLayout Legend() => Kit.Row(30).Named("legend").Tall(48).With(
        LegendEntry(EventDifficultyId.Light, "label.event.light"),
        LegendEntry(EventDifficultyId.Medium, "label.event.medium"),
        LegendEntry(EventDifficultyId.Hard, "label.event.hard"));

    /// <summary>
    /// Colour and mark come from the same EventAssets tables that the stamp cells are given, so the
    /// legend cannot drift from the cells. A difficulty without an entry there would fail here.
    /// </summary>
    private static StackLayout LegendEntry(EventDifficultyId difficulty, string term) => Kit.Row(10).With(
        Kit.Plate(EventAssets.DifficultyColors[difficulty], 10).Size(58, 32).With(
            Kit.Picture(EventAssets.DifficultyMarks[difficulty]).Fill(8)),
        Kit.Word(TextStyles.Caption.In(Palette.Text), term, maxWidth: 128));
}
