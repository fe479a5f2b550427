namespace Tovrin.Art;

/// <summary>The look of a stamp's cell while it is closed.</summary>
public static class CellArt
{
    public const float Side = Staging.Side / StampScene.CellsAcross;
    public const float PipsWidth = 52;
    public const float PipsHeight = 12;

    private const float Gap = 4;
    private const float Radius = 22;
    private const float Lip = 8;
    private const float PipPitch = 20;

    /// <summary>A white key with a lip, to be tinted.</summary>
    public static readonly Picture Tile = new(Side, Side, canvas => PaintTile(canvas, SKColors.White));

    /// <summary>A number of white dots, up to three.</summary>
    public static Picture Pips(int count) => new(PipsWidth, PipsHeight, canvas =>
    {
        var first = (PipsWidth - (count - 1) * PipPitch) / 2;
        for (var pip = 0; pip < count; pip++)
            canvas.Disc(first + pip * PipPitch, PipsHeight / 2, PipsHeight / 2, SKColors.White);
    });

    internal static void PaintTile(SKCanvas canvas, SKColor color)
    {
        var key = SKRect.Create(Gap, Gap, Side - 2 * Gap, Side - 2 * Gap);
        canvas.Box(key, Radius, color.Darker(0.22f));
        canvas.Box(key with { Bottom = key.Bottom - Lip }, Radius, Ink.Down(color, color.Darker(0.05f)));
    }
}
