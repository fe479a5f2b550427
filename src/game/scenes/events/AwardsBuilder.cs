/*
 * Builds the awards window as a hidden tree and joins its parts to the components that run it. The
 * rows are all made in advance, empty and inactive, and AwardController receives them together
 * with the list, the year bar and the note for an empty shelf. AwardsWindow holds that controller
 * and the two top buttons.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the awards window.</summary>
public static class AwardsBuilder
{
    private const float RowHeight = 200;
    /// <summary>
    /// The stamp's plate is 176 wide and starts at 12, so it ends at 188. Text from 220 leaves a
    /// gap of 32.
    /// </summary>
    private const float TextLeft = RowHeight + 20;

    public static AwardsWindow Build()
    {
        // One row for each stamp of each event, so a year with all of them collected still fits
        // without making new rows.
        var rows = Series.Of(EventAssets.Ids.Length * EventData.StampCount, _ => Row());
        var window = Kit.Screen("awards", Backdrops.Home).Inactive().With(
            Kit.Page().With(
                Kit.Scroll(Kit.Column(20, YearBar.ViewPadding).With(rows)).FillWidth().FillHeight(YearBar.ViewTop, 0)
                    .As(out var list),
                Dialogs.Explanation(Spots.EmptyShelf, "label.event.awards.none.title", "label.event.awards.none")
                    .As(out var empty),
                Kit.TopBar(out _, "label.event.awards").With(
                    Kit.BackButton().Clickable().As(out var back),
                    Kit.RoundButton(Icons.Stamp).Right().Clickable().As(out var stamps)),
                Years().As(out var years)));

        // The inner Add runs while the initialiser is evaluated, so AwardController joins the
        // window's node before AwardsWindow does.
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

    private static AwardNavigationPanel Years()
    {
        // YearBar makes the label and the two arrows. The panel is added to the bar's own node and
        // only refers to them.
        var bar = new YearBar();
        return bar.Node.Add(
            new AwardNavigationPanel { yearText = bar.Year, previousButton = bar.Earlier, nextButton = bar.Later });
    }

    /// <summary>
    /// The picture, title and date are left blank for AwardElement to fill. The date starts 44
    /// after the text edge, which clears the 32 wide calendar icon by 12.
    /// </summary>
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
