namespace Tovrin.Engine;

// Where the node is, and what it passes down to everything under it.
public sealed partial class Node
{
    /// <summary>
    /// The share of the rectangle that it scales and turns about, and that its local and world positions name.
    /// It stays the centre however the node is anchored, unless it is set.
    /// </summary>
    public Vector2 Origin { get; set => Change(ref field, value); } = Middle;

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>From 0 to 1; fades the node and everything under it.</summary>
    public float Opacity { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Draws the node and everything under it in greys.</summary>
    public bool IsGreyed { get; set => Change(ref field, value); }

    /// <summary>Whether the pointer stops at this rectangle, drawn or not. Pointer handlers switch it on.</summary>
    public bool CatchesPointer { get; set => Change(ref field, value); }

    /// <summary>When false, the pointer passes through the node and everything under it.</summary>
    public bool TakesInput { get; set => Change(ref field, value); } = true;

    /// <summary>The origin, measured from the parent's origin.</summary>
    public Vector2 LocalPosition
    {
        get => Anchorage + AnchoredPosition;
        set => AnchoredPosition = value - Anchorage;
    }

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The upright box around the rectangle, in world units.</summary>
    public Rect WorldRect
    {
        get
        {
            var matrix = WorldMatrix;
            return Rect.Transformed(matrix);
        }
    }

    /// <summary>World units for each of the node's own units.</summary>
    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>From the node's space to the world, with every pending layout done.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            Layout.Settle();
            var matrix = LocalMatrix;
            for (var node = Parent; node != null; node = node.Parent)
                matrix *= node.LocalMatrix;
            return matrix;
        }
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    private float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    private Vector2 Anchorage
    {
        get
        {
            var anchor = AnchorMin + (AnchorMax - AnchorMin) * Pivot;
            var inParent = Parent == null ? default : (anchor - Parent.Origin) * Parent._size;
            return inParent + (Origin - Pivot) * _size;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in the node's space; zero while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    private WorldPlace CaptureWorldPlace() => new(WorldPosition, WorldScale, WorldRotation, _size);

    private void RestoreWorldPlace(WorldPlace place)
    {
        var parentScale = Parent!.WorldScale;
        if (parentScale.X != 0 && parentScale.Y != 0)
            Scale = place.Scale / parentScale;
        Rotation = place.Rotation - Parent.WorldRotation;
        Size = place.Size;
        WorldPosition = place.Position;
    }

    private readonly record struct WorldPlace(Vector2 Position, Vector2 Scale, float Rotation, Vector2 Size);
}
