namespace Tovrin.Screens;

/// <summary>The home screen in the shape of a window.</summary>
public sealed class MenuWindow : Component, IWindow
{
    public WindowType WindowType { get; set; }

    public Node Window => Node;

    public void Construct(
        IPersistentProgressService progressService,
        IUIFactory uiFactory,
        IAdsService adsService,
        IAnalyticService analyticService,
        WindowType windowType)
    {
        WindowType = windowType;
        UiHome.instance.Construct();
    }

    public void Initialize() { }

    public void Show()
    {
        Node.IsActive = true;
        Primary.instance.showScreen(UiHome.instance);
    }

    public void Hide()
    {
        Node.IsActive = false;
        Primary.instance.hideScreen(UiHome.instance);
    }

    /// <summary>To the home tab, and from there out of the game.</summary>
    public void HideFromGesture()
    {
        if (UiHome.instance.tab == UiHome.HomeTab)
            App.Quit();
        else
            UiHome.instance.gotoTab(UiHome.HomeTab, a_sound: false);
    }

    public void CleanUp() { }
}
