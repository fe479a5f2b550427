namespace Tovrin.Engine;

/// <summary>
/// Vector art that is sharp at any size. It is painted with the origin at the top left and y pointing down,
/// and baked into pixels on first use, so keep one instance for each picture.
/// </summary>
public sealed class Picture
{
    private readonly Action<SKCanvas, SKSize> _paint;

    /// <summary>A picture of a fixed shape, scaled to the rectangle that shows it.</summary>
    public Picture(float width, float height, Action<SKCanvas> paint)
        : this(new Vector2(width, height), (canvas, _) => paint(canvas))
    {
    }

    private Picture(Vector2 size, Action<SKCanvas, SKSize> paint)
    {
        Size = size;
        _paint = paint;
    }

    /// <summary>The size it was drawn for, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>How far shadows and glows reach outside its rectangle, in its own units.</summary>
    public float Bleed { get; init; }

    /// <summary>Whether it is painted anew for each size, as a card is, so that its corners keep their shape.</summary>
    public bool Stretches { get; private init; }

    /// <summary>A picture that is painted for whatever size it is shown at.</summary>
    public static Picture Stretching(Action<SKCanvas, SKSize> paint, float bleed = 0) =>
        new(new Vector2(100, 100), paint) { Stretches = true, Bleed = bleed };

    /// <summary>Paints the vectors into a rectangle, which is also how one picture is composed from others.</summary>
    public void Paint(SKCanvas canvas, SKRect into)
    {
        var saved = canvas.Save();
        canvas.Translate(into.Left, into.Top);
        if (!Stretches)
            canvas.Scale(into.Width / Size.X, into.Height / Size.Y);
        _paint(canvas, into.Size);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The bleed in the units of the rectangle that shows the picture.</summary>
    internal float BleedAt(SKSize size) =>
        Stretches ? Bleed : Bleed * Math.Max(size.Width / Size.X, size.Height / Size.Y);
}
