/*
 * Keeps the state of one pointer between the events that InputQueue delivers. A press looks up the
 * node under it and remembers the nearest nodes, from there upwards, that handle presses and
 * clicks. A move past the threshold offers a drag up the tree, and a drag that is taken ends the
 * press and rules out the click. Release and a new press both go through Cancel, which closes
 * whatever is still open. Hover is worked out separately in RefreshHover, after the events of a
 * frame.
 */
namespace Tovrin.Engine;

/// <summary>Turns presses, moves and releases into the hovers, clicks and drags of the right nodes.</summary>
internal sealed class PointerRouter
{
    /// <summary>Canvas units that a press may wander before it is a drag.</summary>
    private const float DragThreshold = 16;

    private Vector2? _position;
    private Pointer _pressedAt;
    /// <summary>
    /// The node hit by the press, until a drag has been offered; null means that no offer is due.
    /// </summary>
    private Node? _dragCandidate;
    private Node? _pressed;
    private Node? _clicked;
    private Node? _hovered;
    private IDragHandler? _dragged;
    private long _hoverRevision;

    public bool IsOverSomethingToPress { get; private set; }

    /// <summary>Raised before a press is delivered, with the node it hit.</summary>
    public event Action<Node?>? Pressing;

    public void Press(Vector2 window)
    {
        Cancel();
        _position = window;
        _pressedAt = At(window);
        Pressing?.Invoke(HitTest.At(_pressedAt.World));
        // Looked up again, because a Pressing listener can change the tree: InputQueue drops the
        // focus there, which calls OnFocusLost.
        _dragCandidate = HitTest.At(_pressedAt.World);
        _clicked = Nearest<IClickHandler>(_dragCandidate);
        _pressed = Nearest<IPressHandler>(_dragCandidate);
        Send<IPressHandler>(_pressed, handler => handler.OnPointerDown(_pressedAt));
    }

    public void Move(Vector2 window)
    {
        _position = window;
        _hoverRevision = -1;
        var way = Vector2.Abs(window - _pressedAt.Window);
        // At 2 pixels per unit the press must stray more than 32 pixels in a straight line; an
        // exact diagonal counts as vertical.
        if (_dragCandidate != null && way.Length() > DragThreshold * Viewport.Main.PixelsPerUnit)
            OfferDrag(way.X > way.Y ? Axis.Horizontal : Axis.Vertical);
        if (_dragged is Component { IsRunning: true })
            _dragged.OnDrag(At(window));
    }

    public void Release(Vector2 window)
    {
        // Moving first lets a release far from the press become a drag, which clears _clicked, so
        // no click follows.
        Move(window);
        var clicked = _clicked;
        Cancel();
        var pointer = At(window);
        if (clicked == Nearest<IClickHandler>(HitTest.At(pointer.World)))
            Send<IClickHandler>(clicked, handler => handler.OnClick(pointer));
    }

    public void Wheel(Vector2 window, float notches) =>
        Send<IWheelHandler>(Nearest<IWheelHandler>(HitTest.At(At(window).World)), handler => handler.OnWheel(notches));

    public void Leave() => (_position, _hoverRevision) = (null, -1);

    /// <summary>Things move under a still pointer too, so this runs after every change.</summary>
    public void RefreshHover()
    {
        if (_hoverRevision == Stage.Revision)
            return;
        // During a drag nothing counts as hovered.
        var hit = _position is { } window && _dragged == null ? HitTest.At(At(window).World) : null;
        IsOverSomethingToPress = Nearest<IPressHandler>(hit)?.Get<IPressHandler>() is { IsInviting: true };
        var hovered = Nearest<IHoverHandler>(hit);
        if (hovered != _hovered)
        {
            Send<IHoverHandler>(_hovered, handler => handler.OnHover(false));
            Send<IHoverHandler>(_hovered = hovered, handler => handler.OnHover(true));
        }

        _hoverRevision = Stage.Revision;
    }

    private static Pointer At(Vector2 window) => new(Viewport.Main.ToWorld(window), window);

    private static Node? Nearest<T>(Node? node) where T : class, IPointerHandler
    {
        while (node != null && node.Get<T>() is not Component { IsRunning: true })
            node = node.Parent;
        return node;
    }

    private static void Send<T>(Node? node, Action<T> message) where T : IPointerHandler
    {
        // Copied, since a handler may add or remove components while the loop runs.
        foreach (var component in node?.Components.ToArray() ?? [])
        {
            if (component.IsRunning && component is T handler)
                EngineLog.Guard(handler, message);
        }
    }

    private void OfferDrag(Axis direction)
    {
        var node = Nearest<IDragHandler>(_dragCandidate);
        while (node != null && !node.Get<IDragHandler>()!.OnDragStart(_pressedAt, direction))
            node = Nearest<IDragHandler>(node.Parent);
        // Cleared even when no handler took the drag, so a press is offered only once, in its
        // first direction.
        _dragCandidate = null;
        if (node == null)
            return;
        _dragged = node.Get<IDragHandler>();
        EndPress();
    }

    private void EndPress()
    {
        var pressed = _pressed;
        // Cleared before sending, so that the Cancel that ends a drag does not send OnPointerUp a
        // second time.
        _pressed = _clicked = null;
        Send<IPressHandler>(pressed, handler => handler.OnPointerUp(At(_position ?? _pressedAt.Window)));
    }

    private void Cancel()
    {
        var dragged = _dragged;
        (_dragged, _dragCandidate) = (null, null);
        EndPress();
        dragged?.OnDragEnd();
    }
}
