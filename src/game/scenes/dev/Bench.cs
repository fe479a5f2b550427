namespace Tovrin.Scenes;

/// <summary>The few pieces that the pages of the development scene are laid out with.</summary>
public static partial class Bench
{
    /// <summary>Lets the end of a page scroll clear of the ad banner and the switch.</summary>
    private const float FootHeight = 90;

    /// <summary>The records of the game behind the bench, for a page that waits for it.</summary>
    public static IPersistentProgressService Progress => AllServices.Container.Single<IPersistentProgressService>();

    public static IUIFactory Windows => AllServices.Container.Single<IUIFactory>();

    /// <summary>A page that scrolls through its content.</summary>
    public static ScrollView Page(params IEnumerable<IElement> content) =>
        Kit.Scroll(Kit.Column(28, Kit.Margin).With(content).With(Kit.Group("foot").Tall(FootHeight))).Fill();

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

    public static StackLayout Buttons(params IEnumerable<IElement> buttons) => Row(Kit.TapSize, buttons);

    /// <summary>A well for things to move about in.</summary>
    public static Node Arena(float height, params IEnumerable<IElement> content) =>
        Kit.Plate(Palette.Well, 28).FillWidth(32).Tall(height).With(content).Node;

    /// <summary>A line of text that is in the middle of whatever holds it.</summary>
    public static Label Line(string text, TextStyle style, float width = 520)
    {
        var label = Kit.Label(style).Wide(width);
        label.Text = text;
        return label;
    }

    public static Image Field(string name, out InputField field)
    {
        field = Kit.Group(name).FillHeight().FillWidth(28).Add(new InputField(TextStyles.Strong.Leftward()));
        return Kit.Plate(Palette.Track, 28).Size(200, Kit.TapSize).With(field);
    }

    public static Button Button(string text, Action? clicked, SKColor? color = null) =>
        Face(text, color).Clickable(clicked);

    /// <summary>The look of a small button, for a control of the caller's choice.</summary>
    public static ButtonLook Face(string text, SKColor? color = null)
    {
        var lettering = color == Palette.Card ? Palette.Brand : Palette.TextOnColor;
        var style = TextStyles.Count.In(lettering) with { Wraps = true };
        var face = Kit.Button(color ?? Palette.Brand, 26, Kit.Label(style).Fill(6).As(out var label))
            .Size(184, Kit.TapSize);
        label.Text = text;
        return face;
    }
}
