namespace Tovrin.Engine;

/// <summary>Where the mouse or the finger is: in the world, and in the window's pixels from the top left.</summary>
public readonly record struct Pointer(Vector2 World, Vector2 Window);

/// <summary>
/// A component that answers the pointer. An event goes to the handlers of its kind on the topmost node
/// that catches the pointer, or else on its nearest ancestor that has any.
/// </summary>
public interface IPointerHandler : IElement;

public interface IPressHandler : IPointerHandler
{
    /// <summary>Whether the mouse pointer should turn into a hand over it.</summary>
    bool IsInviting => true;

    void OnPointerDown(Pointer pointer);

    /// <summary>The press is over, wherever the pointer is now; also when it turned into a drag.</summary>
    void OnPointerUp(Pointer pointer) { }
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>A press and a release on the same node, with no drag between.</summary>
    void OnClick(Pointer pointer);
}

public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool isOver);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>Returns false to leave a drag in this direction to an ancestor.</summary>
    bool OnDragStart(Pointer from, Axis direction);

    void OnDrag(Pointer pointer);

    void OnDragEnd();
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Notches of the wheel; positive is away from the player, towards the start of a list.</summary>
    void OnWheel(float notches);
}
