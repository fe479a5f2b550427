namespace Tovrin.Screens;

/// <summary>What the plain full windows share: the component sits on the node that is switched on and off.</summary>
public abstract class FullWindow : Component, IWindow
{
    public WindowType WindowType { get; set; } = WindowType.Window;

    public Node Window => Node;

    public virtual void Initialize() { }

    public virtual void Show() => Node.IsActive = true;

    public virtual void Hide() => Node.IsActive = false;

    public abstract void HideFromGesture();

    public virtual void CleanUp() { }
}
