namespace Tovrin.Art;

/// <summary>What a shape is filled or stroked with: a colour or a gradient, sharp or blurred.</summary>
public readonly struct Ink
{
    private readonly SKColor _color;
    private readonly Func<SKRect, SKShader>? _shader;

    private Ink(SKColor color, Func<SKRect, SKShader>? shader) => (_color, _shader) = (color, shader);

    private float Blur { get; init; }

    public static implicit operator Ink(SKColor color) => new(color, null);

    /// <summary>A colour written as 0xAARRGGBB.</summary>
    public static implicit operator Ink(uint color) => new(color, null);

    /// <summary>A gradient from the top of the shape to its bottom.</summary>
    public static Ink Down(params SKColor[] colors) => Along(new(0, 0), new(0, 1), colors);

    /// <summary>A gradient from the left of the shape to its right.</summary>
    public static Ink Across(params SKColor[] colors) => Along(new(0, 0), new(1, 0), colors);

    /// <summary>A gradient between two points, given as shares of the shape's bounds.</summary>
    public static Ink Along(SKPoint from, SKPoint to, params SKColor[] colors) => new(SKColors.Black, bounds =>
        SKShader.CreateLinearGradient(At(bounds, from), At(bounds, to), colors, SKShaderTileMode.Clamp));

    /// <summary>A round gradient whose centre and radius are shares of the shape's bounds.</summary>
    public static Ink Radial(SKPoint centre, float radius, params SKColor[] colors) => new(SKColors.Black, bounds =>
        SKShader.CreateRadialGradient(
            At(bounds, centre), radius * Math.Max(bounds.Width, bounds.Height), colors, SKShaderTileMode.Clamp));

    /// <summary>A colour that fades from the middle of the shape to nothing at its edge.</summary>
    public static Ink Glow(SKColor color) => Radial(new(0.5f, 0.5f), 0.5f, color, color.WithAlpha(0));

    /// <summary>The same ink with soft edges, for shadows.</summary>
    public Ink Blurred(float sigma) => this with { Blur = sigma };

    public SKPaint ToPaint(SKRect bounds)
    {
        using var shader = _shader?.Invoke(bounds);
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        return new SKPaint { IsAntialias = true, Color = _color, Shader = shader, MaskFilter = blur };
    }

    private static SKPoint At(SKRect bounds, SKPoint share) =>
        new(bounds.Left + share.X * bounds.Width, bounds.Top + share.Y * bounds.Height);
}
