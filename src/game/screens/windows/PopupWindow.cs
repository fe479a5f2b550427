namespace Tovrin.Screens;

/// <summary>
/// What the plain pop-ups share: the component sits on the node that slides, inside a parent that switches it on.
/// </summary>
public abstract class PopupWindow : Component, IWindow
{
    public WindowType WindowType { get; set; } = WindowType.PopUp;

    public Node Window => safeArea;

    protected Node safeArea => Node;

    protected Node parent => Node.Parent!;

    public virtual void Initialize() { }

    public virtual void Show() => parent.IsActive = true;

    public virtual void Hide() => parent.IsActive = false;

    public abstract void HideFromGesture();

    public virtual void CleanUp() { }
}
