namespace Tovrin.Scenes;

/// <summary>The controls that turn pages for a player who does not drag.</summary>
public static class Paging
{
    private const float DotReach = 80;
    private const float DotSize = 18;
    private const float MarkWidth = 48;
    private const float SwitchedOffOpacity = 0.35f;

    /// <summary>A row of dots, with the first one marked.</summary>
    public static PageDots Dots(int count)
    {
        var marks = Series.Of(count, _ => Kit.Plate(Palette.Brand).Size(MarkWidth, DotSize).Node);
        Button[] buttons = [.. marks.Select(Dot)];
        var dots = Kit.Row(0).Named("dots").Tall(DotReach).With(buttons)
            .Add(new PageDots { Buttons = buttons, Marks = marks });
        dots.Mark(0);
        return dots;
    }

    /// <summary>An arrow to stand on a card.</summary>
    public static Button FlatArrow(Picture icon) => Arrow(
        Kit.Group("arrow").Size(Kit.TapSize)
            .With(Kit.Plate(Palette.Track).Size(64).With(Kit.Icon(icon, Palette.Brand, 36))));

    /// <summary>Dots between two arrows, which turn a scroller's pages and follow them.</summary>
    public static Node Bar(PageScroller pages, int count)
    {
        var bar = Kit.Group("paging").Size(Kit.ContentWidth, Kit.TapSize).With(
            Arrow(Kit.RoundButton(Icons.Back), pages.PreviousPage).Named("previous").Left().As(out var previous),
            Dots(count).As(out var dots),
            Arrow(Kit.RoundButton(Icons.Forward), pages.NextPage).Named("next").Right().As(out var next));
        dots.Chosen += pages.ScrollToPage;
        pages.PageChanged += Follow;
        Follow(pages.CurrentPage);
        return bar;

        void Follow(int page)
        {
            dots.Mark(page);
            previous.IsInteractable = page > 0;
            next.IsInteractable = page < count - 1;
        }
    }

    /// <summary>Makes an element a button that pales where there is no page to turn to.</summary>
    private static Button Arrow(IElement face, Action? clicked = null)
    {
        var arrow = face.Having(new EmptyButton()).Clickable(clicked);
        arrow.StateChanged += state => arrow.Faded(state == ButtonState.Disabled ? SwitchedOffOpacity : 1);
        return arrow;
    }

    private static Button Dot(Node mark) =>
        Kit.Group("dot").Size(DotReach).With(Kit.Plate(Palette.Text.WithOpacity(0.24f)).Size(DotSize), mark)
            .Having(new EmptyButton())
            .Clickable();
}
