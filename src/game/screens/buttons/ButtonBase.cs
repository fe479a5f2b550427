namespace Tovrin.Screens;

/// <summary>The base of the windows' buttons: a tap runs the button's action, and then asks for its sound.</summary>
public abstract class ButtonBase : Component
{
    /// <summary>Raised after every tap on any such button, with its sound and whether to vibrate.</summary>
    public static event Action<SoundId, bool>? OnClickButton;

    public SoundId soundId { get; set; } = SoundId.ButtonClick;

    public bool isHaptic { get; set; }

    /// <summary>The control it listens to: unless one is given, the one on its own node.</summary>
    public Button button
    {
        get => field ??= Node.Get<Button>() ?? throw new InvalidOperationException($"{Node} has no button.");
        init;
    }

    public abstract void Click();

    /// <summary>For a window that hands the back gesture on: what a tap does, without its sound.</summary>
    public void GestureClick() => Click();

    protected override void OnStart()
    {
        button.Clicked += Click;
        button.Clicked += () => OnClickButton?.Invoke(soundId, isHaptic);
    }
}

/// <summary>A button that only sounds.</summary>
public sealed class EmptyButton : ButtonBase
{
    public override void Click() { }
}
