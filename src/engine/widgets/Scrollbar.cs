/*
 * Follows the scroll view by polling it every update, and writes back to it only while the thumb
 * is dragged. Both directions use Travel, the distance the thumb can move within its track.
 */
namespace Tovrin.Engine;

/// <summary>A thumb that shows where an upright scroll view stands, and can be dragged along its parent.</summary>
public sealed class Scrollbar(ScrollView view) : Component, IDragHandler
{
    private const float LeastLength = 80;

    private float _grabbedAt;

    private Node Track => Node.Parent!;

    private float Travel => Math.Max(1, Track.Height - Node.Height);

    bool IDragHandler.OnDragStart(Pointer from, Axis direction)
    {
        // Remembers the gap between position and pointer, so the thumb does not jump when grabbed.
        _grabbedAt = view.NormalizedPosition - Share(from);
        return true;
    }

    void IDragHandler.OnDrag(Pointer pointer) => view.NormalizedPosition = _grabbedAt + Share(pointer);

    void IDragHandler.OnDragEnd() { }

    protected internal override void OnUpdate()
    {
        var isNeeded = view.MaxOffset > 0;
        (Node.Opacity, Node.TakesInput) = (isNeeded ? 1 : 0, isNeeded);
        if (!isNeeded)
            return;
        // A view of 500 over content of 2000 gives a 100-long thumb on a track of 400. The height
        // is set first because Travel depends on it.
        Node.Height = Math.Max(LeastLength, Track.Height * view.Node.Height / view.Content.Height);
        Node.LocalPosition = Node.LocalPosition with { Y = (view.NormalizedPosition - 0.5f) * Travel };
    }

    private float Share(Pointer pointer) => Track.ToLocal(pointer.World).Y / Travel;
}
