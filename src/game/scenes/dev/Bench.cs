namespace Tovrin.Scenes;

/// <summary>The few pieces that the pages of the development scene are laid out with.</summary>
public static class Bench
{
    /// <summary>A page that scrolls through its content.</summary>
    public static ScrollView Page(params IEnumerable<IElement> content) =>
        Kit.Scroll(Kit.Column(28, Kit.Margin).With(content)).Fill();

    /// <summary>A card with a heading over a column of things.</summary>
    public static Node Section(string heading, params IEnumerable<IElement> content) =>
        Kit.Card(heading).Wide(Kit.ContentWidth)
            .Having(new StackLayout(Axis.Vertical) { Spacing = 22, Padding = 32, FitsContent = true })
            .With(Text(heading, TextStyles.Heading)).With(content).Node;

    public static Label Text(string text, TextStyle? style = null)
    {
        var label = Kit.Paragraph(style ?? TextStyles.Caption).FillWidth(32);
        label.Text = text;
        return label;
    }

    public static StackLayout Row(float height, params IEnumerable<IElement> content) =>
        Kit.Row(16).Tall(height).With(content);

    public static Button Button(string text, Action? clicked, SKColor? color = null) =>
        Face(text, color).Clickable(clicked);

    /// <summary>The look of a small button, for a control of the caller's choice.</summary>
    public static ButtonLook Face(string text, SKColor? color = null)
    {
        var style = TextStyles.Count.In(color == Palette.Card ? Palette.Brand : Palette.TextOnColor) with { Wraps = true };
        var face = Kit.Button(color ?? Palette.Brand, 26, Kit.Label(style).Fill(6).As(out var label)).Size(184, Kit.TapSize);
        label.Text = text;
        return face;
    }
}
