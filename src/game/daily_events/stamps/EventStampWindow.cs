namespace Tovrin.DailyEvents;

/// <summary>Shows the event in play as four stamps on four pages, and leads into its games.</summary>
public sealed class EventStampWindow : FullWindow
{
    public const string EventHowToPlayKey = "EventHowToPlay";

    private IPersistentProgressService _progressService = null!;
    private IUIFactory _uiFactory = null!;
    private EventData? _lastShown;

    public required DefaultBackButton backButton { get; init; }

    /// <summary>Takes the play button's place once the event is complete.</summary>
    public required DefaultBackButton defaultBackButton { get; init; }

    public required AwardsButton awardsButton { get; init; }
    public required BackgroundEvent backgroundEvent { get; init; }
    public required HowToPlayButton howToPlayButton { get; init; }
    public required EventPlayButton eventPlayButton { get; init; }
    public required Label eventTitleText { get; init; }
    public required EventTimer eventTimer { get; init; }

    /// <summary>The words before the countdown.</summary>
    public required Node endText { get; init; }

    public required PageScroller pageScroller { get; init; }
    public required StampController[] stampControllers { get; init; }

    private EventData Event => _progressService.EventProgress.GetCurrentEventData();

    public void Construct(
        IPersistentProgressService progressService, ISoundService soundService, IUIFactory uiFactory, IAdsService ads)
    {
        (_progressService, _uiFactory) = (progressService, uiFactory);
        backButton.Construct(uiFactory);
        awardsButton.Construct(uiFactory);
        defaultBackButton.Construct(uiFactory);
        backgroundEvent.Construct(progressService);
        eventTimer.Construct(progressService);
        howToPlayButton.Construct(progressService, uiFactory);
        eventPlayButton.Construct(progressService, uiFactory, ads);
        foreach (var stamp in stampControllers)
            stamp.Construct(progressService, soundService, uiFactory, this, eventPlayButton);
    }

    public override void Show()
    {
        Initialize();
        eventTitleText.Term = Event.EventId.TitleTerm();
        base.Show();
        foreach (var stamp in stampControllers)
            stamp.Initialize();
        eventTimer.Initialize();
        ScrollTo();
        ShowHowToPlayPopup();

        // The player may have left, or quit, while a stamp's last cell was opening.
        stampControllers.FirstOrDefault(stamp => stamp.OwesEnvelope)?.CheckEnvelope();
    }

    public override void Initialize()
    {
        var isComplete = Event.IsPassed();
        endText.IsActive = !isComplete;
        backgroundEvent.Initialize();
        howToPlayButton.Initialize();
        eventPlayButton.Initialize();
        defaultBackButton.Node.IsActive = isComplete;
    }

    /// <summary>What a complete stamp asks for. The event runs on, and says so, until its last stamp is complete.</summary>
    public void DeactivateElements()
    {
        eventPlayButton.Initialize();
        eventTimer.Initialize();
        endText.IsActive = !Event.IsPassed();
    }

    /// <summary>Selects the first closed cell of the stamp in play.</summary>
    public void SelectNextCell()
    {
        foreach (var stamp in stampControllers)
            stamp.ActivateNext();
    }

    public override void HideFromGesture() => backButton.GestureClick();

    private void ScrollTo()
    {
        if (Event.ShowedEnvelope3)
            pageScroller.JumpToPage(3);
        else if (Event.ShowedEnvelope2)
            pageScroller.JumpToPage(2);
        else if (Event.ShowedEnvelope1)
            pageScroller.JumpToPage(1);
        else if (Event != _lastShown)
            pageScroller.JumpToPage(0);
        _lastShown = Event;
    }

    private void ShowHowToPlayPopup() => _uiFactory.ShowOnce(WindowId.HowToPlayEvent, EventHowToPlayKey);
}
