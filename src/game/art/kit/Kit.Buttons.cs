namespace Tovrin.Art;

// A button is a look and a control on one node: Kit.TextButton(…).Clickable().
// Any other widget can be made clickable too.
public static partial class Kit
{
    /// <summary>A coloured button with a lip, around any content.</summary>
    public static ButtonLook Button(SKColor color, float radius, params IEnumerable<IElement> content) =>
        Group("button").Size(TapSize).With(
            Picture(Surfaces.Button(color, radius)).Fill().As(out var body),
            Group("face").FillWidth().FillHeight(0, Surfaces.Lip).With(content).As(out var face))
        .Add(new RaisedLook(body, face, color, radius));

    /// <summary>A screen's main button.</summary>
    public static ButtonLook BigButton(SKColor color, out Label label, string? term = null) =>
        Button(color, 46, Label(TextStyles.BigButton, term).FillWidth(28).FillHeight(6).As(out label)).Size(500, 140);

    public static ButtonLook TextButton(SKColor color, string term) => TextButton(color, out _, term);

    /// <summary>A text, after an icon if one is given. A white button is lettered in the brand colour.</summary>
    public static ButtonLook TextButton(SKColor color, out Label label, string? term = null, Picture? icon = null)
    {
        const float width = 440;
        var ink = color == Palette.Card ? Palette.Brand : color == Palette.Gold ? Palette.Text : Palette.TextOnColor;
        var style = TextStyles.Button.In(ink);
        IElement content = icon == null
            ? Label(style, term).FillWidth(22).FillHeight(4).As(out label)
            : Row(14).With(Icon(icon, ink), Word(style, term, width - 110).As(out label));
        return Button(color, 36, content).Size(width, 108);
    }

    /// <summary>The white disc with an icon that top bars carry.</summary>
    public static ButtonLook RoundButton(Picture icon) => RoundButton(icon, out _);

    public static ButtonLook RoundButton(Picture icon, out Image image) =>
        Group("button").Size(TapSize).With(
            Card("face", Surfaces.Round).Fill().With(Icon(icon, Palette.Brand, 44).As(out image)).As(out var face))
        .Add(new SoftLook(face.Node));

    /// <summary>The way back, in its place at the left of a top bar.</summary>
    public static ButtonLook BackButton() => RoundButton(Icons.Back).Named("back").Left();

    /// <summary>A button that is only its words, for the lesser of two choices.</summary>
    public static ButtonLook LinkButton(SKColor color, out Label label, string? term = null) =>
        Group("button").Size(480, TapSize).With(Label(TextStyles.Heading.In(color), term).Fill().As(out label))
            .Add(new SoftLook(label.Node));

    /// <summary>A line of a menu: an icon on a tinted tile, a text, and something at its end, like an arrow.</summary>
    public static ButtonLook MenuRow(Picture icon, SKColor color, string term, IElement? end = null) =>
        Group("button").Size(ContentWidth, 104).With(
            Card("face", 28).Fill().With(
                Plate(color.Lighter(0.86f), 20).Size(68).Left(18).With(Icon(icon, color, 40)),
                Label(TextStyles.Strong.Leftward(), term).FillHeight(4).FillWidth(106, 140),
                (end ?? Icon(Icons.Forward, Palette.Muted, 36)).Right(24)).As(out var face))
        .Add(new SoftLook(face.Node));

    /// <summary>Makes any element a plain button.</summary>
    public static Button Clickable(this IElement element, Action? clicked = null)
    {
        var button = element.Clickable(new Button());
        button.Clicked += clicked;
        return button;
    }

    /// <summary>Gives an element a control, and a soft look if it has no look of its own.</summary>
    public static T Clickable<T>(this IElement element, T control) where T : Button
    {
        var look = element.Node.Get<ButtonLook>() ?? element.Node.Add(new SoftLook(element.Node));
        element.Node.Add(control).StateChanged += look.Show;
        if (control.State != ButtonState.Normal)
            look.Show(control.State);
        return control;
    }
}
