namespace Tovrin.Art;

/// <summary>
/// The space that a scene is composed in, of any width and height. The origin is the middle of its top edge. Scenery
/// is laid out from the middle, so a wider window shows more of the same scene.
/// </summary>
internal sealed class Vista(SKCanvas canvas, float width, float height)
{
    public const float FullHeight = 1560;

    /// <summary>How far outside the vista something may stand and still reach into it.</summary>
    private const float Wings = 260;

    public SKCanvas Canvas => canvas;

    public float Left => -width / 2;

    public float Right => width / 2;

    public float Floor => height;

    /// <summary>A picture of a scene that is composed anew for the shape of the window.</summary>
    public static Picture Filling(Action<Vista> scene) =>
        Picture.Stretching((target, size) => Paint(target, size, FullHeight, scene));

    public static void Paint(SKCanvas target, SKSize size, float vistaHeight, Action<Vista> scene)
    {
        var scale = size.Height / vistaHeight;
        using var restore = target.At(size.Width / 2, 0, scale);
        var vista = new Vista(target, size.Width / scale, vistaHeight);
        target.ClipRect(vista.Above(vistaHeight));
        scene(vista);
    }

    public void Sky(params SKColor[] colors) => canvas.Box(Above(height), 0, Ink.Down(colors));

    /// <summary>A soft light that grows with the vista, placed across (-1 to 1) and down (0 to 1) it.</summary>
    public void Light(float across, float down, SKColor color) =>
        canvas.Haze(across * Right, down * height, 0.95f * Right, 0.17f * height + 0.04f * width, color);

    /// <summary>Level ground or water, up to a height above the floor.</summary>
    public void Plain(float rise, Ink ink) => canvas.Box(Above(rise), 0, ink);

    public void Hills(float rise, float depth, float wavelength, float phase, Ink ink) =>
        canvas.Hills(Above(rise), depth, wavelength, phase, ink);

    /// <summary>Paints something at even steps across the whole width, one of them at <paramref name="x"/>.</summary>
    public void Row(float x, float spacing, Action<Spot> paint)
    {
        var first = (int)MathF.Ceiling((Left - Wings - x) / spacing);
        for (var step = first; x + step * spacing < Right + Wings; step++)
            paint(new Spot(x + step * spacing, 0, step, (int)spacing));
    }

    /// <summary>Paints something once in each cell of a grid between two heights, anywhere in the cell.</summary>
    public void Scatter(float top, float bottom, float cell, Action<Spot> paint)
    {
        var rows = Math.Max(1, (int)((bottom - top) / cell));
        var rowHeight = (bottom - top) / rows;
        for (var row = 0; row < rows; row++)
        {
            var (y, salt) = (top + row * rowHeight, (int)cell + 1000 * row);
            Row(row % 2 * cell / 2, cell, column =>
            {
                var dice = new Spot(0, 0, column.Index, -salt);
                var x = column.X + cell * dice.Between(-0.35f, 0.35f);
                paint(new Spot(x, y + rowHeight * dice.Between(0.1f, 0.9f), column.Index, salt));
            });
        }
    }

    // One unit over on each side, so that no edge pixel is left half covered.
    private SKRect Above(float rise) => new(Left - 1, height - rise - 1, Right + 1, height + 1);
}

/// <summary>A place for a piece of scenery, with variations that are the same every time it is painted.</summary>
internal sealed class Spot(float x, float y, int index, int salt)
{
    private uint _state = unchecked((uint)(index * 7919 + salt * 104729));

    public float X => x;

    public float Y => y;

    /// <summary>Its place along the row, 0 being the one that was asked for.</summary>
    public int Index => index;

    public float Between(float low, float high)
    {
        _state += 0x9E3779B9;
        var mixed = (_state ^ (_state >> 16)) * 0x85EBCA6B;
        mixed = (mixed ^ (mixed >> 13)) * 0xC2B2AE35;
        return float.Lerp(low, high, (mixed >> 8) / (float)(1 << 24));
    }

    /// <summary>The colours in turn along the row, the first at the place that was asked for.</summary>
    public SKColor InTurn(params ReadOnlySpan<uint> colors) =>
        colors[(index % colors.Length + colors.Length) % colors.Length];

    public SKColor OneOf(params ReadOnlySpan<uint> colors) => colors[(int)Between(0, colors.Length) % colors.Length];
}
