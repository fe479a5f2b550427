namespace Tovrin.Scenes;

/// <summary>The frames that the window service's pop-ups and the screens' own are built in.</summary>
public static class Dialogs
{
    /// <summary>
    /// The node that a window-service pop-up's component goes on, around its card: it fills the safe area
    /// of an inactive parent. The dimming behind it is the slide's business.
    /// </summary>
    public static Node Popup(string name, params IEnumerable<IElement> content)
    {
        var safeArea = Kit.Group("safe area").Fill().Having(new Tools.SafeArea()).With(content);
        Kit.Group(name).Fill().Inactive().With(safeArea);
        return safeArea;
    }

    /// <summary>The node that the component of a screen's pop-up goes on: a dimming overlay and a panel.</summary>
    public static Node ScreenPopup(string name, params IEnumerable<IElement> content) =>
        Kit.Group(name).Fill().Having(new InputLayer()).With(
            Kit.Sheet(Palette.Dim).Named("overlay"),
            Kit.Group("panel").Fill().With(content));

    /// <summary>Makes an element the button that closes a pop-up.</summary>
    public static ClosePopupButton Closing(this IElement element, WindowId popup) =>
        element.Clickable().Add(new ClosePopupButton { from = popup });

    /// <summary>A quiet cross for the top right corner of a card.</summary>
    public static Node Cross() =>
        Kit.Group("close").Size(Kit.TapSize).Top(12).Right(12).With(
            Kit.Plate(Palette.Well).Size(60).With(Kit.Icon(Icons.Close, Palette.TextSecondary, 32)));
}
