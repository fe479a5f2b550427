namespace Tovrin.Scenes;

/// <summary>Builds the year view: a cabinet of twelve trophies, two to a row.</summary>
public static class YearViewBuilder
{
    private const int Columns = 2;
    private const int Rows = MonthNames.Count / Columns;
    private const float Gap = 24;
    private const float Padding = 76;
    private const float ContentHeight = -YearController.ContainerSize;
    private const float RowPitch = (ContentHeight - 2 * Padding + Gap) / Rows;

    /// <summary>From the top of the window to the middle of the year's bar, under which the trophies slide.</summary>
    private const float ViewTop = 262;

    /// <summary>The height of the scrolled view in a window of the usual shape.</summary>
    private const float ViewHeight = 1560 - ViewTop;

    public static DailyYearWindow Build()
    {
        var months = DailyParts.Months.Select(Month).ToArray();
        var cell = new Vector2((Kit.ContentWidth - Gap) / Columns, RowPitch - Gap);
        var cabinet = Kit.Group("cabinet").Tall(ContentHeight)
            .Having(new GridLayout(Columns, cell) { Spacing = new Vector2(Gap), Padding = Padding })
            .With(months);

        var screen = Kit.Screen("daily year", Backdrops.Home).Inactive().With(Kit.Page().With(
            Kit.Scroll(cabinet).FillWidth().FillHeight(ViewTop, 0),
            Kit.TopBar(out _, "label.daily.trophies").With(
                DailyParts.Back(WindowId.DailyYear).As(out var back),
                Kit.RoundButton(Icons.Stamp).Right().Clickable().Add(new DailyMonthButton()).As(out var awards)),
            Kit.Card("year", Surfaces.Round).Size(Kit.ContentWidth, 104).Top(210).Blocking().With(
                DailyParts.Arrow(Icons.Back).Left(10).As(out var earlier),
                Kit.Label(TextStyles.Title).FillWidth(110).As(out var year),
                DailyParts.Arrow(Icons.Forward).Right(10).As(out var later))));

        return screen.Add(new DailyYearWindow
        {
            backButton = back,
            dailyMonthButton = awards,
            yearController = screen.Add(new YearController
            {
                trophyElements = months,
                buttonLeft = earlier,
                buttonRight = later,
                navigationYearText = year,
                contentRect = cabinet,
                navigationOffset = DailyParts.Months.ToDictionary(month => month, InsetFor),
            }),
        });
    }

    /// <summary>Leaves the row before in view too, as far as the content's ends allow.</summary>
    private static float InsetFor(int month) =>
        -Math.Clamp(((month - 1) / Columns - 1) * RowPitch, 0, ContentHeight - ViewHeight);

    private static DailyMonthTrophyElement Month(int month) =>
        Kit.Card($"{(MonthId)month}").With(
                Kit.Tinted(Surfaces.Outline(Surfaces.CardRadius, 5), Palette.Brand).Fill().As(out var current),
                Kit.Picture(null).Size(212).Top(18).As(out var trophy),
                Kit.Label(TextStyles.Heading, MonthNames.Term(month)).FillWidth(20).Top(232),
                Kit.ProgressBar(Palette.Gold, 18).FillWidth(36).Bottom(58).As(out var bar),
                Kit.Label(TextStyles.Caption).FillWidth(20).Bottom(16).As(out var count))
            .Clickable()
            .Add(new DailyMonthTrophyElement
            {
                monthId = (MonthId)month,
                trophyImage = trophy,
                trophyConfig = DailyParts.Trophies,
                text = count,
                slider = bar,
                CurrentMark = current.Node,
            });
}
