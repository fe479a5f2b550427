namespace Tovrin.Scenes;

/// <summary>Builds the awards window.</summary>
public static class AwardsBuilder
{
    private const float YearTop = Kit.TopGap + Kit.TopBarHeight + 24;
    private const float ListTop = YearTop + Kit.TapSize + 12;
    private const float RowHeight = 200;
    private const float TextLeft = RowHeight + 20;

    public static AwardsWindow Build()
    {
        var rows = Series.Of(EventAssets.Ids.Length * EventData.StampCount, _ => Row());
        var window = Kit.Screen("awards", Backdrops.Home).Inactive().With(
            Kit.Page().With(
                Kit.Scroll(Kit.Column(20, padding: 28).With(rows)).FillWidth().FillHeight(ListTop, 0).As(out var list),
                Kit.Column(20).Named("empty").FillWidth().As(out var empty).With(
                    Kit.Picture(Spots.EmptyShelf).Size(Spots.Width * 1.3f, Spots.Height * 1.3f),
                    Kit.DialogTitle("label.event.awards.none.title"),
                    Kit.DialogText("label.event.awards.none").FillWidth(90)),
                Kit.TopBar(out _, "label.event.awards").With(
                    Kit.RoundButton(Icons.Back).Left().Clickable().As(out var back),
                    Kit.RoundButton(Icons.Stamp).Right().Clickable().As(out var stamps)),
                Years().Top(YearTop).As(out var years)));

        return window.Add(new AwardsWindow
        {
            backButton = back.Add(new AwardBackButton()),
            eventStampButton = stamps.Add(new EventStampButton()),
            awardController = window.Add(new AwardController
            {
                awardNavigationPanel = years,
                awardElements = rows,
                scrollRect = list,
                emptyElement = empty.Node,
            }),
        });
    }

    private static AwardNavigationPanel Years() =>
        Kit.Row(0).Named("years").Tall(Kit.TapSize).With(
                Paging.Arrow(Icons.Back).As(out var previous),
                Kit.Label(TextStyles.Title.In(Palette.Brand)).Wide(220).As(out var year),
                Paging.Arrow(Icons.Forward).As(out var next))
            .Add(new AwardNavigationPanel { yearText = year, previousButton = previous, nextButton = next });

    private static AwardElement Row() =>
        Kit.Card("award").Size(Kit.ContentWidth, RowHeight).Inactive().With(
                Kit.Plate(Palette.Track, 24).Size(RowHeight - 24).Left(12).With(
                    Kit.Picture(EventArt.StampPaper).Fill(11).With(Kit.Picture(null).Fill(11).As(out var stamp))),
                Kit.Label(TextStyles.Heading.Leftward() with { VerticalAlign = VerticalAlign.Bottom })
                    .FillWidth(TextLeft, 28).Tall(90).Top(14).Having(new TextAligner()).As(out var title),
                Kit.Icon(Icons.Calendar, Palette.Brand, 32).Left(TextLeft).AtY(-34),
                Kit.Label(TextStyles.Body.Leftward()).FillWidth(TextLeft + 44, 28).AtY(-34).As(out var date))
            .Add(new AwardElement
            {
                stampConfig = EventAssets.Stamps,
                stampImage = stamp,
                eventTitle = title,
                dateText = date,
            });
}
