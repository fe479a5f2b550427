using System.Runtime.InteropServices;

namespace Tovrin.Engine;

/// <summary>Draws the stage onto a canvas the size of the viewport, painting only what has changed.</summary>
public sealed class Renderer : IDisposable
{
    private const int BehindEverything = -1;

    private readonly Dictionary<Graphic, int> _unmatched = [];
    private readonly Damage _damage = new();
    private List<DisplayItem> _items = [];
    private List<DisplayItem> _shown = [];
    private Occlusion _covers = new();
    private Occlusion _shownCovers = new();
    private SKRectI _window;
    private long _revision = -1;

    // Until it is asked, Skia leaves the processor's wider instructions unused, and draws at half the speed.
    static Renderer() => SKGraphics.Init();

    /// <summary>
    /// Set while the window is being dragged to a new size. Pictures are then stretched from the pixels they have,
    /// and are baked anew only once it is cleared.
    /// </summary>
    public bool IsResizing
    {
        get;
        set
        {
            if (field && !value)
                _window = SKRectI.Empty;
            field = value;
        }
    }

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
            if (!IsResizing)
                PictureCache.Clear();
            _damage.Add(_window = window);
        }
        else if (_revision == Stage.Revision)
        {
            return _damage.Rects;
        }

        (_shown, _items, _shownCovers, _covers) = (_items, _shown, _covers, _shownCovers);
        _items.Clear();
        DisplayList.Collect(_items, IsResizing);
        _revision = Stage.Revision;
        _covers.Survey(CollectionsMarshal.AsSpan(_items), _window);
        Compare(CollectionsMarshal.AsSpan(_shown), CollectionsMarshal.AsSpan(_items));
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
        if (item.Opening.CornersReach(item.Bounds))
        {
            using var rounded = new SKRoundRect(item.Opening.Rounded, item.Opening.Radius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }

        var m = item.Context.ToPixels;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        EngineLog.Guard((canvas, item), static call => call.item.Graphic.Paint(call.canvas, call.item.Context));
        canvas.RestoreToCount(saved);
    }

    private void Compare(ReadOnlySpan<DisplayItem> shown, ReadOnlySpan<DisplayItem> items)
    {
        // Most frames list the same graphics in the same order, and those need no looking up.
        var inStep = 0;
        while (inStep < Math.Min(shown.Length, items.Length) && shown[inStep].Graphic == items[inStep].Graphic)
            inStep++;
        for (var old = inStep; old < shown.Length; old++)
            _unmatched[shown[old].Graphic] = old;

        for (var i = 0; i < items.Length; i++)
        {
            var old = i;
            if (i < inStep || _unmatched.Remove(items[i].Graphic, out old))
            {
                if (shown[old] == items[i])
                    continue;
                Spoil(shown[old].Bounds, old, _shownCovers);
            }

            Spoil(items[i].Bounds, i, _covers);
        }

        foreach (var gone in _unmatched.Values)
            Spoil(shown[gone].Bounds, gone, _shownCovers);
        _unmatched.Clear();
    }

    private void Spoil(SKRectI bounds, int index, Occlusion covers)
    {
        if (bounds.IntersectsWith(_window) && !covers.Hides(bounds, index))
            _damage.Add(SKRectI.Intersect(bounds, _window));
    }

    private void Draw(SKCanvas canvas, IReadOnlyList<SKRectI> rects)
    {
        var items = CollectionsMarshal.AsSpan(_items);
        foreach (var rect in rects)
        {
            canvas.Save();
            canvas.ClipRect(rect);
            if (!_covers.Hides(rect, BehindEverything))
                canvas.Clear(SKColors.White);
            for (var i = 0; i < items.Length; i++)
            {
                if (items[i].Bounds.IntersectsWith(rect) && !_covers.Hides(SKRectI.Intersect(items[i].Bounds, rect), i))
                    Paint(canvas, items[i]);
            }

            canvas.Restore();
        }

        PictureCache.Trim();
    }
}
