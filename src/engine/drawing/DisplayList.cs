namespace Tovrin.Engine;

/// <summary>What masks leave open of the window: a rectangle, and the innermost mask that is rounded.</summary>
internal readonly record struct Opening(SKRectI Rect, SKRect Rounded = default, float Radius = 0)
{
    /// <summary>Whether the rounding cuts into an area. It is slow, so it is left out elsewhere.</summary>
    public bool CornersReach(SKRectI area) => Radius > 0
        && !SKRect.Inflate(Rounded, -Radius, 0).Contains(area) && !SKRect.Inflate(Rounded, 0, -Radius).Contains(area);
}

/// <summary>One graphic as it appears in a frame. Two equal items paint the same pixels.</summary>
internal readonly record struct DisplayItem(
    Graphic Graphic, int Version, PaintContext Context, Opening Opening, SKRectI Bounds);

/// <summary>Flattens the scenes into the graphics that can be seen, back to front.</summary>
internal static class DisplayList
{
    /// <summary>Pixels around a graphic that antialiasing and snapping may touch.</summary>
    private const int Fringe = 3;

    public static void Collect(List<DisplayItem> items, bool isDraft)
    {
        Layout.Settle();
        var view = Viewport.Main;
        var window = new Opening(SKRectI.Create(view.Width, view.Height));
        foreach (var root in Director.Roots)
            Collect(items, root, new PaintContext(view.WorldToWindow, 1, false) { IsDraft = isDraft }, window);
    }

    private static void Collect(List<DisplayItem> items, Node node, in PaintContext above, Opening opening)
    {
        if (!node.IsLive || node.Opacity == 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;
        var context = above with
        {
            ToPixels = node.LocalMatrix * above.ToPixels,
            Opacity = above.Opacity * node.Opacity,
            IsGreyed = above.IsGreyed || node.IsGreyed,
        };

        Mask? mask = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true, Color.Alpha: > 0 } graphic)
                Add(items, graphic, context, opening);
            else if (node.Components[i] is Mask { IsRunning: true } found)
                mask = found;
        }

        if (mask != null)
            opening = Narrow(opening, mask, context.ToPixels);
        for (var i = 0; i < node.Children.Count; i++)
            Collect(items, node.Children[i], context, opening);
    }

    private static void Add(List<DisplayItem> items, Graphic graphic, PaintContext context, Opening opening)
    {
        var rect = graphic.Node.Rect;
        var toPixels = new Matrix3x2(1, 0, 0, -1, rect.X, rect.Max.Y) * context.ToPixels;
        var local = graphic.Bounds;
        if (local.Width <= 0 || local.Height <= 0)
            return;
        var bounds = SKRectI.Round(ToPixels(new Rect(local.Left, local.Top, local.Width, local.Height), toPixels));
        bounds = SKRectI.Intersect(SKRectI.Inflate(bounds, Fringe, Fringe), opening.Rect);
        if (bounds is { Width: > 0, Height: > 0 })
            items.Add(new DisplayItem(graphic, graphic.Version, context with { ToPixels = toPixels }, opening, bounds));
    }

    private static Opening Narrow(Opening opening, Mask mask, Matrix3x2 toPixels)
    {
        var rect = ToPixels(mask.Node.Rect, toPixels);
        var open = SKRectI.Intersect(opening.Rect, SKRectI.Round(rect));
        return mask.CornerRadius > 0
            ? new Opening(open, rect, mask.CornerRadius * Math.Abs(toPixels.M11))
            : opening with { Rect = open };
    }

    private static SKRect ToPixels(Rect rect, Matrix3x2 matrix)
    {
        var box = rect.Transformed(matrix);
        return SKRect.Create(box.X, box.Y, box.Width, box.Height);
    }
}
