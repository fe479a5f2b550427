/*
 * Turns one paragraph source into clusters in reading order, measured in ems. The static Shape
 * makes an instance for a single use: the tags are taken out first, direction levels are found for
 * the text that remains, and its text elements are gathered into runs. AddRun sends a run with a
 * font through HarfBuzz and makes a gap or picture of one without. Indexes refer to the text
 * without tags, and clusters are only appended, so runs must be added in text order.
 */
using System.Globalization;
using System.Text;
using HarfBuzzSharp;

namespace Tovrin.Engine;

/// <summary>Splits a paragraph into runs of one font, direction and colour, and shapes each into clusters.</summary>
internal sealed class ParagraphShaper
{
    private const char EmojiSelector = '\uFE0F';

    // A caret must be able to stand between any two letters, and "fi" gains little from being joined.
    private static readonly Feature[] Features = [Feature.Parse("-liga")];
    /// <summary>
    /// Ligatures stay on here, since emoji fonts use them to join sequences into one picture.
    /// </summary>
    private static readonly Feature[] EmojiFeatures = [];

    private readonly ParagraphSource _source;
    private readonly RichText _rich;
    private readonly List<Cluster> _clusters = [];

    private ParagraphShaper(ParagraphSource source)
    {
        _source = source;
        _rich = new RichText(source.Text, source.Open, source.Plain);
    }

    private readonly record struct Run(FontFace? Face, Writing Writing, byte Level, SKColor? Color);

    private string Text => _rich.Text;

    public static Paragraph Shape(ParagraphSource source) => new ParagraphShaper(source).Shape();

    private Paragraph Shape()
    {
        var rightToLeft = Scripts.IsRightToLeft(_source.LanguageCode) && Bidi.StartsRightToLeft(Text);
        var levels = Bidi.Levels(Text, rightToLeft);
        var run = default(Run);
        var runStart = 0;
        for (int start = 0, end; start < Text.Length; start = end)
        {
            end = start + StringInfo.GetNextTextElementLength(Text, start);
            var next = RunOf(start, end, levels[start], run);
            // Two gaps or pictures in a row can give equal runs, yet each has its own width, so a
            // run without a font is never extended.
            if (next == run && next.Face is not null)
                continue;

            // On the first pass the run is still the default one and its range is empty, which
            // AddRun ignores.
            AddRun(run, runStart, start);
            (run, runStart) = (next, start);
        }

        AddRun(run, runStart, Text.Length);
        return new Paragraph([.. _clusters], rightToLeft, _rich.Open);
    }

    private Run RunOf(int start, int end, byte level, Run previous)
    {
        // Notes has one entry for each char of Text, so the first char decides the tags of the
        // whole text element.
        var (markup, inline) = _rich.Notes[start];
        if (inline is not null)
            return new Run(null, Writing.Other, level, null);

        var grapheme = Text.AsSpan(start..end);
        Rune.DecodeFromUtf16(grapheme, out var first, out _);
        // The selector overrides the code point: U+2764 alone counts as Other, but as Emoji when
        // U+FE0F follows it.
        var writing = grapheme.Contains(EmojiSelector) ? Writing.Emoji : Scripts.Of(first.Value);
        var weight = markup.BoldDepth > 0 ? Bolder(_source.Weight) : _source.Weight;
        return new Run(FaceFor(first, writing, weight, previous), writing, level, markup.Colors?.Color);
    }

    private static FontWeight Bolder(FontWeight weight) =>
        weight >= FontWeight.SemiBold ? FontWeight.ExtraBold : FontWeight.Bold;

    private FontFace FaceFor(Rune character, Writing writing, FontWeight weight, Run previous)
    {
        var bundled = FontFace.Of(Typefaces.Of(weight));
        // Spaces and joiners take the bundled font even if it lacks them, which spares a system
        // search and a warning about something unseen.
        var invisible = Rune.GetUnicodeCategory(character) == UnicodeCategory.Format || Rune.IsWhiteSpace(character);
        if (invisible || (writing != Writing.Emoji && bundled.Has(character.Value)))
            return bundled;

        // Punctuation that several scripts share looks best in the font of the word before it.
        if (writing == Writing.Other && Rune.IsPunctuation(character) && previous.Face?.Has(character.Value) == true)
            return previous.Face;

        // When no font has the character, the bundled one yields glyph 0, which
        // Paragraph.HasMissingGlyphs looks for.
        return FallbackFonts.For(character.Value, writing, weight, _source.LanguageCode) ?? bundled;
    }

    private void AddRun(Run run, int start, int end)
    {
        if (start == end)
            return;

        if (run.Face is { } face)
            AddGlyphs(run, face, start, end);
        else if (_rich.Notes[start].Inline is { } inline)
            _clusters.Add(NewCluster(run, start, end, inline.Width) with { Picture = inline.Picture });
    }

    private void AddGlyphs(Run run, FontFace face, int start, int end)
    {
        var rightToLeft = run.Level % 2 == 1;
        using var buffer = new HarfBuzzSharp.Buffer();
        // The whole text is passed with a range, so cluster values come back as indexes into Text,
        // not into the run.
        buffer.AddUtf16(Text, start, end - start);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Language = new Language(Scripts.FontTag(run.Writing, _source.LanguageCode));
        // Fills in only what is still unset, here the script, so direction and language have to be
        // set before it.
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer, run.Writing == Writing.Emoji ? EmojiFeatures : Features);

        // The shaper answers from left to right on the screen; clusters are kept in reading order.
        if (rightToLeft)
            buffer.ReverseClusters();

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var glyphs = new Glyph[infos.Length];
        for (int first = 0, next = 0; first < infos.Length; first = next)
        {
            var pen = 0;
            for (; next < infos.Length && infos[next].Cluster == infos[first].Cluster; next++)
            {
                // Offsets count from the cluster's own origin: after an advance of 1024, an accent
                // with an XOffset of -512 lands at 512 / 2048 = 0.25 em. Y is negated because the
                // shaper's axis points up and the canvas's down.
                var offset = new SKPoint(InEms(pen + positions[next].XOffset), InEms(-positions[next].YOffset));
                glyphs[next] = new Glyph((ushort)infos[next].Codepoint, offset);
                pen += positions[next].XAdvance;
            }

            // A cluster ends where the next begins, which holds only in reading order: in a run
            // over 4..8, clusters at 4 and 6 cover 4..6 and 6..8.
            var clusterEnd = next < infos.Length ? (int)infos[next].Cluster : end;
            var cluster = NewCluster(run, (int)infos[first].Cluster, clusterEnd, InEms(pen));
            _clusters.Add(cluster with { Glyphs = new ArraySegment<Glyph>(glyphs, first, next - first) });
        }
    }

    private static float InEms(int units) => (float)units / FontFace.UnitsPerEm;

    /// <summary>
    /// The break is judged on the whole Text, so it also takes in the character before a run's
    /// first cluster.
    /// </summary>
    private Cluster NewCluster(Run run, int start, int end, float width) =>
        new(Text.AsMemory(start..end), start, width, run.Level)
        {
            Face = run.Face,
            Color = run.Color,
            IsSpace = BreakRules.IsSpace(Text[start]),
            BreakBefore = BreakRules.Before(Text, start),
        };
}
