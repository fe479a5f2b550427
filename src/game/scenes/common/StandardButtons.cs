namespace Tovrin.Scenes;

/// <summary>Gives the kit's looks the screens' control.</summary>
public static class StandardButtons
{
    /// <summary>
    /// Makes any look, or any other element, a <see cref="StandardButton"/>:
    /// <c>Kit.RoundButton(Icons.Back).Standard(() => screen.onBack())</c>.
    /// </summary>
    public static StandardButton Standard(
        this IElement element,
        Action? handler = null,
        StandardButton.enum_disabled_type disabledType = StandardButton.enum_disabled_type.desaturated) =>
        element.Clickable(new StandardButton { handler = handler, disabledType = disabledType });

    /// <summary>Lets it swell now and then, to draw the eye.</summary>
    public static StandardButton Pulsing(this StandardButton button)
    {
        button.animate = true;
        return button;
    }
}
