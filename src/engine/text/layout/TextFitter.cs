namespace Tovrin.Engine;

/// <summary>Chooses the size and the lines with which a text fits its box.</summary>
internal readonly struct TextFitter(Paragraph[] paragraphs, TextStyle style, Vector2 box)
{
    /// <summary>The height of a single line, in ems.</summary>
    public const float LineHeight = 1.2f;

    private const float LinePitch = 1.3f;
    private const float SizePrecision = 0.25f;

    // A box that was sized to its text must hold it despite rounding.
    private const float Slack = 0.05f;

    /// <summary>The distance from one baseline to the next.</summary>
    public float Pitch(float size) => size * LinePitch * style.LineSpacing;

    public float Height(int lineCount, float size) => size * LineHeight + (lineCount - 1) * Pitch(size);

    /// <summary>The room in a line, in ems.</summary>
    public float Room(float size) => (box.X + Slack) / size;

    /// <summary>How many lines the box holds; one is always shown.</summary>
    public int Capacity(float size) =>
        (int)Math.Clamp(1 + (box.Y + Slack - size * LineHeight) / Pitch(size), 1, int.MaxValue / 2);

    public bool IsTooTall(int lineCount, float size) => Height(lineCount, size) > box.Y + Slack;

    /// <summary>The largest size at which all fits with no word split, or else the style's smallest.</summary>
    public (float Size, List<LineSpan> Lines) Fit()
    {
        var lines = LinesAt(style.Size);
        if (style.MinSize >= style.Size || Fits(lines, style.Size))
            return (style.Size, lines);

        var (small, large) = (style.MinSize, style.Size);
        while (large - small > SizePrecision)
        {
            var middle = (small + large) / 2;
            if (Fits(LinesAt(middle), middle))
                small = middle;
            else
                large = middle;
        }

        return (small, LinesAt(small));
    }

    private List<LineSpan> LinesAt(float size) =>
        LineBreaker.Break(paragraphs, style.Wraps ? Room(size) : float.PositiveInfinity);

    private bool Fits(List<LineSpan> lines, float size)
    {
        var room = Room(size);
        return !IsTooTall(lines.Count, size) && lines.TrueForAll(line => !line.SplitsWord && line.Width <= room);
    }
}
