namespace Tovrin.Art;

/// <summary>A piece of liquid, whose points are measured from its node's centre with y pointing up.</summary>
public abstract class Liquid : Graphic
{
    protected static readonly SKPaint Brush = new() { IsAntialias = true };

    protected sealed override void Paint(SKCanvas canvas, in PaintContext context)
    {
        canvas.Translate(Node.Width / 2, Node.Height / 2);
        canvas.Scale(1, -1);
        Brush.Color = context.Apply(Color);
        Paint(canvas);
    }

    protected abstract void Paint(SKCanvas canvas);
}

/// <summary>The body of a layer.</summary>
public sealed class LiquidBody : Liquid
{
    public Vector2[] Outline { get; set => Change(ref field, value); } = [];

    protected override void Paint(SKCanvas canvas)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. Outline.Select(corner => new SKPoint(corner.X, corner.Y))]);
        using var path = outline.Detach();
        canvas.DrawPath(path, Brush);
    }
}

/// <summary>The top or the underside of a layer: a flat oval from wall to wall.</summary>
public sealed class LiquidSurface : Liquid
{
    private (Vector2 From, Vector2 To, float Curve) _shape;

    public void Place((Vector2 From, Vector2 To) chord, float curve) =>
        Change(ref _shape, (chord.From, chord.To, curve));

    protected override void Paint(SKCanvas canvas)
    {
        var (middle, half) = ((_shape.From + _shape.To) / 2, (_shape.To - _shape.From) / 2);
        canvas.Translate(middle.X, middle.Y);
        canvas.RotateRadians(MathF.Atan2(half.Y, half.X));
        canvas.DrawOval(0, 0, half.Length(), _shape.Curve, Brush);
    }
}

/// <summary>The stream that falls into a tube. It runs for as long as any pour feeds it.</summary>
public sealed class PourStream : Liquid
{
    /// <summary>The height above the tube's centre from which it falls.</summary>
    public const float Source = TubeArt.Height / 2 + 74;

    private const float Girth = 14;
    private const float FallSeconds = 0.08f;

    private int _pours;
    private Tween? _fall;

    /// <summary>The height of the surface that it falls onto.</summary>
    public float End { get; set => Change(ref field, value); }

    protected override SKRect Bounds => Head == Tail
        ? SKRect.Empty
        : SKRect.Create(Node.Width / 2 - Girth, Node.Height / 2 - Source - Girth, 2 * Girth, Source - End + 2 * Girth);

    /// <summary>The share of the way down that its front has come.</summary>
    private float Head { get; set => Change(ref field, value); }

    private float Tail { get; set => Change(ref field, value); }

    public void Open(SKColor color)
    {
        if (_pours++ > 0)
            return;

        _fall?.Kill();
        (Color, Head, Tail) = (color, 0, 0);
        _fall = Tween.To(this, () => Head, head => Head = head, 1, FallSeconds).Eased(Ease.Linear);
    }

    public void Close()
    {
        if (--_pours == 0)
            _fall = Tween.To(this, () => Tail, tail => Tail = tail, 1, FallSeconds).Eased(Ease.Linear);
    }

    protected override void Paint(SKCanvas canvas)
    {
        var (top, bottom) = (float.Lerp(Source + Girth / 3, End, Tail), float.Lerp(Source, End, Head));
        canvas.DrawRoundRect(new SKRect(-Girth / 2, bottom, Girth / 2, top), Girth / 2, Girth / 2, Brush);
        Brush.Color = Brush.Color.Lighter(0.4f);
        canvas.DrawRect(new SKRect(-Girth / 4, bottom + Girth / 2, 0, top - Girth / 2), Brush);
    }
}
