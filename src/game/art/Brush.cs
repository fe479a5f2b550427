/*
 * Extension methods that put filled and stroked shapes on a Skia canvas. The drawing methods work
 * out their shape's bounds and pass them to the ink, which places its gradient by them, then
 * dispose of the paint after drawing. Fills use that paint as it comes, while Frame, Ring and
 * Stroke go through Pen to make it an outline. At shifts the coordinates for the calls made until
 * its result is disposed of.
 */
namespace Tovrin.Art;

/// <summary>The few strokes that every picture is made of. Free shapes are written as SVG path data.</summary>
public static class Brush
{
    public static void Box(this SKCanvas canvas, SKRect rect, float radius, Ink ink)
    {
        using var paint = ink.ToPaint(rect);
        // Corners stop at half the shorter side, so a larger radius gives a pill: a box of 70 by 5
        // asked for radius 10 gets 2.5.
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    public static void Box(this SKCanvas canvas, float x, float y, float width, float height, float radius, Ink ink) =>
        canvas.Box(SKRect.Create(x, y, width, height), radius, ink);

    /// <summary>The outline of a rounded rectangle, kept inside it.</summary>
    public static void Frame(this SKCanvas canvas, SKRect rect, float radius, float width, Ink ink)
    {
        // A stroke straddles its path, so the path moves in by half the width. A 200 square with
        // radius 32 and width 2 is traced from 1 to 199 with radius 31, which puts the outer edge
        // back on the square.
        rect.Inflate(-width / 2, -width / 2);
        using var paint = Pen(ink, rect, width);
        radius = Math.Min(radius - width / 2, Math.Min(rect.Width, rect.Height) / 2);
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    public static void Disc(this SKCanvas canvas, float x, float y, float radius, Ink ink) =>
        canvas.Oval(x, y, radius, radius, ink);

    public static void Oval(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, Ink ink)
    {
        var bounds = new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY);
        using var paint = ink.ToPaint(bounds);
        canvas.DrawOval(bounds, paint);
    }

    public static void Ring(this SKCanvas canvas, float x, float y, float radius, float width, Ink ink)
    {
        using var paint = Pen(ink, new SKRect(x - radius, y - radius, x + radius, y + radius), width);
        canvas.DrawCircle(x, y, radius, paint);
    }

    public static void Fill(this SKCanvas canvas, string pathData, Ink ink)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        canvas.Fill(path, ink);
    }

    public static void Fill(this SKCanvas canvas, SKPath path, Ink ink)
    {
        // Tight bounds follow the curve itself and not its control points, so a gradient spans
        // just what is seen.
        using var paint = ink.ToPaint(path.TightBounds);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A line with round ends and corners.</summary>
    public static void Stroke(this SKCanvas canvas, string pathData, float width, Ink ink)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        canvas.Stroke(path, width, ink);
    }

    public static void Stroke(this SKCanvas canvas, SKPath path, float width, Ink ink)
    {
        using var paint = Pen(ink, path.TightBounds, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Digits or a sign that belong to a picture, centred on a point. Words are labels, not art.</summary>
    public static void Lettering(this SKCanvas canvas, string text, float x, float y, float size, Ink ink)
    {
        using var font = new SKFont(Typefaces.Of(FontWeight.ExtraBold), size) { Subpixel = true, LinearMetrics = true };
        // Height is that of capitals, without descenders. Text is drawn from its baseline, which
        // therefore goes half that height below the centre.
        var half = new SKSize(font.MeasureText(text) / 2, font.Metrics.CapHeight / 2);
        using var paint = ink.ToPaint(new SKRect(x - half.Width, y - half.Height, x + half.Width, y + half.Height));
        canvas.DrawText(text, x, y + half.Height, SKTextAlign.Center, font, paint);
    }

    /// <summary>Moves the origin until the result is disposed: <c>using (canvas.At(x, y, scale)) { … }</c>.</summary>
    public static SKAutoCanvasRestore At(this SKCanvas canvas, float x, float y, float scale = 1, float degrees = 0)
    {
        // The canvas is saved before it is moved. Translating first keeps x and y unscaled and
        // makes the turn and scale act about that point: after At(100, 50, 2), local (10, 0) lands
        // on (120, 50).
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return restore;
    }

    private static SKPaint Pen(Ink ink, SKRect bounds, float width)
    {
        var paint = ink.ToPaint(bounds);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }
}
