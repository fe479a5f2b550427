/*
 * Ties one boolean setting, picked by boolId, to a knob and its background. Construct supplies the
 * services first, as Initialize already reads the record to draw the current state. A press
 * changes the record, saves it and then redraws from it, so the view follows the stored value.
 */
namespace Tovrin.Screens;

/// <summary>One on/off switch of the settings record. A press is saved at once.</summary>
public sealed class SettingsToggle : ButtonBase
{
    private const float SlideSeconds = 0.12f;

    private IPersistentProgressService progressService = null!;
    private ISaveLoadService saveLoadService = null!;
    private Tween? _slide;

    public required SettingBoolId boolId { get; init; }

    /// <summary>The knob.</summary>
    public required Image toggleImage { get; init; }

    public required Image toggleBackground { get; init; }

    public required Vector2 activePosition { get; init; }

    public required Vector2 passivePosition { get; init; }

    public required SKColor activeColor { get; init; }

    public required SKColor passiveColor { get; init; }

    private bool IsOn => progressService.Settings.GetSettingBool(boolId);

    public void Construct(IPersistentProgressService progressService, ISaveLoadService saveLoadService) =>
        (this.progressService, this.saveLoadService) = (progressService, saveLoadService);

    public void Initialize() => ActivateToggleView(IsOn);

    public override void Click()
    {
        // No value is passed in, so the state to draw is read back through IsOn afterwards.
        progressService.Settings.SetSettingBool(boolId);
        saveLoadService.SaveSettings();
        ActivateToggleView(IsOn);
    }

    /// <summary>The knob slides when it can be seen, and is simply put in its place otherwise.</summary>
    public void ActivateToggleView(bool on)
    {
        var place = on ? activePosition : passivePosition;
        toggleBackground.Color = on ? activeColor : passiveColor;
        // Stops a slide that may still be running: a second press within 0.12 seconds would
        // otherwise leave two tweens pulling the knob to opposite ends.
        _slide?.Kill();
        if (Node.IsLive)
            _slide = toggleImage.Node.TweenLocalPosition(place, SlideSeconds);
        else
            toggleImage.Node.LocalPosition = place;
    }
}
