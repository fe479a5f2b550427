namespace Tovrin.Engine;

/// <summary>Lines up the active children in a row or a column. Across the line, each keeps its own anchors.</summary>
public sealed class StackLayout(Axis axis) : Component, IArranger
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Space before the first child and after the last.</summary>
    public float Padding { get; set => Change(ref field, value); }

    /// <summary>Where the line sits in spare room: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Justify { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>Gives every child an equal share of the length.</summary>
    public bool SharesLength { get; init; }

    /// <summary>Makes the node as long as its children need.</summary>
    public bool FitsContent { get; init; }

    public void Arrange()
    {
        var children = Node.Children.Where(child => child.IsActive).ToList();
        var gaps = 2 * Padding + Spacing * Math.Max(0, children.Count - 1);
        var share = Math.Max(0, Node.Size.Along(axis) - gaps) / Math.Max(1, children.Count);
        foreach (var child in children)
        {
            child.AnchorMin = child.AnchorMin.With(axis, axis.Start());
            child.AnchorMax = child.AnchorMax.With(axis, axis.Start());
            if (SharesLength)
                child.SizeDelta = child.SizeDelta.With(axis, share);
        }

        var length = gaps + children.Sum(child => child.Size.Along(axis));
        if (FitsContent)
            Node.SizeDelta = Node.SizeDelta.With(axis, length);

        var place = Padding + (Node.Size.Along(axis) - length) * Justify;
        foreach (var child in children)
        {
            var toPivot = Math.Abs(child.Pivot.Along(axis) - axis.Start()) * child.Size.Along(axis);
            child.AnchoredPosition = child.AnchoredPosition.With(axis, axis.Onward() * (place + toPivot));
            place += child.Size.Along(axis) + Spacing;
        }
    }

    protected override void OnEnabled() => Layout.Request(this);

    protected internal override void OnResized() => Layout.Request(this);

    protected internal override void OnChildrenChanged() => Layout.Request(this);

    private void Change(ref float field, float value)
    {
        field = value;
        Layout.Request(this);
    }
}
