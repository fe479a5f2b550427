namespace Tovrin.Engine;

// Positions in a plain text of one line, which is what an input field holds.
public sealed partial class TextBlock
{
    internal bool IsRightToLeft => _paragraphs[0].IsRightToLeft;

    /// <summary>How far from the block's left edge the caret stands before the character at an index.</summary>
    internal float CaretOffset(int index)
    {
        var placed = _lines[0].Clusters;
        foreach (var candidate in placed)
        {
            if (index > candidate.Cluster.Start && index <= candidate.Cluster.End)
                return candidate.TrailingEdge;
        }

        if (index == 0 && placed.Length > 0)
            return placed.MinBy(candidate => candidate.Cluster.Start).LeadingEdge;

        // Spaces at the end are no part of the line, but the caret still moves on as they are typed.
        var spaces = _paragraphs[0].Clusters.Skip(placed.Length).Where(space => space.End <= index);
        var beyond = spaces.Sum(space => space.Width) * FontSize;
        return IsRightToLeft ? -beyond : Size.X + beyond;
    }

    /// <summary>The left and right ends of the stretch that holds a range of characters.</summary>
    internal (float Left, float Right) Extent(int start, int end)
    {
        var edges = _lines[0].Clusters
            .Where(placed => placed.Cluster.End > start && placed.Cluster.Start < end)
            .SelectMany(placed => new[] { placed.Left, placed.Right })
            .Append(CaretOffset(end))
            .ToList();
        return (edges.Min(), edges.Max());
    }
}
