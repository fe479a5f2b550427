/*
 * Turns press, hover and interactability into one ButtonState. Each of these inputs goes through
 * Change, which stores the flag, works out the state anew and reports it only when it differs.
 * Clicks take a separate path and do not depend on the state.
 */
namespace Tovrin.Engine;

public enum ButtonState { Normal, Hovered, Pressed, Disabled }

/// <summary>Makes its node's rectangle clickable. It has no look: that is for whoever follows its state.</summary>
public class Button : Component, IPressHandler, IClickHandler, IHoverHandler
{
    private bool _isHovered;
    private bool _isPressed;

    public event Action? Clicked;

    public event Action<ButtonState>? StateChanged;

    /// <summary>A button that is not interactable still stops the pointer.</summary>
    public bool IsInteractable { get; set => Change(ref field, value); } = true;

    public ButtonState State { get; private set; }

    bool IPressHandler.IsInviting => IsInteractable;

    void IPressHandler.OnPointerDown(Pointer pointer) => Change(ref _isPressed, true);

    void IPressHandler.OnPointerUp(Pointer pointer) => Change(ref _isPressed, false);

    void IHoverHandler.OnHover(bool isOver) => Change(ref _isHovered, isOver);

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (!IsInteractable)
            return;
        // Listeners are called one by one, since an exception in a combined call would skip the
        // rest.
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
            EngineLog.Guard(listener);
    }

    protected virtual void OnStateChanged() { }

    protected override void OnDisabled()
    {
        // Cleared without Change, so a pressed button goes straight to its final state instead of
        // reporting Hovered on the way.
        _isHovered = false;
        Change(ref _isPressed, false);
    }

    private void Change(ref bool flag, bool value)
    {
        flag = value;
        var state = !IsInteractable ? ButtonState.Disabled
            : _isPressed ? ButtonState.Pressed
            : _isHovered ? ButtonState.Hovered
            : ButtonState.Normal;
        if (state == State)
            return;
        State = state;
        // A flag set before the button has a node updates State but notifies nobody.
        if (Node == null)
            return;
        OnStateChanged();
        StateChanged?.Invoke(state);
    }
}
