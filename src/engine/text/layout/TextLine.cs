namespace Tovrin.Engine;

/// <summary>One line of a laid-out text, with its clusters in the order they have on screen.</summary>
internal sealed class TextLine(LineSpan span, float size, SKPoint origin, Cluster? ellipsis)
{
    /// <summary>The height of the middle of a capital above the baseline, in ems.</summary>
    public const float CapitalMiddle = 0.357f;

    /// <summary>The left end of the baseline.</summary>
    public SKPoint Origin => origin;

    // Both are worked out on first use: most lines of a long text are never on screen.
    public PlacedCluster[] Clusters => field ??= Place();

    public GlyphBatch[] Batches => field ??= GlyphBatch.Build(Clusters, size);

    /// <summary>A rectangle that holds the line's ink with room to spare.</summary>
    public SKRect Reach =>
        new(origin.X - size, origin.Y - 2 * size, origin.X + (span.Width + 1) * size, origin.Y + size);

    private PlacedCluster[] Place()
    {
        Cluster[] clusters = ellipsis is { } last ? [.. span.Clusters, last] : [.. span.Clusters];
        Bidi.Reorder(clusters);
        var placed = new PlacedCluster[clusters.Length];
        var x = origin.X;
        for (var i = 0; i < clusters.Length; i++)
        {
            placed[i] = new PlacedCluster(clusters[i], x, x + clusters[i].Width * size, origin.Y);
            x = placed[i].Right;
        }

        return placed;
    }
}

/// <summary>A cluster at its place in a block, in canvas units.</summary>
internal readonly record struct PlacedCluster(Cluster Cluster, float Left, float Right, float Baseline)
{
    public float Middle => (Left + Right) / 2;

    public float LeadingEdge => Cluster.IsRightToLeft ? Right : Left;

    public float TrailingEdge => Cluster.IsRightToLeft ? Left : Right;
}
