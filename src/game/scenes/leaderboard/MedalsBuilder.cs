/*
 * Builds the screen of past medals, with one grid that can show two kinds of cell. Weeks and
 * Months each join a cell factory with its column count and size; Build starts the grid with Weeks
 * and passes both to UiAchievements. WeekCell and MonthCell return the same component type, so the
 * grid's user can treat them alike.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the medal history.</summary>
public static class MedalsBuilder
{
    private const float Gap = 24;

    /// <summary>
    /// Two cells of (width - 24) / 2 and one gap of 24 add up to exactly the content width. A
    /// change to the number of columns needs a new width here as well.
    /// </summary>
    private static readonly GridCells Weeks = new(WeekCell, Columns: 2, new Vector2((Kit.ContentWidth - Gap) / 2, 332));
    private static readonly GridCells Months = new(MonthCell, Columns: 1, new Vector2(Kit.ContentWidth, 196));

    private static UiAchievements Screen => UiAchievements.instance;

    public static Node Build()
    {
        // The bar is discarded because, unlike the leaderboard's own, it gets no further button.
        var top = LeaderboardParts.Header(
            "label.medals", () => Screen.onBack(), tab => Screen.onTab(tab), out _, out var tabs);
        // The empty notice is laid over the grid's page as a separate dialog, and the component
        // holds both.
        var content = Kit.Page("medals").With(
            Lists.Grid(Weeks.Build, Weeks.Columns, Weeks.Size, Gap).FillWidth().FillHeight(12, 0).As(out var grid),
            Kit.Dialog(Dialogs.Explanation(Spots.EmptyShelf, "label.medals.empty.title", "label.medals.empty"))
                .AtY(100).As(out var empty));

        // The header scrolls with the medals, in the margin above them.
        grid.list.With(Kit.Row(20).Named("country").Tall(Kit.TapSize).Top(32).As(out var header).With(
            LeaderboardParts.Flag(76).As(out var flag),
            Kit.Word(TextStyles.Heading.OnColor(), maxWidth: 540).As(out var country)));

        return Kit.Screen("ui_achievements", Backdrops.Reward).With(content, top).Having(new InputLayer())
            .Having(new UiAchievements
            {
                top = top,
                content = content,
                tabs = tabs,
                scroller = grid,
                medalWeek = Weeks,
                medalMonth = Months,
                countryHeader = header.Node,
                countryFlag = flag,
                countryName = country,
                empty = empty,
            });
    }

    private static GridAchievement WeekCell() =>
        Kit.Card("week").With(
            LeaderboardParts.Medal(1.15f).Top(20).As(out var medal),
            Kit.Label(TextStyles.Strong).FillWidth(16).Bottom(78).As(out var firstDay),
            Kit.Plate(Palette.Muted).Size(28, 4).Bottom(71),
            Kit.Label(TextStyles.Strong).FillWidth(16).Bottom(24).As(out var lastDay))
        .Add(new GridAchievement { medal = medal, label1 = firstDay, label2 = lastDay });

    /// <summary>
    /// Only label1 is set, as a month needs a single caption. Code that fills a GridAchievement has
    /// to expect label2 to be left at its default here.
    /// </summary>
    private static GridAchievement MonthCell() =>
        Kit.Card("month").With(
            LeaderboardParts.Medal().Left(44).As(out var medal),
            Kit.Label(TextStyles.Title.Leftward() with { Size = 40 }).FillHeight(16).FillWidth(204, 32)
                .As(out var month))
        .Add(new GridAchievement { medal = medal, label1 = month });
}
