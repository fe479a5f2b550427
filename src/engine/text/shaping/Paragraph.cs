namespace Tovrin.Engine;

/// <summary>One shape of a font, placed in ems from its cluster's origin on the baseline.</summary>
internal readonly record struct Glyph(ushort Id, SKPoint Offset);

/// <summary>A piece of a line that is never split: a letter with its accents, a ligature or a picture.</summary>
internal readonly record struct Cluster(ReadOnlyMemory<char> Text, int Start, float Width, byte Level)
{
    public FontFace? Face { get; init; }

    public ArraySegment<Glyph> Glyphs { get; init; } = ArraySegment<Glyph>.Empty;

    public SKColor? Color { get; init; }

    public int? Picture { get; init; }

    public bool IsSpace { get; init; }

    public BreakChance BreakBefore { get; init; }

    public int End => Start + Text.Length;

    public bool IsRightToLeft => Level % 2 == 1;
}

/// <summary>A text up to a line feed, shaped in ems so that it serves every size, in reading order.</summary>
internal sealed record Paragraph(Cluster[] Clusters, bool IsRightToLeft, Markup LeftOpen)
{
    public bool HasMissingGlyphs => Clusters.Any(cluster => cluster.Glyphs.Any(glyph => glyph.Id == 0));
}

/// <summary>Everything that decides how a paragraph is shaped.</summary>
internal readonly record struct ParagraphSource(
    string Text, FontWeight Weight, string LanguageCode, bool Plain, Markup Open = default);
