using System.Runtime.InteropServices;

namespace Tovrin.Engine;

/// <summary>Turns a picture's vectors into pixels. A large picture is shared out among the processor's cores.</summary>
internal static class Baker
{
    /// <summary>Fewer pixels than this are painted sooner than another core wakes up.</summary>
    private const int LeastPixelsInBand = 32_000;

    private const int MostBands = 8;

    public static Bake Create(Picture picture, Look look)
    {
        var inner = look.Pixels;
        var margin = (int)MathF.Ceiling(picture.BleedAt(look.Size) * Math.Max(look.Scale.X, look.Scale.Y));
        using var bitmap = new SKBitmap(inner.Width + 2 * margin, inner.Height + 2 * margin);

        // The picture's own code runs here, once; the other cores only play back what it drew.
        using var recorder = new SKPictureRecorder();
        Paint(recorder.BeginRecording(bitmap.Info.Rect), picture, look, margin);
        using var strokes = recorder.EndRecording();
        var bands = Math.Clamp(bitmap.Width * bitmap.Height / LeastPixelsInBand, 1, Math.Min(MostBands, bitmap.Height));
        if (bands == 1)
            PlayBack(strokes, bitmap, 0, 1);
        else
            Parallel.For(0, bands, band => PlayBack(strokes, bitmap, band, bands));

        bitmap.SetImmutable();
        return new Bake(SKImage.FromBitmap(bitmap), inner, margin, look) { Opaque = FindOpaque(bitmap) };
    }

    private static void Paint(SKCanvas canvas, Picture picture, Look look, int margin)
    {
        canvas.Clear();
        if (look.IsGreyed)
        {
            using var colouring = new SKPaint { ColorFilter = look.CreateFilter() };
            canvas.SaveLayer(colouring);
        }

        canvas.Translate(margin, margin);
        canvas.Scale(look.Pixels.Width / look.Size.Width, look.Pixels.Height / look.Size.Height);
        picture.Paint(canvas, SKRect.Create(look.Size));
        canvas.RestoreToCount(1);
        if (!look.IsGreyed && look.Tint != SKColors.White)
            canvas.DrawColor(look.Tint, SKBlendMode.Modulate);
    }

    private static void PlayBack(SKPicture strokes, SKBitmap bitmap, int band, int bands)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.ClipRect(new SKRect(0, bitmap.Height * band / bands, bitmap.Width, bitmap.Height * (band + 1) / bands));
        strokes.Playback(canvas);
    }

    /// <summary>The opaque run across the middle, taken up and down for as far as it stays opaque.</summary>
    private static SKRectI FindOpaque(SKBitmap bitmap)
    {
        const uint LeastOpaque = 0xFF000000;
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (top, bottom) = (height / 2, height / 2);
        var left = Row(top)[..(width / 2)].LastIndexOfAnyInRange(0u, LeastOpaque - 1) + 1;
        var length = Row(top)[left..].IndexOfAnyInRange(0u, LeastOpaque - 1);
        var right = length < 0 ? width : left + length;
        while (top > 0 && IsOpaque(top - 1))
            top--;
        while (bottom < height && IsOpaque(bottom))
            bottom++;
        return new SKRectI(left, top, right, bottom);

        ReadOnlySpan<uint> Row(int y) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(y * width, width);

        bool IsOpaque(int y) => !Row(y)[left..right].ContainsAnyInRange(0u, LeastOpaque - 1);
    }
}
