namespace Tovrin.Scenes;

/// <summary>Gives the kit's looks the two ways out of what the window service has opened.</summary>
public static class WindowButtons
{
    /// <summary>Makes an element the button that closes a pop-up.</summary>
    public static ClosePopupButton Closing(this IElement element, WindowId popup) =>
        element.Clickable().Add(new ClosePopupButton { from = popup });

    /// <summary>Makes an element the button that leaves a full window for the menu.</summary>
    public static DefaultBackButton Leaving(this IElement element, WindowId window) =>
        element.Clickable().Add(new DefaultBackButton { windowId = window });
}
