namespace Tovrin.Engine;

/// <summary>Draws the stage onto a canvas the size of the viewport, painting only what has changed.</summary>
public sealed class Renderer : IDisposable
{
    private readonly List<DisplayItem> _items = [];
    private readonly Dictionary<Graphic, DisplayItem> _shown = [];
    private readonly Damage _damage = new();
    private SKRectI _window;
    private long _revision = -1;

    // Until it is asked, Skia leaves the processor's wider instructions unused, and draws at half the speed.
    static Renderer() => SKGraphics.Init();

    /// <summary>
    /// Finds what changed since the last draw, and returns the rectangles that hold it:
    /// none when the frame need not be drawn.
    /// </summary>
    public IReadOnlyList<SKRectI> FindChanges()
    {
        _damage.Clear();
        var window = SKRectI.Create(Viewport.Main.Width, Viewport.Main.Height);
        if (_window != window)
        {
            PictureCache.Clear();
            _damage.Add(_window = window);
        }
        else if (_revision == Stage.Revision)
        {
            return _damage.Rects;
        }

        _items.Clear();
        DisplayList.Collect(_items);
        _revision = Stage.Revision;
        CompareWithShown();
        return _damage.Rects;
    }

    /// <summary>Paints the changes last found, onto a canvas that still holds the frame before.</summary>
    public void DrawChanges(SKCanvas canvas) => Draw(canvas, _damage.Rects);

    /// <summary>Paints the whole frame last found, onto a canvas that holds nothing of use.</summary>
    public void DrawAll(SKCanvas canvas) => Draw(canvas, [_window]);

    public void Dispose() => PictureCache.Clear();

    private static void Paint(SKCanvas canvas, in DisplayItem item)
    {
        var saved = canvas.Save();
        canvas.ClipRect(item.Opening.Rect);
        if (item.Opening.Radius > 0)
        {
            using var rounded = new SKRoundRect(item.Opening.Rounded, item.Opening.Radius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }

        var m = item.Context.ToPixels;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        EngineLog.Guard((canvas, item), static call => call.item.Graphic.Paint(call.canvas, call.item.Context));
        canvas.RestoreToCount(saved);
    }

    private void CompareWithShown()
    {
        foreach (var item in _items)
        {
            if (_shown.Remove(item.Graphic, out var before))
            {
                if (before == item)
                    continue;
                Spoil(before.Bounds);
            }

            Spoil(item.Bounds);
        }

        foreach (var gone in _shown.Values)
            Spoil(gone.Bounds);
        _shown.Clear();
        foreach (var item in _items)
            _shown[item.Graphic] = item;
    }

    private void Spoil(SKRectI bounds)
    {
        if (bounds.IntersectsWith(_window))
            _damage.Add(SKRectI.Intersect(bounds, _window));
    }

    private void Draw(SKCanvas canvas, IReadOnlyList<SKRectI> rects)
    {
        foreach (var rect in rects)
        {
            canvas.Save();
            canvas.ClipRect(rect);
            canvas.Clear(SKColors.White);
            foreach (var item in _items)
            {
                if (item.Bounds.IntersectsWith(rect))
                    Paint(canvas, item);
            }

            canvas.Restore();
        }

        PictureCache.Trim();
    }
}
