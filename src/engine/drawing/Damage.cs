namespace Tovrin.Engine;

/// <summary>The parts of the window that must be painted again, kept as a few rectangles that do not overlap.</summary>
internal sealed class Damage
{
    private const int MostRects = 8;

    private readonly List<SKRectI> _rects = [];

    public IReadOnlyList<SKRectI> Rects => _rects;

    public void Clear() => _rects.Clear();

    public void Add(SKRectI rect)
    {
        for (var i = _rects.Count - 1; i >= 0; i--)
        {
            if (!_rects[i].IntersectsWith(rect) && _rects.Count < MostRects)
                continue;
            rect = SKRectI.Union(rect, _rects[i]);
            _rects.RemoveAt(i);
            i = _rects.Count;
        }

        _rects.Add(rect);
    }
}
