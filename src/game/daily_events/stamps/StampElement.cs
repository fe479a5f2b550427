namespace Tovrin.DailyEvents;

/// <summary>One cell of a stamp: a lock to select and play for, and then its slice of the picture.</summary>
public sealed partial class StampElement : ButtonBase
{
    private IPersistentProgressService _progressService = null!;
    private ISoundService _soundService = null!;
    private StampController _controller = null!;
    private Vector2 defaultPosition;
    private SKColor defaultColor;

    /// <summary>The number of its stamp, from 1.</summary>
    public required int stampIndex { get; init; }

    /// <summary>Its place in the stamp, from 0 in reading order.</summary>
    public required int index { get; init; }

    public required Image backImage { get; init; }
    public required Node locker { get; init; }

    /// <summary>Tells the difficulty by shape, for those who cannot by colour.</summary>
    public required Image difficultyMark { get; init; }

    public required IReadOnlyDictionary<EventDifficultyId, Picture> difficultyMarks { get; init; }
    public required IReadOnlyDictionary<EventDifficultyId, SKColor> difficultyColor { get; init; }
    public required EventStampPatterns eventStampPatterns { get; init; }
    public required StampConfig stampConfig { get; init; }

    /// <summary>The cell's parent at rest.</summary>
    public required Node stampBasePanel { get; init; }

    /// <summary>Its parent while it opens: in the same place, over the other cells.</summary>
    public required Node stampOverPanel { get; init; }

    public required Picture defaultSprite { get; init; }
    public required SKColor activeColor { get; init; }
    public SKColor whiteColor { get; init; } = SKColors.White;

    /// <summary>An open cell takes no taps.</summary>
    public bool IsOpen
    {
        get;
        private set
        {
            field = value;
            button.IsInteractable = !value;
        }
    }

    private EventProgress Events => _progressService.EventProgress;

    private bool IsInPlay => stampIndex == Events.CurrentStampIndex;

    public void Construct(
        IPersistentProgressService progressService, ISoundService soundService, StampController controller)
    {
        (_progressService, _soundService, _controller) = (progressService, soundService, controller);
        defaultPosition = Node.LocalPosition;
    }

    public void Initialize(bool show)
    {
        StopOpening();
        Node.Scale = Vector2.One;
        Node.LocalPosition = defaultPosition;
        Node.IsActive = show;
        if (show)
            ShowStampElement();
    }

    public override void Click() => ActivateThis();

    /// <summary>Makes it the cell that the next won game opens, if it is a closed cell of the stamp in play.</summary>
    public void ActivateThis()
    {
        if (!IsInPlay || IsOpen)
            return;
        Events.CurrentLevel = index;
        _controller.DeactivateButtons();
        backImage.Color = activeColor;
        lockerRoutine = StartRoutine(BounceLock());
    }

    public void Deactivate()
    {
        if (IsOpen)
            return;
        backImage.Color = defaultColor;
        StopBouncing();
    }

    private void ShowStampElement()
    {
        if (Events.NeedToShowSliceAnimation && IsInPlay && Events.CurrentLevel == index)
        {
            Events.NeedToShowSliceAnimation = false;
            ShowLock();
            _openingRoutine = StartRoutine(Open());
        }
        else
        {
            VisualizeEventElement();
        }
    }

    private void VisualizeEventElement()
    {
        Node.SetParent(stampBasePanel);
        if (Events.IsEventElementOpened(_controller.Index, index))
            ShowSlice();
        else
            ShowLock();
    }

    private void ShowLock()
    {
        var pattern = eventStampPatterns.EventStampPatternsData[Events.GetEventPatternIndex(_controller.Index)];
        var difficulty = (EventDifficultyId)pattern[index];
        IsOpen = false;
        locker.IsActive = difficultyMark.Node.IsActive = true;
        difficultyMark.Picture = difficultyMarks[difficulty];
        backImage.Color = defaultColor = difficultyColor[difficulty];
        backImage.Picture = defaultSprite;
    }

    private void ShowSlice()
    {
        IsOpen = true;
        locker.IsActive = difficultyMark.Node.IsActive = false;
        backImage.Color = whiteColor;
        backImage.Picture = stampConfig.StampSlices[Events.CurrentEventId][stampIndex - 1].Stamp[index];
    }
}
