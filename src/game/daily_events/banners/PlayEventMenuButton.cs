namespace Tovrin.DailyEvents;

/// <summary>The event banner's button into the stamp window, ticked once the event is complete.</summary>
public sealed class PlayEventMenuButton : WindowButton, ISettingsWriter
{
    private IPersistentProgressService _progressService = null!;

    public required EventId eventId { get; init; }
    public required Node playText { get; init; }
    public required Node wonText { get; init; }
    public required Node checkMark { get; init; }

    public void Construct(IPersistentProgressService progressService, IUIFactory uiFactory)
    {
        _progressService = progressService;
        Construct(uiFactory);
    }

    public void Initialize()
    {
        var isWon = _progressService.EventProgress.IsWin(eventId);
        playText.IsActive = !isWon;
        wonText.IsActive = checkMark.IsActive = isWon;
    }

    public override void Click()
    {
        _progressService.EventProgress.CurrentEventId = eventId;
        uiFactory.Change(WindowId.Menu, WindowId.EventStamp);
    }

    public void UpdateSettings(SettingsData settings) => Initialize();

    public void LoadSettings(SettingsData settings) => Initialize();

    /// <summary>The banner lives for the whole run, and the event is won while the menu is away.</summary>
    protected override void OnEnabled() => Initialize();
}
