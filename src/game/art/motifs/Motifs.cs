namespace Tovrin.Art;

/// <summary>Small things that many pictures are composed from, each centred on a point and sized by a radius.</summary>
public static partial class Motifs
{
    /// <summary>Fills one of the <see cref="Outlines"/>.</summary>
    public static void Shape(
        this SKCanvas canvas, string outline, float x, float y, float radius, Ink ink, float degrees = 0)
    {
        using (canvas.At(x, y, radius / Outlines.Radius, degrees))
            canvas.Fill(outline, ink);
    }

    /// <summary>Fills a shape grown by a rounding, which takes the sharpness off its corners.</summary>
    public static void Plump(this SKCanvas canvas, string outline, float rounding, Ink ink)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = ink.ToPaint(path.TightBounds);
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.StrokeWidth = 2 * rounding;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, paint);
    }

    /// <summary>Keeps painting inside a shape until the result is disposed.</summary>
    public static SKAutoCanvasRestore Inside(this SKCanvas canvas, string outline)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.ClipPath(path, antialias: true);
        return restore;
    }

    /// <summary>Keeps painting inside a rounded rectangle until the result is disposed.</summary>
    public static SKAutoCanvasRestore Inside(this SKCanvas canvas, SKRect rect, float radius)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        using var rounded = new SKRoundRect(rect, radius);
        canvas.ClipRoundRect(rounded, antialias: true);
        return restore;
    }

    /// <summary>Paints something and then its mirror image across the upright line through the origin.</summary>
    public static void Mirrored(this SKCanvas canvas, Action paint)
    {
        paint();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1);
        paint();
    }

    /// <summary>Paints something several times, turned evenly about the origin.</summary>
    public static void Around(this SKCanvas canvas, int count, Action<int> paint)
    {
        for (var i = 0; i < count; i++)
        {
            using (canvas.At(0, 0, degrees: 360f * i / count))
                paint(i);
        }
    }

    /// <summary>Paints another picture centred on a point, at the given width.</summary>
    public static void Place(this SKCanvas canvas, Picture picture, float x, float y, float width, float degrees = 0)
    {
        var (across, down) = (picture.Size.X, picture.Size.Y);
        using (canvas.At(x, y, width / across, degrees))
            picture.Paint(canvas, SKRect.Create(-across / 2, -down / 2, across, down));
    }

    /// <summary>An oval of light or shade that fades to nothing at its edge. It costs far less than a blur.</summary>
    public static void Haze(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, SKColor color)
    {
        using var restore = canvas.At(x, y);
        canvas.Scale(radiusX, radiusY);
        var opacity = color.Opacity();
        canvas.Disc(0, 0, 1, Ink.Radial(
            new(0.5f, 0.5f), 0.5f,
            color, color.WithOpacity(opacity * 0.84f), color.WithOpacity(opacity * 0.5f),
            color.WithOpacity(opacity * 0.16f), color.WithAlpha(0)));
    }

    public static void Star(this SKCanvas canvas, float x, float y, float radius, Ink ink, float degrees = 0)
    {
        using (canvas.At(x, y, radius / 57, degrees))
            canvas.Plump(Outlines.Star, 5, ink);
    }

    public static void Heart(this SKCanvas canvas, float x, float y, float radius, Ink ink, float degrees = 0) =>
        canvas.Shape(Outlines.Heart, x, y, radius, ink, degrees);

    public static void Sparkle(this SKCanvas canvas, float x, float y, float radius, Ink ink) =>
        canvas.Shape(Outlines.Sparkle, x, y, radius, ink);

    /// <summary>Wedges of light that spread from a point.</summary>
    public static void Sunburst(this SKCanvas canvas, float x, float y, float radius, int rays, Ink ink)
    {
        var step = 360f / rays;
        var wedges = Enumerable.Range(0, rays).Select(ray => Outlines.Through(
            SKPoint.Empty, Outlines.Polar(radius, step * (ray - 0.25f)), Outlines.Polar(radius, step * (ray + 0.25f))));
        using (canvas.At(x, y))
            canvas.Fill(string.Concat(wedges), ink);
    }

    /// <summary>A cut stone, seen from the side.</summary>
    public static void Gem(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        using var restore = canvas.At(x, y, radius / Outlines.Radius);
        canvas.Plump(Outlines.Gem, 2, color.Darker(0.15f));
        canvas.Fill("M-28-36H28L50-10H-50Z", color.Lighter(0.35f));
        canvas.Fill("M0-36L20-10H-20Z", color.Lighter(0.7f));
        canvas.Fill("M-20-10H20L0 44Z", color.Lighter(0.2f));
        canvas.Fill("M-50-10H-20L0 44Z", color);
    }

    public static void Crown(this SKCanvas canvas, float x, float y, float radius, SKColor metal, SKColor jewel)
    {
        using var restore = canvas.At(x, y, radius / 57);
        canvas.Plump(Outlines.Crown, 3, Ink.Down(metal.Lighter(0.5f), metal));
        canvas.Box(-45, 26, 90, 14, 6, metal.Mix(new SKColor(0xFFB4560A), 0.35f));
        foreach (var tip in (SKPoint[])[new(-50, -24), new(0, -38), new(50, -24)])
            canvas.Disc(tip.X, tip.Y, 7, metal.Lighter(0.35f));
        canvas.Fill("M0-6L10 7L0 20L-10 7Z", jewel);
    }
}
