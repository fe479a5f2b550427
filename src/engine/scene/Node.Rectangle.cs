namespace Tovrin.Engine;

// How the node's rectangle hangs in its parent's. Shares run from (0, 0), bottom left, to (1, 1), top right.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _size;

    /// <summary>The share of the parent that the bottom left corner is tied to.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>The share of the parent that the top right corner is tied to.</summary>
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>How much larger than the space between its anchors the rectangle is.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>The share of the rectangle that <see cref="AnchoredPosition"/> places.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>Where the pivot lies, measured from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The actual size. Setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => _size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width { get => Size.X; set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X }; }

    public float Height { get => Size.Y; set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y }; }

    /// <summary>The bottom left corner, measured from its anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, measured from its anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space, whose zero is its <see cref="Origin"/>.</summary>
    public Rect Rect => new(-Origin * _size, _size);

    private Vector2 AnchorSpan => Parent == null ? default : Parent._size * (AnchorMax - AnchorMin);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        AnchoredPosition = min + (max - min) * Pivot;
        SizeDelta = max - min;
    }

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        Change(ref field, value);
        UpdateSize();
    }

    private void UpdateSize()
    {
        var size = Vector2.Max(Vector2.Zero, AnchorSpan + SizeDelta);
        if (size == _size)
            return;
        _size = size;
        for (var i = 0; i < _children.Count; i++)
            _children[i].UpdateSize();
        for (var i = 0; i < _components.Count; i++)
            _components[i].OnResized();
        Parent?.AnnounceChildrenChanged();
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        if (IsLive)
            Stage.Touch();
    }
}
