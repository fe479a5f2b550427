/*
 * Gives the way out to the menu a delayed start through DelayedOpening, and needs Construct before
 * a press, as Click uses both the save service and the window factory.
 */
namespace Tovrin.Screens;

/// <summary>Leaves the end of a level for the menu, once the other choices have had their moment.</summary>
public sealed class MenuButton : WindowButton
{
    private const float WaitSeconds = 4.7f;

    private ISaveLoadService saveLoadService = null!;

    public required Label text { get; init; }

    public required SKColor disableColor { get; init; }

    public required SKColor enableColor { get; init; }

    /// <summary>
    /// Created on first use and then kept, so later calls of Initialize work on the same one.
    /// </summary>
    private DelayedOpening Opening => field ??= new DelayedOpening(button, text, disableColor, enableColor);

    public void Construct(ISaveLoadService saveLoadService, IUIFactory uiFactory)
    {
        Construct(uiFactory);
        this.saveLoadService = saveLoadService;
    }

    public void Initialize() => Opening.OpenAfter(WaitSeconds);

    public override void Click()
    {
        saveLoadService.SaveProgress();
        uiFactory.InformProgressReaders();
        // Hides both windows without asking which of them ended the level.
        uiFactory.Hide(WindowId.NoMoreMoves);
        uiFactory.Hide(WindowId.Result);
        uiFactory.Show(WindowId.Menu);
    }
}
