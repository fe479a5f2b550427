namespace Tovrin.Art;

/// <summary>What lies behind the screens other than the board. Each fills a window of any width.</summary>
public static class Backdrops
{
    public static readonly Picture Home = Vista.Filling(vista =>
    {
        vista.Sky(new(0xFFE4E8FF), new(0xFFEFECFB), new(0xFFFCEDF5));
        Lights(vista, new SKColor(0x70FFFFFF));
        vista.Scatter(0, vista.Floor, 300, spot =>
        {
            // The middle is left clear for the cards.
            if (Math.Abs(spot.X) > 440)
                vista.Canvas.Bubble(spot.X, spot.Y, spot.Between(20, 64));
        });
    });

    public static readonly Picture Win = Vista.Filling(vista =>
    {
        vista.Sky(new(0xFF6B5EFF), new(0xFF5582FA), new(0xFF3FA9F5));
        Lights(vista, new SKColor(0x30FFFFFF));
        vista.Scatter(0, vista.Floor, 260, spot =>
            vista.Canvas.Sparkle(spot.X, spot.Y, spot.Between(6, 15), 0x38FFFFFF));
    });

    public static readonly Picture Reward = Vista.Filling(vista =>
    {
        vista.Sky(Palette.Night, Palette.Dusk, Palette.Night);
        vista.Scatter(0, vista.Floor, 190, spot =>
            vista.Canvas.Sparkle(spot.X, spot.Y, spot.Between(4, 13), 0x40FFFFFF));
    });

    /// <summary>Wide, soft patches of light that keep a plain gradient from looking flat.</summary>
    internal static void Lights(Vista vista, SKColor light)
    {
        vista.Light(-0.8f, 0.24f, light);
        vista.Light(0.9f, 0.5f, light);
        vista.Light(-0.5f, 0.8f, light);
    }
}
