namespace Tovrin.DailyEvents;

/// <summary>One stamp of the window: covered, then cut into cells, and whole once its envelope has come.</summary>
public sealed class StampController : Component
{
    private IPersistentProgressService _progressService = null!;
    private IUIFactory _uiFactory = null!;
    private EventStampWindow _window = null!;
    private EventPlayButton _playButton = null!;

    /// <summary>The stamp's number, from 1.</summary>
    public required int Index { get; init; }

    public required StampElement[] stampElement { get; init; }
    public required StampFull stampFull { get; init; }

    /// <summary>Covers the stamp until the one before it is complete.</summary>
    public required Node stampBlocked { get; init; }

    /// <summary>Whether every cell has finished opening, and the envelope is still to come.</summary>
    public bool OwesEnvelope =>
        !Events.GetShowedEnvelope(Index) && stampElement.All(cell => cell is { IsOpen: true, IsOpening: false });

    private EventProgress Events => _progressService.EventProgress;

    public void Construct(
        IPersistentProgressService progressService,
        ISoundService soundService,
        IUIFactory uiFactory,
        EventStampWindow window,
        EventPlayButton playButton)
    {
        (_progressService, _uiFactory, _window, _playButton) = (progressService, uiFactory, window, playButton);
        foreach (var cell in stampElement)
            cell.Construct(progressService, soundService, this);
        stampFull.Construct(progressService, this);
    }

    public void Initialize()
    {
        var data = Events.GetCurrentEventData();
        if (data.IsPassedStamp(Index))
            _window.DeactivateElements();
        stampBlocked.IsActive = !data.IsPassedStamp(Index - 1);

        var isWhole = Events.GetShowedEnvelope(Index);
        foreach (var cell in stampElement)
            cell.Initialize(show: !isWhole);
        stampFull.Initialize(show: isWhole);
        ActivateNext();
    }

    public void ActivateNext() =>
        stampElement.FirstOrDefault(cell => !Events.IsEventElementOpened(Index, cell.index))?.ActivateThis();

    public void DeactivateButtons()
    {
        foreach (var cell in stampElement)
            cell.Deactivate();
    }

    /// <summary>There is nothing to play for while the last cell opens.</summary>
    public void CheckIsBeforeLastOpenAnimation()
    {
        if (stampElement.Count(cell => cell.IsOpen) == EventData.CellCount - 1)
            _playButton.Deactivate();
    }

    /// <summary>Hands over the envelope when it is due. A window that is being left keeps it for next time.</summary>
    public void CheckEnvelope()
    {
        if (!OwesEnvelope || _uiFactory.CurrentWindow != WindowId.EventStamp)
            return;

        // The pop-up shows the stamp in play and pages on from the page in view. After a restart neither is this one.
        Events.CurrentStampIndex = Index;
        _window.pageScroller.ScrollToPage(Index - 1);
        Events.SetShowedEnvelope(Index);
        _uiFactory.Show(WindowId.Envelope);

        Events.CurrentStampIndex = Events.GetStampIndex();
        Events.CurrentLevel = 0;
        _playButton.Initialize();
        Initialize();
        _window.SelectNextCell();
    }
}
