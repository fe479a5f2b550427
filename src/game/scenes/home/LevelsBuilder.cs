/*
 * Builds the screen that lists a chapter's levels, with a back button and the chapter's name on
 * top. The list is given a function for making rows, not finished rows, and so creates them by
 * itself. Each row is a blank line whose LineLevel component holds the parts that change with the
 * level. UiLevels receives the list and the top bar and works with them from there.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the list of a chapter's levels.</summary>
public static class LevelsBuilder
{
    private const float RowHeight = 108;

    public static Node Build()
    {
        var top = Kit.Group("top").Size(Kit.ContentWidth, Kit.TopBarHeight + 24).With(
            Kit.BackButton().Standard(() => UiLevels.instance.onBack()),
            Kit.Plate(Palette.Brand).Size(400, Kit.TapSize).As(out var pill).With(
                Kit.Label(TextStyles.Button).Fill(8).FillWidth(24).As(out var title)));
        // Leaves auto at its default, whereas the chapter cards turn it off.
        pill.Add(new ChapterDisplay { label = title });

        // The list needs the height of a row up front, so it is given here and not in Row, which
        // sets only the width.
        var list = Lists.Lines(Row, RowHeight).Named("content").Wide(Kit.PageWidth);

        // The top bar comes after the list, so that rows scroll beneath it.
        return Kit.Screen("ui_levels", Backdrops.Home).With(list, top).Having(new InputLayer())
            .Having(new UiLevels { top = top, scroller = list });
    }

    /// <summary>
    /// Makes a row that belongs to no level yet: the number and the moves have no text. Star,
    /// outline and booster sign are all present, for LineLevel to switch.
    /// </summary>
    private static LineLevel Row()
    {
        var row = Kit.Card("level", 30).Wide(Kit.ContentWidth).With(
            Kit.Tinted(Surfaces.Outline(30), Palette.Go).Fill().As(out var current),
            Kit.Picture(Props.Star).Size(72).Left(22).As(out var star),
            Kit.Label(TextStyles.Caption.Leftward(), "Level").Wide(180).Left(114).Top(10),
            Kit.Label(TextStyles.Title.Leftward()).Wide(180).Left(112).Bottom(6).As(out var levelText),
            Kit.Plate(Palette.Go.Lighter(0.86f)).Size(60).Left(290).As(out var noBooster).With(
                Kit.Icon(Icons.NoBooster, Palette.Go, 38)),
            Kit.Label(TextStyles.Caption, "label.moves").Wide(170).Right(104).Top(10),
            Kit.Label(TextStyles.Heading).Wide(170).Right(104).Bottom(12).As(out var movesText),
            Kit.Plate(Palette.Brand.Lighter(0.86f)).Size(68).Right(22).With(Kit.Icon(Icons.Play, Palette.Brand, 36)));

        var line = row.Add(new LineLevel
        {
            starOn = Props.Star,
            starOff = Props.StarEmpty,
            icon = star,
            levelText = levelText,
            movesText = movesText,
            noBoosterImage = noBooster.Node,
            current = current.Node,
            button = row.Standard(disabledType: StandardButton.enum_disabled_type.alpha),
        });
        // The handler is a method of the line, which must exist first.
        line.button.handler = line.onClick;
        return line;
    }
}
