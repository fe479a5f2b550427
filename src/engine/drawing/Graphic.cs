namespace Tovrin.Engine;

/// <summary>What a graphic inherits from the nodes above it, at the moment it is painted.</summary>
public readonly record struct PaintContext(Matrix3x2 ToPixels, float Opacity, bool IsGreyed)
{
    /// <summary>Whether the window is being resized, so that speed matters more than sharpness.</summary>
    internal bool IsDraft { get; init; }

    /// <summary>Neither turned nor mirrored.</summary>
    internal bool IsUpright => ToPixels is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    /// <summary>A colour as it must be painted here: faded, and greyed if need be.</summary>
    public SKColor Apply(SKColor color) =>
        (IsGreyed ? Greying.Of(color) : color).WithOpacity(color.Opacity() * Opacity);
}

/// <summary>
/// A component that paints its node's rectangle. Only what changed is painted again,
/// so a subclass calls <see cref="Repaint"/> whenever its look does.
/// </summary>
public abstract class Graphic : Component
{
    public SKColor Color { get; set => Change(ref field, value); } = SKColors.White;

    /// <summary>All that it may paint, in the space of <see cref="Paint"/>.</summary>
    protected internal virtual SKRect Bounds => new(0, 0, Node.Width, Node.Height);

    internal int Version { get; private set; }

    public void Repaint()
    {
        Version++;
        if (IsRunning)
            Stage.Touch();
    }

    /// <summary>Paints in canvas units, from the top left of the rectangle with y pointing down.</summary>
    protected internal abstract void Paint(SKCanvas canvas, in PaintContext context);

    /// <summary>Pixels of the window that <see cref="Paint"/> is sure to cover with nothing showing through.</summary>
    internal virtual SKRectI OpaqueArea(in PaintContext context) => SKRectI.Empty;

    protected internal override void OnResized() => Repaint();

    /// <summary>Stores a value that affects the look, and says whether it was new.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Repaint();
        return true;
    }
}
