namespace Tovrin.Art;

/// <summary>The scenes that a player can put behind the board. All are light where the tubes stand.</summary>
public static class BackgroundArt
{
    public const int Count = 10;
    public const float ThumbSize = 200;

    /// <summary>A thumbnail is composed on a low vista, which brings sky and ground together.</summary>
    private const float ThumbVista = 780;
    private const float ThumbRadius = 32;

    private static readonly (Action<Vista> Paint, SKColor Color)[] Scenery =
    [
        (SkyScenes.Pastel, new(0xFFDFE4FD)),
        (LandScenes.Meadow, new(0xFFD5EFFF)),
        (WaterScenes.Beach, new(0xFFD3F3FA)),
        (LandScenes.Desert, new(0xFFFFE5D0)),
        (WaterScenes.Reef, new(0xFFBFEFF2)),
        (LandScenes.Winter, new(0xFFDCE9FC)),
        (WaterScenes.Blossom, new(0xFFFFE8F0)),
        (SkyScenes.Balloons, new(0xFFE6EEFF)),
        (LandScenes.City, new(0xFFF0DFFA)),
        (SkyScenes.Space, new(0xFFDAD5FB)),
    ];

    private static readonly Picture[] Scenes = Series.Of(Count, index => Vista.Filling(Scenery[index].Paint));

    private static readonly Picture[] Thumbs = Series.Of(Count, ThumbSize, ThumbSize, (canvas, index) =>
    {
        var frame = SKRect.Create(ThumbSize, ThumbSize);
        using (canvas.Inside(frame, ThumbRadius))
            Vista.Paint(canvas, frame.Size, ThumbVista, Scenery[index].Paint);
        canvas.Frame(frame, ThumbRadius, 2, Palette.Text.WithOpacity(0.07f));
    });

    /// <summary>A scene that fills a window of any width.</summary>
    public static Picture Scene(int index) => Scenes[index];

    public static Picture Thumb(int index) => Thumbs[index];

    /// <summary>The plain colour that stands for a scene.</summary>
    public static SKColor Color(int index) => Scenery[index].Color;
}
