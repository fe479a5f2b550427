namespace Tovrin.DailyEvents;

/// <summary>An event's card on the menu: covered up to a certain level, then a way into the event.</summary>
public sealed class EventBanner : Component
{
    public const string EventUnlockedKey = "EventUnlockedKey";
    public const string UnlockTrigger = "unlock";

    private IPersistentProgressService _progressService = null!;
    private BannerController _controller = null!;

    /// <summary>Built inactive, like the button: both read the progress as soon as they are enabled.</summary>
    public required EventTimer eventTimers { get; init; }

    public required PlayEventMenuButton playEventMenuButtons { get; init; }
    public required Node locked { get; init; }
    public required UnlockLevelText unlockLevelText { get; init; }

    /// <summary>Disabled at rest. Its clip lifts the cover and ends in <see cref="UnlockAnimationEnded"/>.</summary>
    public required ClipPlayer m_animator { get; init; }

    public EventId eventId { get; private set; }

    /// <summary>Once true, it is so for every event and for good.</summary>
    public static bool IsUnlocked => Preferences.GetInt(EventUnlockedKey) == 1;

    public void Construct(
        EventId eventId, IPersistentProgressService progressService, IUIFactory uiFactory, BannerController controller)
    {
        (this.eventId, _progressService, _controller) = (eventId, progressService, controller);
        eventTimers.Construct(progressService);
        playEventMenuButtons.Construct(progressService, uiFactory);
        unlockLevelText.Construct(progressService);
    }

    public void Initialize()
    {
        unlockLevelText.Initialize();
        eventTimers.Initialize();
        playEventMenuButtons.Initialize();
        ShowLockState();
    }

    public void CheckIfNeedToUnlocked()
    {
        // The remote level may have arrived since the banner was made.
        unlockLevelText.ChangeText();
        if (!IsUnlocked && _progressService.Progress.MaxLevel >= _progressService.RemoteConfigData.EventUnlock)
        {
            Preferences.SetInt(EventUnlockedKey, 1);
            _controller.customScroll.ShowEventHolder();
            m_animator.IsEnabled = true;
            m_animator.Trigger(UnlockTrigger);
        }
        else if (m_animator.IsEnabled)
        {
            m_animator.IsEnabled = false;
            ShowLockState();
        }
    }

    public void UnlockAnimationEnded() => _controller.ShowEventPopup(eventId);

    private void ShowLockState()
    {
        var isUnlocked = IsUnlocked;
        eventTimers.Node.IsActive = playEventMenuButtons.Node.IsActive = isUnlocked;
        eventTimers.Node.Opacity = playEventMenuButtons.Node.Opacity = isUnlocked ? 1 : 0;
        locked.IsActive = !isUnlocked;
    }
}
