/*
 * Paints a picture, or a plain sheet of colour, reusing cached pixels where it can. Paint turns
 * the frame and context into a Look and compares it with the one before: a look that repeats gets
 * an exact bake, while a changing one borrows a near bake or replays the vectors. OpaqueArea reads
 * the state that Paint left behind to foretell what the next Paint will cover.
 */
namespace Tovrin.Engine;

/// <summary>How a picture of fixed shape sits in a rectangle of another shape.</summary>
public enum PictureFit { Contain, Cover, Stretch }

/// <summary>Shows a picture multiplied by its colour. Without a picture it is a plain sheet of that colour.</summary>
public sealed class Image(Picture? picture = null) : Graphic
{
    private static readonly SKPaint Brush = new();

    private Look? _lastLook;
    /// <summary>
    /// The cache may dispose of this bake between frames, so IsDisposed is checked before a kept
    /// one is used again.
    /// </summary>
    private Bake? _exact;

    public Picture? Picture
    {
        get;
        set
        {
            // A bake does not record its picture, so one kept from the old picture could pass the
            // look checks for the new.
            if (Change(ref field, value))
                _exact = null;
        }
    } = picture;

    public PictureFit Fit { get; set => Change(ref field, value); }

    protected internal override SKRect Bounds
    {
        get
        {
            if (Picture == null)
                return base.Bounds;
            var frame = Frame(Picture);
            var bleed = Picture.BleedAt(frame.Size);
            return SKRect.Inflate(frame, bleed, bleed);
        }
    }

    /// <summary>Gives the node the size that the picture was drawn for.</summary>
    public void UseNativeSize() => Node.Size = Picture?.Size ?? Node.Size;

    internal override SKRectI OpaqueArea(in PaintContext context)
    {
        // Asked before Paint, so it claims pixels only when Paint will copy the exact bake;
        // claiming more would leave what lies behind unpainted.
        if (Picture == null || context.IsDraft || !context.IsUpright || context.Apply(Color).Alpha < byte.MaxValue)
            return SKRectI.Empty;
        var frame = Frame(Picture);
        var look = LookIn(frame, context);
        return _lastLook == look && _exact is { IsDisposed: false } && _exact.Fits(Picture, look)
            ? _exact.OpaqueAt(CornerOf(frame, context))
            : SKRectI.Empty;
    }

    protected internal override void Paint(SKCanvas canvas, in PaintContext context)
    {
        Brush.ColorFilter = null;
        Brush.Color = context.Apply(Color);
        if (Picture == null)
        {
            canvas.DrawRect(Bounds, Brush);
            return;
        }

        var frame = Frame(Picture);
        var look = LookIn(frame, context);
        var last = _lastLook;
        _lastLook = look;
        if (context.IsDraft && _exact is { IsDisposed: false } && _exact.Look.IsColouredAs(look))
        {
            PictureCache.Use(_exact).Draw(canvas, frame, Brush);
            return;
        }

        // A look that holds is baked to the very pixel. One that is still changing borrows another bake,
        // and asks for one more frame in case this was the last of the change.
        var isUnscaled = Vector2.Distance(look.Scale, new Vector2(Viewport.Main.PixelsPerUnit)) < 0.002f;
        if (last == look || (last == null && isUnscaled))
        {
            _exact = PictureCache.Exact(Picture, look);
            if (context.IsUpright)
                _exact.Copy(canvas, CornerOf(frame, context), Brush);
            else
                _exact.Draw(canvas, frame, Brush);
            return;
        }

        // Near bakes and raw vectors are both uncoloured, so the tint and greying are applied
        // while drawing.
        Brush.ColorFilter = look.CreateFilter();
        if (Picture.Stretches && last != null && last.Value.Size != look.Size)
            DrawVectors(canvas, frame, Picture);
        else
            PictureCache.Near(Picture, look).Draw(canvas, frame, Brush);
        // The raised Version makes the next frame's item differ, so Paint runs again and bakes
        // exactly if the look has held.
        Repaint();
    }

    protected override void OnDisabled() => _lastLook = null;

    private static Vector2 CornerOf(SKRect frame, in PaintContext context) =>
        Vector2.Transform(new Vector2(frame.Left, frame.Top), context.ToPixels);

    private Look LookIn(SKRect frame, in PaintContext context)
    {
        var m = context.ToPixels;
        var scale = new Vector2(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
        // Alpha stays out of the look because the brush carries it, so a fade keeps the same bake.
        return new Look(frame.Size, scale, Color.WithAlpha(255), context.IsGreyed);
    }

    private void DrawVectors(SKCanvas canvas, SKRect frame, Picture picture)
    {
        // Renderer.Paint closes this layer with its RestoreToCount; picture.Paint undoes only its
        // own save.
        if (Brush.ColorFilter != null || Brush.Color.Alpha < 255)
            canvas.SaveLayer(Bounds, Brush);
        picture.Paint(canvas, frame);
    }

    private SKRect Frame(Picture picture)
    {
        var size = Node.Size;
        if (!picture.Stretches && Fit != PictureFit.Stretch)
        {
            var ratio = size / picture.Size;
            // For a 100 by 100 picture in a 200 by 100 node the ratios are 2 and 1: Contain gives
            // 100 by 100 at x 50, Cover 200 by 200 at y -50.
            size = picture.Size * (Fit == PictureFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
        }

        return SKRect.Create((Node.Width - size.X) / 2, (Node.Height - size.Y) / 2, size.X, size.Y);
    }
}
