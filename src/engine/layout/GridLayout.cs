namespace Tovrin.Engine;

/// <summary>Puts the active children into equal cells in reading order, and fits its height to them.</summary>
public sealed class GridLayout(int columns, Vector2 cell) : Component, IArranger
{
    public Vector2 Spacing { get; init; }

    /// <summary>Space above the first line and below the last.</summary>
    public float Padding { get; init; }

    public void Arrange()
    {
        var pitch = cell + Spacing;
        var count = 0;
        foreach (var child in Node.Children.Where(child => child.IsActive))
        {
            var (line, column) = Math.DivRem(count++, columns);
            child.AnchorMin = child.AnchorMax = new Vector2(0.5f, 1);
            child.Pivot = new Vector2(0.5f, 1);
            child.SizeDelta = cell;
            child.AnchoredPosition = new Vector2((column - (columns - 1) / 2f) * pitch.X, -Padding - line * pitch.Y);
        }

        var lines = (count + columns - 1) / columns;
        Node.Height = 2 * Padding + Math.Max(0, lines * pitch.Y - Spacing.Y);
    }

    protected override void OnEnabled() => Layout.Request(this);

    protected internal override void OnChildrenChanged() => Layout.Request(this);
}
