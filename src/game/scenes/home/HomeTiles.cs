/*
 * Holds the measures of the home tab's tiles and builds the rank tile, whose parts are handed to a
 * HomeBadge that fills them in.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the tiles that stand side by side on the home tab.</summary>
public static class HomeTiles
{
    public const float Gap = 24;
    /// <summary>
    /// Two tiles and the gap between them add up to Kit.ContentWidth exactly; a third tile would
    /// need another divisor.
    /// </summary>
    public const float Width = (Kit.ContentWidth - Gap) / 2;
    public const float Height = 290;

    public static HomeBadge Rank()
    {
        var tile = Kit.Card("rank").Size(Width, Height).With(
            Kit.Picture(RankArt.Badge(1)).Top(22).As(out var rankImage),
            Kit.Label(TextStyles.Heading).FillWidth(16).Top(156).As(out var rankText),
            Kit.Row(8).Tall(36).Bottom(52).With(
                Kit.Picture(Props.Heart).Size(28).As(out var heart),
                Kit.Word(TextStyles.Caption).As(out var xpText)),
            Kit.ProgressBar(Palette.Gold, 20).FillWidth(36).Bottom(26).As(out var bar));

        var badge = tile.Add(new HomeBadge
        {
            rankImage = rankImage,
            rankText = rankText,
            xpText = xpText,
            bar = bar,
            heart = heart.Node,
        });
        // The press is joined last, because its handler belongs to the badge, and the badge needs
        // the tile's parts.
        tile.Standard(badge.onClick);
        return badge;
    }
}
