namespace Tovrin.Scenes;

/// <summary>The recycling views, each with its mask and its thumb. Place and size the one that is returned.</summary>
public static class Lists
{
    /// <summary>Room at both ends, so that the mask does not cut off a card's shadow.</summary>
    private const float EndMargin = 24;

    /// <summary>A list whose rows keep the width they are built with, and are given the height named here.</summary>
    public static LineScroller Lines(
        Func<LineBase> row, float rowHeight, float spacing = 16, float margin = EndMargin) =>
        Kit.Scroll(Kit.Group("lines")).Add(new LineScroller
        {
            line = () => row().Tall(rowHeight),
            minsize = rowHeight,
            spacing = spacing,
            top = margin,
            bottom = margin,
        });

    /// <summary>A grid in the middle of its view, with something after its last line if that is given.</summary>
    public static GridScroller Grid(Func<GridBase> cell, int columns, Vector2 size, float gap = 20, Node? footer = null)
    {
        var content = Kit.Group("cells");
        var view = Kit.Scroll(content);
        content.AtX(0).Wide(columns * (size.X + gap) - gap);
        footer?.Inactive().SetParent(content);
        return view.Add(new GridScroller
        {
            cell = cell,
            col = columns,
            minsizex = size.X,
            minsizey = size.Y,
            spacex = gap,
            spacey = gap,
            top = EndMargin,
            bottom = EndMargin + (footer?.Height ?? 0),
            atBottom = footer,
        });
    }
}
