namespace Tovrin.DailyEvents;

/// <summary>Starts the game for the selected cell. It is there only on the page of the stamp in play.</summary>
public sealed class EventPlayButton : WindowButton
{
    private IPersistentProgressService _progressService = null!;

    public required PageScroller pageScroller { get; init; }

    public void Construct(IPersistentProgressService progressService, IUIFactory uiFactory, IAdsService adsService)
    {
        _progressService = progressService;
        Construct(uiFactory);
        pageScroller.PageChanged += ActivateButtons;
    }

    public void Initialize() => ActivateButtons(pageScroller.CurrentPage);

    public void ActivateButtons(int page)
    {
        // A stamp stays in play while its last cell opens, but has no cell left to play for.
        var events = _progressService.EventProgress;
        Node.IsActive = page + 1 == events.CurrentStampIndex && !events.GetCurrentEventData().IsPassedStamp(page + 1);
    }

    public void Deactivate() => Node.IsActive = false;

    public override void Click() => uiFactory.StartGame(WindowId.EventStamp, ModeId.Event, _progressService);

    protected override void OnDestroyed() => pageScroller.PageChanged -= ActivateButtons;
}
