namespace Tovrin.Art;

/// <summary>
/// The glass tube, in two layers with the balls or the liquid between them. Measurements are in the pictures' own
/// units, from their top left with y pointing down.
/// </summary>
public static class TubeArt
{
    public const float Width = 106;
    public const float Height = 364;
    public const float RimHeight = 18;

    public const float InnerWidth = 86;
    public const float InnerLeft = (Width - InnerWidth) / 2;
    public const float InnerBottom = Height - Wall;

    private const float Wall = 4;
    private const float BallClearance = 3;

    private static readonly SKColor Edge = new(0xFF939FD2);

    /// <summary>The far side of the glass. Its shadow is a picture of its own, as a tube is lifted to pour.</summary>
    public static readonly Picture Back = new(Width, Height, canvas =>
    {
        using var glass = Hollow(Wall / 2);
        canvas.Fill(glass, Ink.Across(new(0xD8FFFFFF), new(0x88FFFFFF), new(0x80FFFFFF), new(0xB8F0F2FF)));
    });

    /// <summary>The outline, the reflections and the rim.</summary>
    public static readonly Picture Front = new(Width, Height, canvas =>
    {
        using var outline = Hollow(Wall / 2);
        canvas.Stroke(outline, 3.2f, Edge);
        canvas.Box(InnerLeft + 7, 32, 7, 270, 4, Ink.Down(new(0xB0FFFFFF), new(0x50FFFFFF), new(0x10FFFFFF)));
        canvas.Box(Width - InnerLeft - 9, 32, 3, 200, 2, Ink.Down(new(0x70FFFFFF), new(0x00FFFFFF)));

        var rim = SKRect.Create(0, 0, Width, RimHeight);
        canvas.Box(InnerLeft, RimHeight, InnerWidth, 7, 0, Ink.Down(Edge.WithOpacity(0.3f), Edge.WithAlpha(0)));
        canvas.Box(rim, RimHeight / 2, Ink.Down(SKColors.White, SKColors.White, new(0xFFCFD6F2)));
        canvas.Frame(rim, RimHeight / 2, 3, Edge);
    });

    /// <summary>The shadow on the floor, to be centred <see cref="ShadowDrop"/> below the tube's foot.</summary>
    public static readonly Picture Shadow = new(112, 32, canvas =>
        canvas.Haze(56, 16, 56, 16, Palette.Text.WithOpacity(0.24f)));

    public static float ShadowDrop => 11;

    /// <summary>The centre of the ball in a slot, 0 being the lowest.</summary>
    public static SKPoint SlotCentre(int slot) =>
        new(Width / 2, InnerBottom - BallClearance - BallArt.Size * (slot + 0.5f));

    /// <summary>A new path of the space that liquid can fill, open at the rim. The caller disposes it.</summary>
    public static SKPath Interior() => Hollow(0);

    private static SKPath Hollow(float grownBy)
    {
        var radius = InnerWidth / 2 + grownBy;
        var (left, top, bend) = (InnerLeft - grownBy, RimHeight / 2, InnerBottom - InnerWidth / 2);
        return SKPath.ParseSvgPathData(FormattableString.Invariant(
            $"M{left} {top}V{bend}a{radius} {radius} 0 0 0 {2 * radius} 0V{top}Z"));
    }
}
