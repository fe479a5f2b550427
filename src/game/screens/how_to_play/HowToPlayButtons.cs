namespace Tovrin.Screens;

/// <summary>Turns a how-to-play pop-up to its next page.</summary>
public sealed class NextPopupButton : ButtonBase
{
    private HowToPlayMode howToPlayMode = null!;

    public void Construct(HowToPlayMode howToPlayMode) => this.howToPlayMode = howToPlayMode;

    public override void Click() => howToPlayMode.Next();
}

/// <summary>Opens a mode's how-to-play pop-up. Its look never changes, so it has nothing to refresh.</summary>
public sealed class HowToPlayButton : OpenWindowButton
{
    public void Construct(IPersistentProgressService progressService, IUIFactory uiFactory) => Construct(uiFactory);

    public void Initialize() { }

    public void UpdateBack() { }
}
