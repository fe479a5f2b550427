namespace Tovrin.Scenes;

/// <summary>The frames that the window service's pop-ups and the screens' own are built in.</summary>
public static class Dialogs
{
    private const float CardRadius = 48;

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

    /// <summary>A screen's pop-up that hides what lies behind it, where the others only dim it.</summary>
    public static Node Covering(string name, Picture backdrop, IElement content) =>
        Kit.Group(name).Fill().Having(new InputLayer()).With(Kit.Backdrop(backdrop).Named("overlay"), content);

    /// <summary>A pop-up's card whose content is placed by hand. Give it its height.</summary>
    public static Image Card() => Kit.Card("dialog", CardRadius).Wide(Kit.ContentWidth);

    /// <summary>A card's small heading, which leaves room for the cross beside it.</summary>
    public static Label Heading(string term) =>
        Kit.Label(TextStyles.Heading.In(Palette.Brand), term).FillWidth(110).Top(30);

    /// <summary>Says why there is nothing to list.</summary>
    public static StackLayout Explanation(Picture picture, string titleTerm, string textTerm) =>
        Kit.Column(12).FillWidth().With(Kit.Picture(picture), Kit.DialogTitle(titleTerm), Kit.DialogText(textTerm));

    /// <summary>A quiet cross for the top right corner of a card.</summary>
    public static Node Cross() =>
        Kit.Group("close").Size(Kit.TapSize).Top(12).Right(12).With(
            Kit.Plate(Palette.Well).Size(60).With(Kit.Icon(Icons.Close, Palette.TextSecondary, 32)));
}
