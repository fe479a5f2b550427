namespace Tovrin.Scenes;

/// <summary>The pieces that the screens of a win and of its rewards share.</summary>
public static class Celebration
{
    private const float TitleRadius = 700;
    private const float OpenSeconds = 0.6f;
    private const float TurnSeconds = 4;
    private const float FirstSpeed = 22;

    /// <summary>Rays that open when they are shown and wheel to a halt, so that the screen can come to rest.</summary>
    public static RayFan Sunburst(SKColor color, float size)
    {
        var image = Kit.Rays(color, size);
        var rays = image.Add(new Rays());
        var shine = new Clip("shine", TurnSeconds, time =>
        {
            image.Faded(Clip.Share(time, 0, OpenSeconds));
            rays.speed = FirstSpeed * (1 - time / TurnSeconds);
        });
        return image.Having(new ClipPlayer(shine) { Entry = shine.Name });
    }

    public static Label ArchedTitle(string term) =>
        Kit.Label(TextStyles.Display.In(Palette.Gold), term).Having(TextCurve.Around(TitleRadius));
}
