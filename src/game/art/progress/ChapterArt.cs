/*
 * Draws twenty round emblems from one table, in which a row gives a chapter's colour, an optional
 * ground and a function that paints its subject. The colour list and the pictures share that
 * table's zero-based index. Paint looks up the row and layers rim, sky, sparkles, subject and
 * hills, with all but the rim clipped to a round window. Static initialisers run from top to
 * bottom, so the shared colours must stay above the table, and the table above Colors.
 */
namespace Tovrin.Art;

/// <summary>Each chapter's colour and its round emblem.</summary>
public static class ChapterArt
{
    /// <summary>
    /// Must match the number of rows in Chapters. With a row too few, Paint would index past the
    /// end; a surplus row would get a colour but no emblem.
    /// </summary>
    public const int Count = 20;
    public const float EmblemSize = 120;

    /// <summary>
    /// Radius of the clipped scene. The white disc behind it has radius 60, so a rim 5 wide stays
    /// visible.
    /// </summary>
    private const float Window = 55;

    private static readonly SKColor White = SKColors.White;
    private static readonly SKColor Yellow = new(0xFFFFD23F);
    private static readonly SKColor Green = new(0xFF35B873);
    private static readonly SKColor Grass = new(0xFF93DB82);
    private static readonly SKColor Sand = new(0xFFFFE2A6);
    private static readonly SKColor Sea = new(0xFF6FD6F2);
    private static readonly SKColor Red = Palette.Alert;

    // A subject is painted about the emblem's middle, over the ground if it has one.
    private static readonly (SKColor Color, SKColor? Ground, Action<SKCanvas> Subject)[] Chapters =
    [
        (new(0xFF3D9BF0), Grass, canvas => canvas.Sun(0, -8, 38, Yellow)),
        (new(0xFF22A865), null, canvas => canvas.Flower(0, 0, 41, White, Yellow, 8)),
        (new(0xFFF08A24), Grass, canvas => canvas.Tree(0, 38, 80, Green)),
        (new(0xFF1A9FC4), Sand, canvas => canvas.Fish(0, -4, 40, 0xFFFF9A3D)),
        (new(0xFF7A66F0), null, RainbowInClouds),
        (new(0xFFEE5F82), Sea, canvas => canvas.Sailboat(0, 34, 78, Palette.Brand)),
        (new(0xFF12A5A0), Sand, canvas => canvas.Palm(-7, 40, 84, 0xFF0E8F5A)),
        (new(0xFFE5683C), Sand, canvas => canvas.Cactus(0, 40, 80, Green)),
        (new(0xFF4C7BEA), Grass, canvas => canvas.Mountain(0, 34, 68, 0xFF5560B8)),
        (new(0xFF2FA9DE), null, canvas => canvas.Snowflake(0, 0, 41, White)),
        (new(0xFFB5632F), null, canvas => canvas.Leaf(0, 0, 42, 0xFFFFC53D)),
        (new(0xFF5A8DF2), null, canvas => canvas.HotAirBalloon(0, 2, 45, Red)),
        (new(0xFF63A82A), Sand, canvas => canvas.Windmill(0, 42, 86, Red)),
        (new(0xFF2668C9), null, canvas => canvas.Jellyfish(0, 0, 44, 0xFFFF9AD5)),
        (new(0xFF4B54B8), Sea, canvas => canvas.Lighthouse(0, 40, 86, Red)),
        (new(0xFFC24FC9), White, canvas => canvas.Cabin(0, 36, 68, 0xFFC9764F)),
        (new(0xFF6C3FD1), null, canvas => canvas.RingedPlanet(0, 0, 49, 0xFFFF9A6B)),
        (new(0xFF2F3F9E), null, canvas => canvas.Rocket(0, 0, 47, Red, 40)),
        (new(0xFFD1358C), null, canvas => canvas.Gem(0, 2, 38, 0xFF4FD2F7)),
        (new(0xFFD9394D), null, canvas => canvas.Crown(0, -2, 40, Metals.Gold, Palette.Brand)),
    ];

    private static readonly Picture[] Pictures = Series.Of(Count, EmblemSize, EmblemSize, Paint);

    public static IReadOnlyList<SKColor> Colors { get; } = [.. Chapters.Select(chapter => chapter.Color)];

    /// <summary>
    /// Takes an index from 0 to 19 and throws outside that range.
    /// </summary>
    public static Picture Emblem(int index) => Pictures[index];

    private static void Paint(SKCanvas canvas, int index)
    {
        var (color, ground, subject) = Chapters[index];
        canvas.Translate(EmblemSize / 2, EmblemSize / 2);
        canvas.Disc(0, 0, EmblemSize / 2, White);
        // The clip lasts until the method returns, so everything painted from here on is cut to
        // the circle.
        using var window = canvas.Inside(Outlines.Circle(0, 0, Window));
        // One unit larger than the window, so that the clip alone decides where the scene ends.
        canvas.Disc(0, 0, Window + 1, Ink.Down(color.Lighter(0.05f), color.Lighter(ground is null ? 0.3f : 0.7f)));
        canvas.Sparkle(-35, -27, 5, 0xC0FFFFFF);
        canvas.Sparkle(39, -20, 4, 0xC0FFFFFF);
        subject(canvas);
        // Painted after the subject, so the hills cover whatever part of it reaches below their
        // top.
        if (ground is { } earth)
            canvas.Hills(new SKRect(-Window, 29, Window, Window), 6, 130, 0.05f, Ink.Down(earth, earth.Deeper(0.08f)));
    }

    private static void RainbowInClouds(SKCanvas canvas)
    {
        canvas.Rainbow(0, 16, 43);
        canvas.Mirrored(() => canvas.Cloud(29, 18, 20, White));
    }
}
