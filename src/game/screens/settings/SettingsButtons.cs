namespace Tovrin.Screens;

/// <summary>Opens the settings window, and then takes no tap until a moment after that has closed.</summary>
public sealed class SettingsButton : ButtonBase
{
    private const float RestSeconds = 0.5f;

    private IUIFactory uiFactory = null!;
    private bool isClicked;

    public void Construct(IUIFactory uiFactory)
    {
        this.uiFactory = uiFactory;
        DoneButton.OnCloseSettings += Delay;
        HowToPlaySettingsButton.OnCloseSettings += Delay;
    }

    public void Initialize() => isClicked = false;

    public override void Click()
    {
        if (isClicked)
            return;
        isClicked = true;
        uiFactory.Show(WindowId.Settings);
    }

    protected override void OnEnabled() => Initialize();

    protected override void OnDestroyed()
    {
        DoneButton.OnCloseSettings -= Delay;
        HowToPlaySettingsButton.OnCloseSettings -= Delay;
    }

    private void Delay()
    {
        // A tween, since a routine would die with a screen that closes meanwhile and leave the button deaf.
        if (button.Node.IsLive)
            new Sequence(this).AppendInterval(RestSeconds).Append(Initialize);
    }
}

/// <summary>Closes the settings window.</summary>
public sealed class DoneButton : WindowButton
{
    public static event Action? OnCloseSettings;

    public override void Click()
    {
        uiFactory.Hide(WindowId.Settings);
        OnCloseSettings?.Invoke();
    }
}

/// <summary>Leaves the settings and the menu for the first tutorial level.</summary>
public sealed class HowToPlaySettingsButton : WindowButton
{
    private const int FirstTutorialLevel = 0;

    private IPersistentProgressService progressService = null!;

    public static event Action? OnCloseSettings;

    /// <summary>False while a game is on, which the tutorial would throw away.</summary>
    public bool IsAvailable => uiFactory.CurrentWindow != WindowId.Game;

    public void Construct(IUIFactory uiFactory, IPersistentProgressService progressService)
    {
        Construct(uiFactory);
        this.progressService = progressService;
    }

    public override void Click()
    {
        if (!IsAvailable)
            return;
        uiFactory.Hide(WindowId.Menu);
        uiFactory.Hide(WindowId.Settings);
        OnCloseSettings?.Invoke();
        progressService.Progress.CurrentLevel = FirstTutorialLevel;
        uiFactory.Show(WindowId.Game);
    }
}
