namespace Tovrin.Frame;

/// <summary>Tells the screens when the window's size has changed.</summary>
public sealed class ManagerGlobal : Component
{
    private int m_width;
    private int m_height;

    public event Global.voidEventFunction? resizeEvent;

    /// <summary>Null once the application is shutting down.</summary>
    public static ManagerGlobal? instance { get; private set; }

    public void forceResize() => resizeEvent?.Invoke();

    protected override void OnEnabled()
    {
        instance = this;
        // The viewport also speaks up when only its safe area moved, which the screens lay out by as well.
        Viewport.Main.Resized += Announce;
        if ((m_width, m_height) != (Viewport.Main.Width, Viewport.Main.Height))
            Announce();
    }

    protected override void OnDisabled()
    {
        Viewport.Main.Resized -= Announce;
        instance = null;
        resizeEvent = null;
    }

    private void Announce()
    {
        (m_width, m_height) = (Viewport.Main.Width, Viewport.Main.Height);
        forceResize();
    }
}
