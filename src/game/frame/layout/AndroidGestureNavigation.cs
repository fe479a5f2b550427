namespace Tovrin.Frame;

/// <summary>Hands the back gesture, which on a desktop is the Escape key, to whatever is on top.</summary>
public sealed class AndroidGestureNavigation : Component
{
    private IUIFactory _uiFactory = null!;
    private IWindowAnimation _windowAnimation = null!;
    private bool isConstructed;

    public void Construct(IUIFactory uiFactory, IWindowAnimation windowAnimation)
    {
        (_uiFactory, _windowAnimation) = (uiFactory, windowAnimation);
        Director.Keep(Node);
        isConstructed = true;
    }

    protected override void OnUpdate()
    {
        if (isConstructed && Keyboard.WentDown(Key.Escape) && _windowAnimation.IsFinishedFullAnimation)
            GoBack();
    }

    /// <summary>Front to back, as drawn. A screen's pop-up that cannot be closed this way still stops it.</summary>
    private void GoBack()
    {
        if (WindowOf(_uiFactory.CurrentPopup) is { } popup)
            popup.HideFromGesture();
        else if (Primary.instance.popupOnForeground is { } screenPopup)
            screenPopup.Node.Get<IGestureNavigation>()?.gestureHide();
        else if (_uiFactory.CurrentPopup == WindowId.None)
            LeaveWindow(_uiFactory.CurrentWindow);
    }

    private void LeaveWindow(WindowId id)
    {
        // Two screens stand in for windows; the home screen carries a window that knows its way back.
        if (id == WindowId.Menu)
            UiHome.instance.Node.Get<IWindow>()?.HideFromGesture();
        else if (id == WindowId.Result)
            UiMainWin.instance.gestureHide();
        else
            WindowOf(id)?.HideFromGesture();
    }

    private IWindow? WindowOf(WindowId id) =>
        _uiFactory.Window(id) is { IsLive: true } node ? node.Get<IWindow>() : null;
}
