namespace Tovrin.Art;

/// <summary>The widgets that every screen is built from. Place them with <see cref="Placement"/>.</summary>
public static partial class Kit
{
    /// <summary>The width that screens are designed for; a wider window only shows more backdrop.</summary>
    public const float PageWidth = 720;

    public const float Margin = 40;

    public const float ContentWidth = PageWidth - 2 * Margin;

    /// <summary>Nothing tappable is smaller than this.</summary>
    public const float TapSize = 88;

    public const float TopBarHeight = 96;

    /// <summary>From the top of the window to a top bar.</summary>
    public const float TopGap = 90;

    public static Node Group(string name = "group") => new(name);

    /// <summary>A whole-window screen over a backdrop. Nothing behind it can be tapped.</summary>
    public static Node Screen(string name, Picture backdrop) =>
        Group(name).Fill().Blocking().With(Backdrop(backdrop));

    public static Image Backdrop(Picture picture) =>
        Group("backdrop").Fill().Add(new Image(picture) { Fit = PictureFit.Cover });

    /// <summary>The upright strip in the middle of the window that a screen's content keeps to.</summary>
    public static Node Page(string name = "page") => Group(name).FillHeight().Wide(PageWidth);

    /// <summary>Its children side by side; as wide as they need.</summary>
    public static StackLayout Row(float spacing) =>
        Group("row").Add(new StackLayout(Axis.Horizontal) { Spacing = spacing, FitsContent = true });

    /// <summary>Its children one under the other; as tall as they need.</summary>
    public static StackLayout Column(float spacing, float padding = 0) =>
        Group("column")
            .Add(new StackLayout(Axis.Vertical) { Spacing = spacing, Padding = padding, FitsContent = true });

    /// <summary>A picture at the size it was drawn for.</summary>
    public static Image Picture(Picture? picture) =>
        Group("picture").Size(picture?.Size.X ?? 0, picture?.Size.Y ?? 0).Add(new Image(picture));

    /// <summary>A white picture, such as an icon or a plate, in a colour.</summary>
    public static Image Tinted(Picture picture, SKColor color)
    {
        var image = Picture(picture);
        image.Color = color;
        return image;
    }

    public static Image Icon(Picture icon, SKColor color, float size = 48) =>
        Tinted(icon, color).Size(size).Named("icon");

    /// <summary>A plain sheet of colour over the whole parent, such as the dimming behind a pop-up.</summary>
    public static Image Sheet(SKColor color) => Group("sheet").Fill().Add(new Image { Color = color });

    /// <summary>Rays that are meant to turn.</summary>
    public static RayFan Rays(SKColor color, float size) => Group("rays").Size(size).Add(new RayFan { Color = color });

    public static Image Card(string name = "card", float radius = Surfaces.CardRadius) =>
        Picture(Surfaces.Card(radius)).Named(name);

    /// <summary>A flat rounded plate; a pill or a disc unless it is given a radius.</summary>
    public static Image Plate(SKColor color, float radius = Surfaces.Round) =>
        Tinted(Surfaces.Plate(radius), color).Named("plate");

    /// <summary>Shows a term, or what it is told later. It starts as one line across the page.</summary>
    public static Label Label(TextStyle style, string? term = null) =>
        Group("text").Size(ContentWidth, MathF.Ceiling(style.Size * 1.5f)).Add(new Label(style) { Term = term });

    /// <summary>A label as wide as its text, for use in a row.</summary>
    public static Label Word(TextStyle style, string? term = null, float maxWidth = ContentWidth)
    {
        var label = Label(style with { Wraps = false }, term);
        (label.FitsWidth, label.MaxWidth) = (true, maxWidth);
        return label;
    }

    /// <summary>A label as tall as its text, for use in a column.</summary>
    public static Label Paragraph(TextStyle style, string? term = null)
    {
        var label = Label(style, term);
        label.FitsHeight = true;
        return label;
    }

    /// <summary>A round counter with a white rim, for the corner of a button.</summary>
    public static Image Badge(SKColor color, out Label count) =>
        Plate(Palette.Card).Size(54).Named("badge").With(
            Plate(color).Fill(4),
            Label(TextStyles.Count.OnColor()).Fill(7).FillHeight().As(out count));

    /// <summary>A track with a fill. Set the slider's value, or the right anchor of its fill.</summary>
    public static Slider ProgressBar(SKColor color, float height = 22)
    {
        // The fill's picture sticks out by the round ends, so even a sliver of progress is a whole dot.
        var fill = Group("fill").Fill().With(Picture(Surfaces.Bar(color)).FillHeight().FillWidth(-height / 2));
        fill.Add(new HiddenWhenEmpty());
        var bar = Plate(Palette.Track).Tall(height).Named("bar")
            .With(Group().FillHeight().FillWidth(height / 2).With(fill));
        return bar.Add(new Slider(fill) { Value = 0 });
    }

    /// <summary>The strip at the top of a screen, with a title between the places of two round buttons.</summary>
    public static Node TopBar(out Label title, string? term = null) =>
        Group("top").Size(ContentWidth, TopBarHeight).Top(TopGap).With(
            Label(TextStyles.Title, term).FillHeight().FillWidth(TapSize + 16).As(out title));

    /// <summary>The card of a pop-up: a column of its content, as tall as that needs.</summary>
    public static Node Dialog(params IEnumerable<IElement> content) =>
        Card("dialog", 48).Wide(ContentWidth).Blocking()
            .Having(new StackLayout(Axis.Vertical) { Spacing = 24, Padding = 48, FitsContent = true })
            .With(content).Node;

    public static Label DialogTitle(string? term = null) => Paragraph(TextStyles.Title, term).FillWidth(48);

    public static Label DialogText(string? term = null) => Paragraph(TextStyles.Body, term).FillWidth(48);

    private sealed class HiddenWhenEmpty : Component
    {
        protected override void OnEnabled() => OnResized();

        protected override void OnResized() => Node.Opacity = Node.Width > 0 ? 1 : 0;
    }
}
