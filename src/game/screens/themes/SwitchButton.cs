/*
 * Labels one tab from its kind, passes clicks to the page controller and takes on the colours it
 * is told to. A click recolours nothing here: ActivateSwitchController calls Activate back on
 * every tab.
 */
namespace Tovrin.Screens;

/// <summary>One tab of the themes page.</summary>
public sealed class SwitchButton : ButtonBase
{
    private ThemesController themesController = null!;

    /// <summary>Its position in <see cref="ThemesController.types"/>.</summary>
    public int index { get; set; }

    public required Image buttonImage { get; init; }

    public required Label text { get; init; }

    public required SKColor activeBackColor { get; init; }

    public required SKColor passiveBackColor { get; init; }

    public required SKColor activeTextColor { get; init; }

    public required SKColor passiveTextColor { get; init; }

    /// <summary>
    /// Reads index to pick the label, so index has to be set before this call.
    /// </summary>
    public void Construct(ThemesController themesController)
    {
        this.themesController = themesController;
        // Balls have no case of their own and get their label from the default.
        text.Term = ThemesController.types[index] switch
        {
            StructThUnlock.enum_type.background => "label.theme.backgrounds",
            StructThUnlock.enum_type.cap => "label.theme.caps",
            _ => "label.theme.balls",
        };
    }

    public override void Click() => themesController.ActivateSwitchController(index);

    public void Activate(bool on) =>
        SetView(on ? activeBackColor : passiveBackColor, on ? activeTextColor : passiveTextColor);

    public void SetView(SKColor backColor, SKColor textColor) =>
        (buttonImage.Color, text.Color) = (backColor, textColor);
}
