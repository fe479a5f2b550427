namespace Tovrin.Engine;

/// <summary>The clusters of a paragraph that share a line, with their width in ems.</summary>
internal readonly record struct LineSpan(Paragraph Paragraph, int Start, int End, float Width)
{
    /// <summary>Whether the line ends inside a word that was too long for it.</summary>
    public bool SplitsWord { get; init; }

    public ReadOnlySpan<Cluster> Clusters => Paragraph.Clusters.AsSpan(Start..End);
}

/// <summary>Fills lines with as many words as fit.</summary>
internal static class LineBreaker
{
    public static List<LineSpan> Break(Paragraph[] paragraphs, float width)
    {
        var lines = new List<LineSpan>(paragraphs.Length);
        foreach (var paragraph in paragraphs)
        {
            var start = 0;
            do
            {
                var (end, splitsWord) = FindEnd(paragraph.Clusters, start, width);
                lines.Add(Trimmed(paragraph, start, end) with { SplitsWord = splitsWord });
                start = end;
            }
            while (start < paragraph.Clusters.Length);
        }

        return lines;
    }

    /// <summary>A line without the spaces at its end, which take no room.</summary>
    public static LineSpan Trimmed(Paragraph paragraph, int start, int end)
    {
        while (end > start && paragraph.Clusters[end - 1].IsSpace)
            end--;

        var width = 0f;
        for (var i = start; i < end; i++)
            width += paragraph.Clusters[i].Width;
        return new LineSpan(paragraph, start, end, width);
    }

    private static (int End, bool SplitsWord) FindEnd(Cluster[] clusters, int start, float width)
    {
        int? lastFree = null;
        int? lastReluctant = null;
        var used = 0f;
        for (var i = start; i < clusters.Length; i++)
        {
            ref readonly var cluster = ref clusters[i];
            used += cluster.Width;
            if (i == start)
                continue;

            if (cluster.BreakBefore == BreakChance.Free)
                lastFree = i;
            else if (cluster.BreakBefore == BreakChance.Reluctant)
                lastReluctant = i;

            if (used > width && !cluster.IsSpace)
                return (lastFree ?? lastReluctant) is { } end ? (end, false) : (i, true);
        }

        return (clusters.Length, false);
    }
}
