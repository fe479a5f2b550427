/*
 * Builds the two kinds of leaderboard row on shared column measures, so the player's own row lines
 * up with the list. Each kind lays out its own background, flag and name, then passes through
 * Complete, which adds rank, medal and score and the LineLeaderboard that fills them. The own row
 * also has buttons for country and name and, over everything, a hidden input field whose parts go
 * back to the caller.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the rows of a board: those of the list, and the player's own, which can be edited.</summary>
public static class BoardRows
{
    public const float Height = 88;

    private const float OwnHeight = 128;
    private const float Inset = 16;
    /// <summary>
    /// Leaves an inset of 16 on both sides of the content's width.
    /// </summary>
    private const float Width = Kit.ContentWidth - 2 * Inset;
    private const float MedalScale = 0.5f;

    // The columns: the rank, the flag, the nickname and the score.
    private const float RankWidth = 88;
    /// <summary>
    /// The columns are chained from the left: rank, a flag as wide as a tap target, a gap of 8,
    /// then the name. A wider rank column moves the others along.
    /// </summary>
    private const float NameLeft = RankWidth + Kit.TapSize + 8;
    /// <summary>
    /// Room kept free at the right of the name. The score label takes 76 of it at 56 from the edge,
    /// and the heart hangs beyond the label, between 48 and 18 from the edge.
    /// </summary>
    private const float ScoreWidth = 140;

    /// <summary>
    /// Read when a button is pressed, not while the row is built, so the screen need not exist yet
    /// at that time.
    /// </summary>
    private static UiLeaderboard Screen => UiLeaderboard.instance;

    /// <summary>
    /// Sets only the width. The height is left to the list, for which the Height constant is
    /// public.
    /// </summary>
    public static LineLeaderboard Listed()
    {
        var row = Kit.Group("row").Wide(Width).With(
            Kit.Plate(Palette.Track, 0).FillWidth(Inset).Tall(2).Bottom(-3),
            Kit.Plate(Palette.Gold.Lighter(0.8f), 24).Fill().As(out var highlight),
            Kit.Group().Size(Kit.TapSize).Left(RankWidth).With(LeaderboardParts.Flag().As(out var flag)),
            InOwnRow(Kit.Group("name").FillWidth(NameLeft, ScoreWidth).FillHeight()).With(
                LeaderboardParts.Nickname(TextStyles.Strong.Leftward()).FillWidth().As(out var name)));
        // The highlight lies behind the columns and is handed over as a node, so that
        // LineLeaderboard can show it for some rows only.
        return Complete(row, flag, name, highlight.Node);
    }

    /// <summary>
    /// Hands back the input's node and its field apart, since the node is what gets shown or hidden
    /// and the field holds the text.
    /// </summary>
    public static LineLeaderboard Own(out Node input, out InputField field)
    {
        // The gold plate reaches 16 beyond the row on each side and so covers the full content
        // width, while the columns keep the places they have in the list. The nickname stops 52
        // short of its button's right edge, clear of the pencil, which takes up 14 + 32 = 46.
        var row = Kit.Group("player").Size(Width, OwnHeight).With(
            Kit.Plate(Palette.Gold.Lighter(0.8f), Surfaces.CardRadius).FillHeight().FillWidth(-Inset).With(
                Kit.Tinted(Surfaces.Outline(Surfaces.CardRadius), Palette.Gold).Fill()),
            Editable("country").Left(RankWidth - 2)
                .With(LeaderboardParts.Flag(orElse: Icons.Flag).As(out var flag))
                .Standard(() => Screen.onPlayerCountry()),
            InOwnRow(Editable("name").FillWidth(NameLeft - 4, ScoreWidth - 8)).With(
                LeaderboardParts.Nickname(TextStyles.Strong.Leftward()).FillWidth(16, 52).As(out var name),
                Kit.Icon(Icons.Edit, Palette.Brand, 32).Right(14)).Standard(() => Screen.onPlayerNickName()));
        // The highlight is null because this row is gold at all times, so LineLeaderboard has to
        // cope without one. The input is added after the columns in order to lie over them.
        return Complete(row, flag, name, highlight: null).With(Input(out field).As(out input));
    }

    /// <summary>
    /// Four smaller than a tap target each way. The name button then replaces the width by its
    /// FillWidth and keeps the height.
    /// </summary>
    private static Image Editable(string name) => Kit.Plate(Palette.Card, 22).Named(name).Size(Kit.TapSize - 4);

    /// <summary>A name from outside may be piled high with accents: it is cut off, not drawn over others.</summary>
    private static T InOwnRow<T>(T column) where T : IElement => column.Having(new Mask());

    /// <summary>The field ends its edit at any press elsewhere, so the tick only has to be such a place.</summary>
    private static Node Input(out InputField field) =>
        Kit.Plate(Palette.Card, 26).Named("input").FillWidth().FillHeight(Inset).Blocking().Inactive().With(
            Kit.Tinted(Surfaces.Outline(26, 4), Palette.Brand).Fill(),
            Kit.Group("field").FillHeight(16).FillWidth(28, Kit.TapSize + 16)
                .Add(new InputField(TextStyles.Heading.Leftward()) { Validator = UsernameValidator.Validate })
                .As(out field),
            Kit.Group("done").Size(Kit.TapSize).Right(6).With(Kit.Picture(Props.GoodMark).Size(60)).Clickable()).Node;

    /// <summary>Adds the columns that both kinds of row have alike.</summary>
    private static LineLeaderboard Complete(Node row, Flag flag, Label nickname, Node? highlight) =>
        row.With(
            Kit.Group("place").FillHeight().Wide(RankWidth).Left().With(
                Kit.Label(TextStyles.Count.In(Palette.TextSecondary) with { Size = 28, MinSize = 16 }).FillWidth(6)
                    .As(out var rank),
                Kit.Picture(null).Scaled(MedalScale).AtY(2).As(out var medal)),
            Kit.Label(TextStyles.Count.Rightward() with { Size = 30 }).Wide(ScoreWidth - 64).Right(56)
                .With(Kit.Picture(Props.Heart).Size(30).Right(-38)).As(out var score))
        .Add(new LineLeaderboard
        {
            rank = rank,
            medal = medal,
            topSprites = [MedalArt.Medal(0), MedalArt.Medal(1), MedalArt.Medal(2)],
            flag = flag,
            nickname = nickname,
            score = score,
            highlight = highlight,
        });
}
