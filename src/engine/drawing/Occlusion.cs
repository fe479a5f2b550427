namespace Tovrin.Engine;

/// <summary>The large opaque areas of a frame, behind which nothing needs painting, changed or not.</summary>
internal sealed class Occlusion
{
    /// <summary>A graphic smaller than this share of the window hides too little to be worth asking.</summary>
    private const float LeastShare = 0.1f;

    private readonly List<(int Index, SKRectI Area)> _covers = [];

    public void Survey(ReadOnlySpan<DisplayItem> items, SKRectI window)
    {
        _covers.Clear();
        var leastPixels = LeastShare * window.Width * window.Height;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Bounds.Width * item.Bounds.Height >= leastPixels && item.Opening.Radius == 0)
                _covers.Add((i, SKRectI.Intersect(item.Graphic.OpaqueArea(item.Context), item.Opening.Rect)));
        }
    }

    /// <summary>Whether an area is wholly covered by something in front of the item at an index.</summary>
    public bool Hides(SKRectI area, int index)
    {
        foreach (var cover in _covers)
        {
            if (cover.Index > index && cover.Area.Contains(area))
                return true;
        }

        return false;
    }
}
