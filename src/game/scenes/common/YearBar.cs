namespace Tovrin.Scenes;

/// <summary>The year between two arrows, under which the trophies or the awards of that year scroll.</summary>
public sealed class YearBar : IElement
{
    /// <summary>From the top of the window to the middle of the bar, where the scrolled view begins.</summary>
    public const float ViewTop = 262;

    /// <summary>The room at each end of the scrolled content, so that it starts clear of the bar.</summary>
    public const float ViewPadding = 76;

    private const float Height = 104;

    public YearBar() =>
        Node = Kit.Card("year", Surfaces.Round).Size(Kit.ContentWidth, Height).Top(ViewTop - Height / 2).Blocking()
            .With(Earlier, Year, Later).Node;

    public Node Node { get; }

    public Button Earlier { get; } = Paging.FlatArrow(Icons.Back).Left(10);

    public Label Year { get; } = Kit.Label(TextStyles.Title).FillWidth(110);

    public Button Later { get; } = Paging.FlatArrow(Icons.Forward).Right(10);
}
