/*
 * Keeps the menu's two banners current through one entry, Initialize, which needs Construct first.
 * Initialize refreshes the daily banner, restarts the CheckEvent routine and asks for a rating if
 * one is due; OnUpdate runs it again when the minute changes. CheckEvent makes the event banner on
 * its first pass, then waits for a free menu to offer the invitation and the unlocking. These
 * repeated passes and DebugEvent share isEventActivated and eventBannerGo.
 */
namespace Tovrin.DailyEvents;

/// <summary>Fills the menu's carousel with the daily and the event banner, and refreshes them each minute.</summary>
public sealed partial class BannerController : Component
{
    private const float SecondsUntilInvitation = 1;

    private readonly EventStartConfig _calendar = new();

    private IPersistentProgressService _progressService = null!;
    private IUIFactory _uiFactory = null!;
    private IAnalyticService _analytics = null!;
    private Routine? _eventCheck;
    private bool isEventActivated;
    /// <summary>
    /// Null until the first Initialize, which keeps OnUpdate idle before that.
    /// </summary>
    private int? lastCheckedMinute;
    private Node? eventBannerGo;

    public required DailyBanner dailyBanner { get; init; }
    public required CustomScroll customScroll { get; init; }

    /// <summary>Makes the banner of each event, January's first.</summary>
    public required Func<EventBanner>[] eventTemplates { get; init; }

    public void Construct(
        IPersistentProgressService progressService, IUIFactory uiFactory, IAdsService ads, IAnalyticService analytics)
    {
        (_progressService, _uiFactory, _analytics) = (progressService, uiFactory, analytics);
        dailyBanner.Construct(progressService, uiFactory, ads);
    }

    public void Initialize()
    {
        dailyBanner.Initialize();
        lastCheckedMinute = Clock.Now.Minute;
        // An earlier pass may still be waiting for a free menu; without the stop, another would
        // join it each minute.
        _eventCheck?.Stop();
        _eventCheck = StartRoutine(CheckEvent());
        ShowRateUs();
    }

    /// <summary>Puts up the banner of any event, 1 to 12, in place of the month's.</summary>
    public void DebugEvent(int number)
    {
        if (number < 1 || number > eventTemplates.Length)
            return;
        // Null also after a failed ShowEventBanner, so Remove is not called for a banner that
        // never joined the scroll.
        if (eventBannerGo != null)
        {
            eventBannerGo.Destroy();
            customScroll.Remove();
        }

        // Keeps a CheckEvent pass that is still to come from adding the month's banner as well.
        isEventActivated = true;
        ShowEventBanner((EventId)number);
        customScroll.ShowEventHolder();
    }

    protected override void OnUpdate()
    {
        if (lastCheckedMinute is { } minute && minute != Clock.Now.Minute)
            Initialize();
    }

    private IEnumerable<Wait> CheckEvent()
    {
        yield return Wait.Frame;

        // The banner is made once: it outlasts its month until the next start.
        if (!isEventActivated)
        {
            var id = _calendar.NeedActivate();
            // Set before the attempt, so a banner that fails is not tried again each minute.
            isEventActivated = true;
            ShowEventBanner(id);
            SendAnalyticEvent(id);
        }

        yield return Wait.Seconds(SecondsUntilInvitation);
        if (!IsMenuFree)
            yield return Wait.Until(() => IsMenuFree);

        // Does nothing while events are locked. On the pass that unlocks them, the next line
        // starts the animation, and its end brings the invitation instead.
        ShowEventPopup(_calendar.NeedActivate());
        eventBannerGo?.Get<EventBanner>()?.CheckIfNeedToUnlocked();
    }

    private void ShowEventBanner(EventId eventId)
    {
        try
        {
            // Ids count from 1, so event 3 takes index 2. An id without a template throws and ends
            // in the catch.
            var banner = eventTemplates[(int)eventId - 1]();
            eventBannerGo = banner.Node;
            eventBannerGo.SetParent(customScroll.GetEventHolder());
            banner.Construct(eventId, _progressService, _uiFactory, this);
            banner.Initialize();
            customScroll.AddEventBanner();
        }
        catch (Exception error)
        {
            eventBannerGo?.Destroy();
            eventBannerGo = null;
            EngineLog.Error($"ShowEventBanner {eventId} went wrong. {error.Message}");
        }
    }

    private void SendAnalyticEvent(EventId eventId) => _analytics.ConstructAnalyticEvent(
        AnalyticConstants.EventStart, new AnalyticParameter("event_id", Numbers.Text((int)eventId)));
}
