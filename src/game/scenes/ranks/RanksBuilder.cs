/*
 * Builds the ranks screen as a scrolling list between a top bar and a note at the foot, and hands
 * all three to UiRanking. Row serves as the factory for the list's lines, and each LineRanking
 * receives the parts of its row that change with the rank. The back button looks up
 * UiRanking.instance when tapped, because the component is created after it.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the ladder of ranks.</summary>
public static class RanksBuilder
{
    private const float RowHeight = 164;
    private const float RowGap = 28;
    private const float BadgeX = -210;
    /// <summary>
    /// Counts from the row's left edge, while BadgeX counts from its middle, so moving the badge
    /// calls for a new value here too.
    /// </summary>
    private const float TextLeft = 212;

    public static Node Build()
    {
        var top = Kit.TopBar(out _, "label.ranks").Tall(Kit.TopBarHeight + 24).With(
            Kit.BackButton().Standard(() => UiRanking.instance.onBack()));

        // Row is passed as a method for the list to call. It sets no height of its own, so the
        // height comes from here.
        var scroller = Lists.Lines(Row, RowHeight, RowGap).Named("content").Wide(Kit.PageWidth);

        var bottom = Kit.Card("bottom", radius: 0).FillWidth().Tall(144).With(
            Kit.Group().Wide(Kit.ContentWidth).FillHeight(12).With(
                Kit.Picture(Props.Heart).Left(8),
                Kit.Label(TextStyles.Caption.Leftward(), "label.ranks.explanation").FillHeight().FillWidth(96, 0)
                    .Having(new TextAligner())));

        // The bars come after the scroller so that they cover rows sliding beneath them.
        return Kit.Screen("ui_ranking", Backdrops.Home).With(scroller, top, bottom).Having(new InputLayer())
            .Having(new UiRanking { top = top, bottom = bottom.Node, scroller = scroller });
    }

    private static LineRanking Row()
    {
        // The gold line is RowGap long and hangs by RowGap below the row, so it fills exactly the
        // gap to the next row, under the badge. On the right, the "you" plate takes 28 + 124 =
        // 152, and the text column's inset of 160 stays clear of it.
        var row = Kit.Group("rank").Wide(Kit.ContentWidth).With(
            Kit.Plate(Palette.Gold, 0).Size(14, RowGap).AtX(BadgeX).Bottom(-RowGap).As(out var line),
            Kit.Card().Fill(),
            Kit.Plate(Palette.Gold.Lighter(0.85f), Surfaces.CardRadius).Fill().As(out var selected).With(
                Kit.Tinted(Surfaces.Outline(Surfaces.CardRadius), Palette.Gold).Fill(),
                Kit.Plate(Palette.Gold).Size(124, 52).Right(28).With(
                    Kit.Label(TextStyles.Count, "label.you").FillHeight().FillWidth(10))),
            Kit.Picture(RankArt.Badge(1)).AtX(BadgeX).As(out var badge),
            Effects.Emitter(Effects.Twinkle).Size(150, 130).AtX(BadgeX).As(out var particles),
            Kit.Column(0).FillWidth(TextLeft, 160).With(
                Kit.Label(TextStyles.Title.Leftward() with { Size = 40 }).FillWidth().As(out var rankText),
                Kit.Label(TextStyles.Body.Leftward()).FillWidth().As(out var xpText)));

        return row.Add(new LineRanking
        {
            rankImage = badge,
            rankText = rankText,
            xpText = xpText,
            line = line.Node,
            selected = selected.Node,
            particles = particles.Node,
        });
    }
}
