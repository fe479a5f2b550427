namespace Tovrin.Art;

// Views that move their content behind a mask.
public static partial class Kit
{
    /// <summary>An upright scroll view with a thumb. The content decides its own height, as a column does.</summary>
    public static ScrollView Scroll(IElement content)
    {
        var view = Group("scroll").Having(new Mask()).With(content.FillWidth().Top())
            .Add(new ScrollView(Axis.Vertical, content.Node));
        var thumb = Group("thumb").FillWidth()
            .With(Plate(Palette.TextSecondary.WithOpacity(0.35f)).FillHeight().Wide(8));
        return view.With(Group("scrollbar").FillHeight(16).Wide(36).Right().With(thumb.Having(new Scrollbar(view))));
    }

    /// <summary>Pages side by side that snap into view.</summary>
    public static PageScroller Pages(params IReadOnlyList<IElement> pages)
    {
        var strip = Group("pages").Fill().Having(new StackLayout(Axis.Horizontal) { SharesLength = true })
            .With(pages.Select(page => page.FillHeight()));
        (strip.AnchorMax, strip.Pivot) = (new Vector2(pages.Count, 1), new Vector2(0, 0.5f));
        return Group("pager").Having(new Mask()).With(strip).Add(new PageScroller(strip, pages.Count));
    }

    /// <summary>A row of page dots, for their owner to colour.</summary>
    public static StackLayout Dots(int count, out Image[] dots)
    {
        dots = [.. Enumerable.Range(0, count).Select(_ => Plate(Palette.Muted).Size(16))];
        return Row(14).Tall(16).With(dots);
    }
}
