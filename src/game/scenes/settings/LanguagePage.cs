/*
 * Turns a fixed table of languages into a grid of cells to tap. Build takes Names in order, so a
 * new entry there is enough to get a cell, and its place in the table sets its place in the grid.
 * Each cell carries its language id in a LocalizationButton, which SettingsBuilder gathers from
 * the finished panel.
 */
using static Tovrin.Scenes.SettingsParts;

namespace Tovrin.Scenes;

/// <summary>Builds the list of languages. Each is named in itself, so a player finds theirs from any other.</summary>
internal static class LanguagePage
{
    private const int Columns = 2;
    private const float CellHeight = 92;
    private const float CellGap = 12;

    /// <summary>In the order of their own alphabets: Latin first, then the other scripts.</summary>
    private static readonly (LanguageId Id, string Name)[] Names =
    [
        (LanguageId.English, "English"),
        (LanguageId.Czech, "Čeština"),
        (LanguageId.German, "Deutsch"),
        (LanguageId.Spanish, "Español"),
        (LanguageId.French, "Français"),
        (LanguageId.Croatian, "Hrvatski"),
        (LanguageId.Indonesian, "Indonesia"),
        (LanguageId.Italian, "Italiano"),
        (LanguageId.Hungarian, "Magyar"),
        (LanguageId.Malay, "Melayu"),
        (LanguageId.Polish, "Polski"),
        (LanguageId.Portuguese, "Português"),
        (LanguageId.Vietnamese, "Tiếng Việt"),
        (LanguageId.Turkish, "Türkçe"),
        (LanguageId.Greek, "Ελληνικά"),
        (LanguageId.Russian, "Русский"),
        (LanguageId.Hebrew, "עברית"),
        (LanguageId.Hindi, "हिन्दी"),
        (LanguageId.Punjabi, "ਪੰਜਾਬੀ"),
        (LanguageId.Korean, "한국어"),
        (LanguageId.Japanese, "日本語"),
        (LanguageId.Chinese, "简体中文"),
    ];

    public static Node Build()
    {
        // Two cells and one gap fill Width. Only one gap is taken off, which suits two columns;
        // three would need two gaps taken off.
        var cell = new Vector2((Width - CellGap) / Columns, CellHeight);
        return Page(
            "languages",
            Kit.Group("grid").FillWidth()
                .Having(new GridLayout(Columns, cell) { Spacing = new Vector2(CellGap) })
                .With(Names.Select(language => Cell(language.Id, language.Name))));
    }

    private static LocalizationButton Cell(LanguageId id, string name)
    {
        // The outline and the check mark share one node, so switching that node shows or hides
        // both. The check takes 18 + 52 = 70 on the right, and the text's inset of 72 clears it.
        // The label gets its language code before the name, and the name is plain text and not a
        // term, so it doesn't follow the chosen language.
        var card = Kit.Card(id.ToString(), RowRadius).With(
            Kit.Label(TextStyles.Strong.Leftward()).FillHeight().FillWidth(28, 72).As(out var text),
            Kit.Tinted(Surfaces.Outline(RowRadius, 4), Palette.Go).Fill()
                .With(CheckMark(52).Right(18)).As(out var mark));
        (text.LanguageCode, text.Text) = (id.Code(), name);
        return card.Clickable().Add(new LocalizationButton { languageId = id, checkMark = mark.Node });
    }
}
