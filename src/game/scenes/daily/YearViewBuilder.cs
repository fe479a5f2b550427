namespace Tovrin.Scenes;

/// <summary>Builds the year view: a cabinet of twelve trophies, two to a row.</summary>
public static class YearViewBuilder
{
    private const int Columns = 2;
    private const int Rows = MonthNames.Count / Columns;
    private const float Gap = 24;
    private const float Padding = YearBar.ViewPadding;
    private const float ContentHeight = -YearController.ContainerSize;
    private const float RowPitch = (ContentHeight - 2 * Padding + Gap) / Rows;

    /// <summary>The height of the scrolled view in a window of the usual shape.</summary>
    private const float ViewHeight = 1560 - YearBar.ViewTop;

    public static DailyYearWindow Build()
    {
        var months = DailyParts.Months.Select(Month).ToArray();
        var cell = new Vector2((Kit.ContentWidth - Gap) / Columns, RowPitch - Gap);
        var cabinet = Kit.Group("cabinet").Tall(ContentHeight)
            .Having(new GridLayout(Columns, cell) { Spacing = new Vector2(Gap), Padding = Padding })
            .With(months);

        var screen = Kit.Screen("daily year", Backdrops.Home).Inactive().With(Kit.Page().With(
            Kit.Scroll(cabinet).FillWidth().FillHeight(YearBar.ViewTop, 0),
            Kit.TopBar(out _, "label.daily.trophies").With(
                Kit.BackButton().Leaving(WindowId.DailyYear).As(out var back),
                Kit.RoundButton(Icons.Stamp).Right().Clickable().Add(new DailyMonthButton()).As(out var awards)),
            new YearBar().As(out var years)));

        return screen.Add(new DailyYearWindow
        {
            backButton = back,
            dailyMonthButton = awards,
            yearController = screen.Add(new YearController
            {
                trophyElements = months,
                buttonLeft = years.Earlier,
                buttonRight = years.Later,
                navigationYearText = years.Year,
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
