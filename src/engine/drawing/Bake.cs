namespace Tovrin.Engine;

/// <summary>One way of showing a picture: its size in canvas units, pixels per unit, and colouring.</summary>
internal readonly record struct Look(SKSize Size, Vector2 Scale, SKColor Tint, bool IsGreyed)
{
    /// <summary>Rounded up, so that pictures that touch leave no gap.</summary>
    public SKSizeI Pixels => new(Whole(Size.Width * Scale.X), Whole(Size.Height * Scale.Y));

    public bool IsColouredAs(Look other) => Tint == other.Tint && IsGreyed == other.IsGreyed;

    public SKColorFilter? CreateFilter()
    {
        if (Tint == SKColors.White)
            return IsGreyed ? Greying.Filter : null;
        var tint = SKColorFilter.CreateBlendMode(Tint, SKBlendMode.Modulate);
        return IsGreyed ? SKColorFilter.CreateCompose(Greying.Filter, tint) : tint;
    }

    private static int Whole(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels - 0.05f), 1, 8192);
}

/// <summary>A picture's pixels, with a margin for its bleed.</summary>
internal sealed record Bake(SKImage Pixels, SKSizeI Inner, int Margin, Look Look) : IDisposable
{
    /// <summary>Pixels that are all opaque; not the only such ones.</summary>
    public required SKRectI Opaque { get; init; }

    public bool IsDisposed { get; private set; }

    public long LastUsed { get; set; }

    public long Bytes => 4L * Pixels.Width * Pixels.Height;

    /// <summary>Whether it shows the picture in this look, at whatever sharpness.</summary>
    public bool Shows(Picture picture, Look look) =>
        Look.IsColouredAs(look) && (!picture.Stretches || Look.Size == look.Size);

    /// <summary>Whether it shows the picture in this look, to the very pixel.</summary>
    public bool Fits(Picture picture, Look look) => Inner == look.Pixels && Shows(picture, look);

    /// <summary>Copies it to the whole pixel nearest to a corner, which is sharpest and by far cheapest.</summary>
    public void Copy(SKCanvas canvas, Vector2 corner, SKPaint paint)
    {
        canvas.ResetMatrix();
        canvas.DrawImage(Pixels, Snap(corner), default(SKSamplingOptions), paint);
    }

    /// <summary>Where <see cref="Copy"/> puts the opaque pixels.</summary>
    public SKRectI OpaqueAt(Vector2 corner) => SKRectI.Create(Snap(corner) + Opaque.Location, Opaque.Size);

    /// <summary>Draws it into a frame under the canvas's current transformation.</summary>
    public void Draw(SKCanvas canvas, SKRect frame, SKPaint paint)
    {
        var outer = SKRect.Inflate(frame, Margin * frame.Width / Inner.Width, Margin * frame.Height / Inner.Height);
        canvas.DrawImage(Pixels, outer, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    public void Dispose()
    {
        IsDisposed = true;
        Pixels.Dispose();
    }

    private SKPointI Snap(Vector2 corner) =>
        new((int)MathF.Round(corner.X) - Margin, (int)MathF.Round(corner.Y) - Margin);
}
