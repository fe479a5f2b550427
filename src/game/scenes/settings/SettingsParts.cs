namespace Tovrin.Scenes;

/// <summary>The measures and the few pieces that the settings pages share.</summary>
internal static class SettingsParts
{
    public const float PanelWidth = 680;
    public const float PanelHeight = 1320;
    public const float PanelRadius = 48;
    public const float HeadHeight = 144;
    public const float Inset = 32;
    public const float Width = PanelWidth - 2 * Inset;
    public const float Gap = 16;
    public const float RowRadius = 28;

    /// <summary>Gold, dark enough for a line icon.</summary>
    public static readonly SKColor Amber = Palette.Gold.Darker(0.1f);

    private const float FadeSeconds = 0.14f;

    /// <summary>Long enough for the second half of a double click to miss the page that the first opened.</summary>
    private const float DeafSeconds = 0.3f;

    /// <summary>The big card that every page and both documents lie on.</summary>
    public static Node Panel() =>
        Kit.Picture(Surfaces.Gradient(Palette.Brand.Lighter(0.9f), Palette.Well, PanelRadius)).Named("panel")
            .Size(PanelWidth, PanelHeight).Blocking().Node;

    /// <summary>The space under the panel's head. It fades in whenever it is turned to.</summary>
    public static Node Page(string name)
    {
        var page = Kit.Group(name).FillWidth().FillHeight(HeadHeight, 0).Inactive();
        var fade = new Clip("fade", DeafSeconds, time =>
        {
            page.Opacity = Ease.OutQuad(Math.Min(1, time / FadeSeconds));
            page.TakesInput = time >= DeafSeconds;
        });
        return page.Having(new ClipPlayer(fade) { Entry = fade.Name });
    }

    /// <summary>A page that is one column of things, from the top.</summary>
    public static Node Page(string name, params IEnumerable<IElement> content) =>
        Page(name).With(Kit.Column(Gap).Wide(Width).Top().With(content));

    public static Label Heading(string term) =>
        Kit.Label(TextStyles.Title, term).FillWidth(Inset + Kit.TapSize + 12).Tall(HeadHeight - 48).Top(24);

    /// <summary>A round button for the panel's head, still to be put on its side.</summary>
    public static Button HeadButton(Picture icon) =>
        Kit.RoundButton(icon).Top((HeadHeight - Kit.TapSize) / 2).Clickable();

    public static Button Row(Picture icon, SKColor color, string term, IElement? end = null)
    {
        var row = Kit.MenuRow(icon, color, term, end).Wide(Width);
        row.Node.Find<Label>()!.Add(new TextAligner());
        return row.Clickable();
    }

    /// <summary>A white card that is as tall as the column of its content.</summary>
    public static Node Section(params IEnumerable<IElement> content) =>
        Kit.Card("section", RowRadius).Wide(Width)
            .Having(new StackLayout(Axis.Vertical) { Spacing = 10, Padding = 28, FitsContent = true })
            .With(content).Node;

    /// <summary>Running text in a section, from the side that the language reads from.</summary>
    public static Label Prose(TextStyle style, string? term = null) =>
        Kit.Paragraph(style.Leftward(), term).FillWidth(Inset).Having(new TextAligner());

    /// <summary>A large icon on rings of its colour, to head a page that has little else.</summary>
    public static Node Emblem(Picture icon, SKColor color) =>
        Kit.Group("emblem").Size(Width, 460).With(
            Kit.Plate(color.WithOpacity(0.08f)).Size(380),
            Kit.Plate(color.WithOpacity(0.12f)).Size(306),
            Kit.Picture(Surfaces.Gradient(color.Lighter(0.25f), color, Surfaces.Round)).Size(230),
            Kit.Icon(icon, Palette.TextOnColor, 128),
            Kit.Icon(Props.Sparkle, Palette.Gold, 48).At(176, 132),
            Kit.Icon(Props.Sparkle, Palette.Gold, 30).At(-186, -104));

    /// <summary>A white check on a green disc with a white rim.</summary>
    public static Node CheckMark(float size) =>
        Kit.Plate(Palette.Card).Size(size).Named("check").With(
            Kit.Plate(Palette.Go).Fill(size / 14),
            Kit.Icon(Icons.Check, Palette.TextOnColor, size * 0.55f)).Node;
}
