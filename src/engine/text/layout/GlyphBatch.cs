/*
 * Turns placed clusters into one text blob per tag colour, since a blob is painted in a single
 * colour but can mix fonts. Within a colour, each face becomes one run.
 */
namespace Tovrin.Engine;

/// <summary>Glyphs that are drawn in one call: in the colour of their tag, or else in the text's own.</summary>
internal sealed record GlyphBatch(SKTextBlob Blob, SKColor? Color)
{
    public static GlyphBatch[] Build(IEnumerable<PlacedCluster> clusters, float size)
    {
        using var builder = new SKTextBlobBuilder();
        var batches = new List<GlyphBatch>();
        // Dropping clusters without a face is what lets the grouping below use Face as non-null.
        var inked = clusters.Where(placed => !placed.Cluster.IsSpace && placed.Cluster.Face is not null);
        foreach (var sameColor in inked.GroupBy(placed => placed.Cluster.Color))
        {
            foreach (var sameFace in sameColor.GroupBy(placed => placed.Cluster.Face!))
                AddRun(builder, sameFace.Key, sameFace, size);
            // Building also empties the builder, so the next colour starts with no runs.
            if (builder.Build() is { } blob)
                batches.Add(new GlyphBatch(blob, sameColor.Key));
        }

        return [.. batches];
    }

    private static void AddRun(
        SKTextBlobBuilder builder, FontFace face, IEnumerable<PlacedCluster> clusters, float size)
    {
        using var font = face.AtSize(size);
        var run = builder.AllocatePositionedRun(font, clusters.Sum(placed => placed.Cluster.Glyphs.Count));
        var next = 0;
        foreach (var (cluster, left, _, baseline) in clusters)
        {
            foreach (var glyph in cluster.Glyphs)
            {
                run.Glyphs[next] = glyph.Id;
                // Offsets are in ems: at size 20, left 50 and offset 0.1 give x = 52.
                run.Positions[next] = new SKPoint(left + glyph.Offset.X * size, baseline + glyph.Offset.Y * size);
                next++;
            }
        }
    }
}
