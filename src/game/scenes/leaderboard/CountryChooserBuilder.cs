/*
 * Lays out a card holding a title, a thin rule, a list and a closing cross, and gives the list to
 * the UiUpdateCountry component on the pop-up. Build passes Row to the list as a factory, so the
 * list decides how many rows are made and when. A row ties its tap to its own LineCountry.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the pop-up that lists the countries.</summary>
public static class CountryChooserBuilder
{
    private const float CardTop = 180;
    private const float CardBottom = 110;
    private const float HeaderHeight = 128;
    private const float RowHeight = 96;
    private const float RowInset = 32;

    public static Node Build()
    {
        // The rule is 2 tall and starts at 128 - 2 = 126, so it ends just where the list begins.
        // The cross looks up the instance on the tap, because the component is made only after the
        // card.
        var card = Dialogs.Card().FillHeight(CardTop, CardBottom).Blocking().With(
            Kit.Label(TextStyles.Title, "label.leaderboard.choose.country").FillWidth(104).Tall(HeaderHeight).Top(),
            Kit.Plate(Palette.Track, 0).FillWidth().Tall(2).Top(HeaderHeight - 2),
            Lists.Lines(Row, RowHeight, spacing: 10, margin: 16).FillWidth().FillHeight(HeaderHeight, 32)
                .As(out var scroller),
            Dialogs.Cross().Top(20).Standard(() => UiUpdateCountry.instance.onClose()));
        return Dialogs.ScreenPopup("ui_update_country", card).Having(new UiUpdateCountry { scroller = scroller });
    }

    private static LineCountry Row()
    {
        var row = Kit.Plate(Palette.Well, 26).Named("country").Wide(Kit.ContentWidth - 2 * RowInset).With(
            Kit.Tinted(Surfaces.Outline(26, 4), Palette.Go).Fill().As(out var selected).With(
                Kit.Picture(Props.GoodMark).Size(48).Right(20)),
            LeaderboardParts.Flag().Left(24).As(out var flag),
            Kit.Label(TextStyles.Strong.Leftward()).FillHeight(6).FillWidth(112, 80).Having(new TextAligner())
                .As(out var label));
        var line = row.Add(new LineCountry { flag = flag, label = label, selected = selected.Node });
        row.Standard(line.onSelect);
        return line;
    }
}
