namespace Tovrin.DailyEvents;

// The two pop-ups that the menu opens unasked. Each is marked as shown only when it can really be seen.
public sealed partial class BannerController
{
    /// <summary>Shared with the play window, which asks at a level: whichever comes first asks for both.</summary>
    public const string NeedToShowRatePopupKey = GameWindow.NeedToShowRatePopupKey;

    /// <summary>False while the menu is leaving for another window, or lies under a pop-up.</summary>
    private bool IsMenuFree =>
        _uiFactory is { CurrentWindow: WindowId.Menu, CurrentPopup: WindowId.None }
        && Primary.instance.popupOnForeground == null;

    /// <summary>The preference that is 1 once an event's invitation was shown in a year.</summary>
    public static string InvitationKey(EventId eventId, int year) =>
        FormattableString.Invariant($"EventPopupKey{(int)eventId}{year}");

    public void ShowEventPopup(EventId eventId)
    {
        var key = InvitationKey(eventId, _progressService.EventProgress.GetEventData(eventId).StartDate.Year);
        if (!EventBanner.IsUnlocked || Preferences.GetInt(key) == 1 || !IsMenuFree)
            return;
        Preferences.SetInt(key, 1);
        _uiFactory.Window(WindowId.EventPopup)?.Get<EventPopup>()?.SetEvent(eventId);
        _uiFactory.Show(WindowId.EventPopup);
    }

    private void ShowRateUs()
    {
        var isDue = TimeSpan.FromSeconds(Clock.RealTime).TotalMinutes >= _progressService.RemoteConfigData.RateUsDelay;
        if (!isDue || Preferences.GetInt(NeedToShowRatePopupKey) == 1 || !IsMenuFree)
            return;
        _uiFactory.Show(WindowId.Rating);
        Preferences.SetInt(NeedToShowRatePopupKey, 1);
    }
}
