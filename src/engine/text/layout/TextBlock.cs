namespace Tovrin.Engine;

/// <summary>A text shaped, wrapped and shrunk for a box: immutable, in canvas units, and sharp at any scale.</summary>
public sealed partial class TextBlock
{
    private const string Ellipsis = "…";

    private readonly Paragraph[] _paragraphs;
    private readonly TextLine[] _lines;
    private readonly TextStyle _style;
    private readonly TextAlign _align;

    /// <param name="text">The text, in which a line feed starts a paragraph.</param>
    /// <param name="style">Its look.</param>
    /// <param name="box">The room it has; either side may be infinite.</param>
    /// <param name="languageCode">The reader's language, for the direction and the forms of Han characters.</param>
    /// <param name="plain">Whether tags are shown as they are written, as text from outside must be.</param>
    public TextBlock(string text, TextStyle style, Vector2 box, string languageCode = "en", bool plain = false)
    {
        _style = style;
        _paragraphs = Shape(new ParagraphSource(text, style.Weight, languageCode, plain));
        var fitter = new TextFitter(_paragraphs, style, box);
        (FontSize, var spans) = fitter.Fit();

        var shown = new (LineSpan Span, Cluster? Ellipsis)[Math.Min(spans.Count, fitter.Capacity(FontSize))];
        var room = fitter.Room(FontSize);
        for (var i = 0; i < shown.Length; i++)
        {
            var hidesMore = i == shown.Length - 1 && shown.Length < spans.Count;
            shown[i] = hidesMore || spans[i].Width > room ? Cut(spans[i], room, languageCode) : (spans[i], null);
        }

        Overflows = text.Length > 0
            && (shown.Any(line => line.Ellipsis is not null) || fitter.IsTooTall(shown.Length, FontSize));
        SplitsWord = spans.Exists(span => span.SplitsWord);
        Size = new Vector2(shown.Max(line => line.Span.Width) * FontSize, fitter.Height(shown.Length, FontSize));

        // Running text hangs from the side it starts on; a single line stays beside whatever it labels.
        var isRunningText = shown.Length > 1 || float.IsInfinity(box.Y);
        var hangsRight = style.Align == TextAlign.Left && isRunningText && _paragraphs[0].IsRightToLeft;
        _align = hangsRight ? TextAlign.Right : style.Align;

        var firstBaseline = (TextFitter.LineHeight / 2 + TextLine.CapitalMiddle) * FontSize;
        _lines = [.. shown.Select((line, index) => new TextLine(
            line.Span,
            FontSize,
            new SKPoint(Indent(Size.X - line.Span.Width * FontSize), firstBaseline + index * fitter.Pitch(FontSize)),
            line.Ellipsis))];
    }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; }

    /// <summary>The size of the letters after shrinking.</summary>
    public float FontSize { get; }

    /// <summary>Whether the text did not fit even at its smallest size.</summary>
    public bool Overflows { get; }

    /// <summary>Whether a word is longer than a line even at the smallest size, and goes on in the next.</summary>
    public bool SplitsWord { get; }

    public bool HasMissingGlyphs => _paragraphs.Any(paragraph => paragraph.HasMissingGlyphs);

    /// <summary>What each line shows, cluster by cluster from left to right, with tags taken out.</summary>
    public IEnumerable<string> VisibleLines =>
        _lines.Select(line => string.Concat(line.Clusters.Select(placed => placed.Cluster.Text)));

    /// <summary>Where the block's top left corner lies when it is aligned in a box, with y pointing down.</summary>
    public SKPoint OriginIn(SKRect box) => new(
        box.Left + Indent(box.Width - Size.X),
        box.Top + (box.Height - Size.Y) * _style.VerticalAlign switch
        {
            VerticalAlign.Top => 0,
            VerticalAlign.Middle => 0.5f,
            _ => 1,
        });

    private float Indent(float spare) => _align switch
    {
        TextAlign.Left => 0,
        TextAlign.Center => spare / 2,
        _ => spare,
    };

    private static Paragraph[] Shape(ParagraphSource source)
    {
        var texts = source.Text.Split('\n');
        var paragraphs = new Paragraph[texts.Length];
        for (var i = 0; i < texts.Length; i++)
        {
            var open = i > 0 ? paragraphs[i - 1].LeftOpen : default;
            paragraphs[i] = ParagraphCache.Get(source with { Text = texts[i], Open = open });
        }

        return paragraphs;
    }

    /// <summary>Shortens a line until an ellipsis fits behind it.</summary>
    private (LineSpan, Cluster?) Cut(LineSpan line, float room, string languageCode)
    {
        var dots = ParagraphCache.Get(new ParagraphSource(Ellipsis, _style.Weight, languageCode, true)).Clusters[0];
        var clusters = line.Paragraph.Clusters;
        var end = line.Start;
        var used = dots.Width;
        while (end < line.End && used + clusters[end].Width <= room)
            used += clusters[end++].Width;

        var kept = LineBreaker.Trimmed(line.Paragraph, line.Start, end);
        var level = end > line.Start && clusters[end - 1].IsRightToLeft || line.Paragraph.IsRightToLeft ? 1 : 0;
        return (kept with { Width = kept.Width + dots.Width }, dots with { Level = (byte)level });
    }
}
