using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Floats = System.Numerics.Vector<float>;

namespace Tovrin.Art;

/// <summary>
/// Sixteen rays that fade towards their ends, for where they turn. Their pixels are worked out directly, several at
/// a time, which costs a fraction of filling them as shapes or turning a baked picture of their size.
/// </summary>
public sealed class RayFan : Graphic
{
    private const int Doublings = 4;
    private const int Count = 1 << Doublings;

    /// <summary>Kept between frames: a block this large is slow to get from the system.</summary>
    private SKBitmap? _scratch;

    protected override void OnDisabled()
    {
        _scratch?.Dispose();
        _scratch = null;
    }

    protected override void Paint(SKCanvas canvas, in PaintContext context)
    {
        var toPixels = context.ToPixels;
        var centre = Vector2.Transform(Node.Size / 2, toPixels);
        var radius = Math.Min(Node.Width, Node.Height) / 2 * float.Hypot(toPixels.M11, toPixels.M12);
        var disc = SKRect.Create(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius);
        var area = SKRectI.Intersect(SKRectI.Ceiling(disc, outwards: true), canvas.DeviceClipBounds);
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var width = (area.Width + Floats.Count - 1) / Floats.Count * Floats.Count;
        var shape = new SKImageInfo(width, area.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (_scratch == null || _scratch.ByteCount < shape.BytesSize)
        {
            _scratch?.Dispose();
            _scratch = new SKBitmap(shape);
        }

        var pixels = MemoryMarshal.Cast<byte, Vector<uint>>(_scratch.GetPixelSpan()[..shape.BytesSize]);
        var (turn, color) = (MathF.Atan2(toPixels.M12, toPixels.M11), context.Apply(Color));
        var firstPixel = new Vector2(area.Left + 0.5f, area.Top + 0.5f) - centre;
        Shade(pixels, width / Floats.Count, firstPixel, radius, MathF.SinCos(Count * turn), color);

        using var image = SKImage.FromPixels(shape, _scratch.GetPixels());
        canvas.ResetMatrix();
        canvas.DrawImage(image, area.Left, area.Top, default(SKSamplingOptions));
    }

    /// <summary>A pixel lies in a ray where the cosine of sixteen times its angle is positive.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Shade(
        Span<Vector<uint>> pixels,
        int rowLength,
        Vector2 first,
        float radius,
        (float Sin, float Cos) turn,
        SKColor color)
    {
        var (redBlue, alphaGreen) = ((uint)(color.Red << 16 | color.Blue), (uint)(0xFF << 16 | color.Green));
        for (var row = 0; row < pixels.Length / rowLength; row++)
        {
            var (x, y) = (Floats.Indices + new Floats(first.X), new Floats(first.Y + row));
            foreach (ref var pixel in pixels.Slice(row * rowLength, rowLength))
            {
                var distance = Vector.SquareRoot(x * x + y * y + new Floats(1e-6f));
                var inverse = Floats.One / distance;
                var (cos, sin) = (x * inverse, y * inverse);
                for (var doubling = 0; doubling < Doublings; doubling++)
                    (cos, sin) = (cos * cos - sin * sin, 2 * sin * cos);

                // Near an edge this is the distance from it in pixels, which smooths the edge.
                var inside = (cos * turn.Cos + sin * turn.Sin) * distance * (1f / Count);
                var coverage = Vector.ClampNative(inside + new Floats(0.5f), Floats.Zero, Floats.One);
                var glow = Vector.MaxNative(Floats.One - distance * (1 / radius), Floats.Zero);
                var alpha = (Vector<uint>)Vector.ConvertToInt32Native(coverage * glow * (color.Alpha * 256f / 255));
                pixel = ((alpha * redBlue >> 8) & new Vector<uint>(0x00FF00FF))
                    | (alpha * alphaGreen & new Vector<uint>(0xFF00FF00));
                x += new Floats(Floats.Count);
            }
        }
    }
}
