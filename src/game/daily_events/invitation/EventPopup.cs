/*
 * Presents one event and leads from the menu to its stamp window. SetEvent has to come before
 * Show, as BannerController does it, because Show takes the title from EventId and the timer
 * copies EventId when it is enabled.
 */
namespace Tovrin.DailyEvents;

/// <summary>The invitation that presents the month's event and leads into its stamp window.</summary>
public sealed class EventPopup : PopupWindow
{
    private IPersistentProgressService _progressService = null!;

    public required Image image { get; init; }
    public required Label titleText { get; init; }
    public required EventPopupTimer timer { get; init; }

    public EventId EventId { get; private set; }

    private static IUIFactory Windows => Primary.instance.uiFactory;

    public void Construct(IPersistentProgressService progressService, IUIFactory uiFactory, WindowType windowType)
    {
        (_progressService, WindowType) = (progressService, windowType);
        timer.Construct(progressService, this);
    }

    public void SetEvent(EventId eventId)
    {
        EventId = eventId;
        // Pictures are in the order of the ids, which start at 1: event 3 takes index 2.
        image.Picture = DataPrimary.instance.sprite_events_invit[(int)eventId - 1];
    }

    public override void Show()
    {
        base.Show();
        Initialize();
    }

    public override void Initialize() => titleText.Term = EventId.TitleTerm();

    public void onPlay()
    {
        // Set before the windows change, so the choice already stands when the stamp window opens.
        _progressService.EventProgress.CurrentEventId = EventId;
        Windows.Hide(WindowId.EventPopup);
        Windows.Change(WindowId.Menu, WindowId.EventStamp);
    }

    public void onClose() => Windows.Hide(WindowId.EventPopup);

    public override void HideFromGesture() => onClose();
}
