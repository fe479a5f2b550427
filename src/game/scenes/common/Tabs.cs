namespace Tovrin.Scenes;

/// <summary>The look of tabs that share a pill-shaped track, the chosen one on a plate of its own.</summary>
public static class Tabs
{
    public const float Height = Kit.TapSize;

    private const float MarkerInset = 7;
    private const float TextInset = 16;

    /// <summary>The tabs that are put on it share its width equally.</summary>
    public static Node Track(SKColor color, float width) =>
        Kit.Plate(color).Named("tabs").Size(width, Height)
            .Having(new StackLayout(Axis.Horizontal) { SharesLength = true }).Node;

    public static Node Tab(SKColor markerColor, Label title, out Image marker) =>
        Kit.Group("tab").FillHeight().With(
            Kit.Plate(markerColor).Fill(MarkerInset).As(out marker),
            title.FillHeight(MarkerInset).FillWidth(TextInset));
}
