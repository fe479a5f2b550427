namespace Tovrin.Engine;

/// <summary>
/// Shows a text in its node's rectangle, wrapped and shrunk to fit. A side of no length sets no limit.
/// The text is laid out only when it is drawn or measured.
/// </summary>
public sealed class Label : Graphic, IArranger
{
    private TextStyle _style;
    private Func<string>? _compose;
    private string? _term;
    private TextBlock? _block;
    private (Vector2 Box, string LanguageCode) _blockMadeFor;

    public Label(TextStyle style)
    {
        _style = style;
        Color = style.Color;
        OutlineColor = style.OutlineColor;
    }

    /// <summary>The pictures that the tag &lt;sprite=n&gt; puts into a line.</summary>
    public static IReadOnlyList<Picture> InlinePictures { get; set; } = [];

    /// <summary>A colour set by hand stays, unless the new style differs from the old in that colour.</summary>
    public TextStyle Style
    {
        get => _style;
        set
        {
            if (value.Color != _style.Color)
                Color = value.Color;
            if (value.OutlineColor != _style.OutlineColor)
                OutlineColor = value.OutlineColor;
            Reflow(ref _style, value);
        }
    }

    /// <summary>Setting it keeps the <see cref="Term"/>, so the next change of language overwrites it.</summary>
    public string Text { get; set => Reflow(ref field, value ?? ""); } = "";

    /// <summary>The term whose text it shows, now and after each change of language.</summary>
    public string? Term
    {
        get => _term;
        set => Follow(value == null ? null : () => Localization.Get(value), value);
    }

    /// <summary>Whether tags are shown as they are written, as they must be in text from outside.</summary>
    public bool Plain { get; set => Reflow(ref field, value); }

    /// <summary>
    /// The language that the text is written in, which decides its direction and the forms of its characters.
    /// Unless it is set, that is the interface's.
    /// </summary>
    public string LanguageCode { get => field ?? Localization.Code; set => Reflow(ref field, value); }

    public TextAlign Align { get => Style.Align; set => Style = Style with { Align = value }; }

    public SKColor OutlineColor { get; set => Change(ref field, value); }

    /// <summary>Makes the node as wide as the text, up to <see cref="MaxWidth"/>.</summary>
    public bool FitsWidth { get; set => Reflow(ref field, value); }

    /// <summary>Makes the node as tall as the text.</summary>
    public bool FitsHeight { get; set => Reflow(ref field, value); }

    public float MaxWidth { get; set => Reflow(ref field, value); } = float.PositiveInfinity;

    /// <summary>Gives each cluster of letters a place of its own, to lay the text along a curve.</summary>
    public Func<ClusterPlace, ClusterPose>? Bend { get; set => Change(ref field, value); }

    /// <summary>The size the text takes with all the height it wants, and all the width if it does not wrap.</summary>
    public Vector2 PreferredSize => LayOut(new Vector2(Style.Wraps ? Box.X : MaxWidth, float.PositiveInfinity)).Size;

    /// <summary>Whether the text does not fit even at its smallest size.</summary>
    public bool Overflows => Block.Overflows;

    public bool HasMissingGlyphs => Block.HasMissingGlyphs;

    /// <summary>The text as it is laid out now.</summary>
    public TextBlock Block
    {
        get
        {
            var wanted = (Box, LanguageCode);
            if (_block == null || _blockMadeFor != wanted)
                (_block, _blockMadeFor) = (LayOut(Box), wanted);
            return _block;
        }
    }

    protected internal override SKRect Bounds
    {
        get
        {
            if (Text.Length == 0)
                return SKRect.Empty;
            var bendReach = Bend == null ? 0 : Block.Size.X;
            return SKRect.Inflate(Block.InkBoundsIn(base.Bounds), bendReach, bendReach);
        }
    }

    private Vector2 Box => new(
        FitsWidth || Node is not { Width: > 0 } ? MaxWidth : Node.Width,
        FitsHeight || Node is not { Height: > 0 } ? float.PositiveInfinity : Node.Height);

    /// <summary>Shows a text that is worked out now and again after each change of language.</summary>
    public Label Compose(Func<string> text)
    {
        Follow(text, term: null);
        return this;
    }

    public void Arrange()
    {
        var size = Block.Size;
        if (FitsWidth)
            Node.Width = size.X;
        if (FitsHeight)
            Node.Height = size.Y;
    }

    internal void Relocalize() => Text = _compose?.Invoke() ?? Text;

    internal void Invalidate()
    {
        _block = null;
        Repaint();
        RequestFit();
    }

    protected internal override void Paint(SKCanvas canvas, in PaintContext context) =>
        Block.Draw(canvas, base.Bounds, new TextInk(Color, OutlineColor, context.Opacity, context.IsGreyed), Bend);

    protected internal override void OnResized()
    {
        base.OnResized();
        RequestFit();
    }

    protected override void OnEnabled() => RequestFit();

    protected override void OnDestroyed() => Localization.State.Labels.Remove(this);

    private TextBlock LayOut(Vector2 box) => new(Text, Style, box, LanguageCode, Plain);

    private void Follow(Func<string>? compose, string? term)
    {
        (_compose, _term) = (compose, term);
        if (!IsDestroyed)
            Localization.State.Labels.Add(this);
        Relocalize();
    }

    private void Reflow<T>(ref T field, T value)
    {
        if (Change(ref field, value))
            Invalidate();
    }

    private void RequestFit()
    {
        if (FitsWidth || FitsHeight)
            Layout.Request(this);
    }
}
