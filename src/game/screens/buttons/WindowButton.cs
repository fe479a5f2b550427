namespace Tovrin.Screens;

/// <summary>A button that acts through the window service, which its window hands it.</summary>
public abstract class WindowButton : ButtonBase
{
    protected IUIFactory uiFactory { get; private set; } = null!;

    public void Construct(IUIFactory uiFactory) => this.uiFactory = uiFactory;
}

/// <summary>Closes a pop-up.</summary>
public class ClosePopupButton : WindowButton
{
    public WindowId from { get; init; }

    public override void Click() => uiFactory.Hide(from);
}

/// <summary>Leaves a full window for the menu.</summary>
public sealed class DefaultBackButton : WindowButton
{
    public required WindowId windowId { get; init; }

    public override void Click()
    {
        uiFactory.Hide(windowId);
        uiFactory.Show(WindowId.Menu);
    }
}

/// <summary>Opens a window or a pop-up.</summary>
public class OpenWindowButton : WindowButton
{
    public required WindowId windowId { get; init; }

    public override void Click() => uiFactory.Show(windowId);
}
