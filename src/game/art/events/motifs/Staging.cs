namespace Tovrin.Art;

/// <summary>A piece of a picture, drawn around the origin so that it can be put anywhere at any size.</summary>
internal delegate void Figure(SKCanvas canvas);

/// <summary>Ways to place, repeat and clip figures.</summary>
internal static class Staging
{
    /// <summary>The side of a stamp, which is the width that rows and scatterings fill.</summary>
    public const float Side = 560;

    public static void Put(this SKCanvas canvas, Figure figure, float x, float y, float scale = 1, float degrees = 0)
    {
        using (canvas.At(x, y, scale, degrees))
            figure(canvas);
    }

    /// <summary>Puts one figure at several points.</summary>
    public static void PutEach(this SKCanvas canvas, Figure figure, float scale, params (float X, float Y)[] points)
    {
        foreach (var (x, y) in points)
            canvas.Put(figure, x, y, scale);
    }

    /// <summary>The figure facing the other way.</summary>
    public static Figure Flipped(Figure figure) => canvas =>
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1);
        figure(canvas);
    };

    /// <summary>Draws one half of something and then its mirror image.</summary>
    public static void Mirror(this SKCanvas canvas, Figure half) => canvas.Mirrored(() => half(canvas));

    /// <summary>Repeats a figure in a full circle about the origin.</summary>
    public static void Rosette(this SKCanvas canvas, int count, Figure figure) =>
        canvas.Around(count, _ => figure(canvas));

    /// <summary>Spreads figures like a fan, from one angle to its opposite, taking them in turn.</summary>
    public static void Spread(this SKCanvas canvas, int count, float degrees, params Figure[] figures)
    {
        for (var i = 0; i < count; i++)
            canvas.Put(figures[i % figures.Length], 0, 0, 1, float.Lerp(-degrees, degrees, i / (count - 1f)));
    }

    /// <summary>Lines figures up across a stamp, taking them in turn, every other one a little lower.</summary>
    public static void Line(this SKCanvas canvas, int count, float y, float scale, params Figure[] figures)
    {
        for (var i = 0; i < count; i++)
            canvas.Put(figures[i % figures.Length], (i + 0.5f) * Side / count, y + i % 2 * 10 * scale, scale);
    }

    /// <summary>Strews figures over a band of a stamp, evenly but with no visible order, the same every time.</summary>
    public static void Strew(
        this SKCanvas canvas, int count, float top, float bottom, float scale, params Figure[] figures)
    {
        const float GoldenShare = 0.618034f;
        for (var i = 0; i < count; i++)
        {
            var x = (i * GoldenShare + count * 0.137f) % 1 * (Side - 24) + 12;
            var y = float.Lerp(top, bottom, (i + 0.5f) / count);
            var size = scale * (0.85f + 0.25f * MathF.Sin(i * 2.1f));
            canvas.Put(figures[i % figures.Length], x, y, size, 28 * MathF.Sin(i * 4.7f));
        }
    }

    /// <summary>Fills a shape and keeps what follows inside it, until the result is disposed.</summary>
    public static SKAutoCanvasRestore Coat(this SKCanvas canvas, string outline, Ink ink)
    {
        canvas.Fill(outline, ink);
        return canvas.Inside(outline);
    }

    /// <summary>A row of beads or stitches along a line.</summary>
    public static void Beads(this SKCanvas canvas, string pathData, float spacing, params Figure[] figures)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var measure = new SKPathMeasure(path);
        var gaps = Math.Max(1, (int)MathF.Round(measure.Length / spacing));
        for (var i = 0; i <= gaps; i++)
        {
            measure.GetPositionAndTangent(measure.Length * i / gaps, out var point, out var heading);
            var degrees = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));
            canvas.Put(figures[i % figures.Length], point.X, point.Y, 1, degrees);
        }
    }
}
