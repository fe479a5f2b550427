/*
 * Hides the tutorial on a tap and, if a flag was set beforehand, also swaps the menu for the level
 * list. Construct has to run first, as Click works through the factory it stores.
 */
namespace Tovrin.Screens;

/// <summary>Closes the tutorial and, once after being asked to, goes on to the level list.</summary>
public sealed class ChapterClosePopupButton : ClosePopupButton
{
    private bool additionalFlow;

    public IPersistentProgressService? progressService { get; private set; }

    public void Construct(IUIFactory uiFactory, IPersistentProgressService progressService)
    {
        Construct(uiFactory);
        this.progressService = progressService;
    }

    public void Initialize(bool additionalFlow) => this.additionalFlow = additionalFlow;

    public override void Click()
    {
        if (additionalFlow)
            uiFactory.Hide(WindowId.Menu);
        uiFactory.Hide(WindowId.Tutorial);
        if (additionalFlow)
            uiFactory.Show(WindowId.Levels);
        // The flag serves one tap, unless Initialize sets it again.
        additionalFlow = false;
    }
}
