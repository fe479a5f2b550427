/*
 * Puts a status text, rows of buttons for the outside services and the log console on one page.
 * The dashboard component writes to the status text and also supplies most of the button handlers.
 * Review and Notify go elsewhere, to the review manager and the signal bus.
 */
namespace Tovrin.Scenes;

/// <summary>The state of the outside services, with buttons that exercise them and the log that they write.</summary>
public static class ServicesPage
{
    private const float ConsoleHeight = 360;
    private const int NotificationDelaySeconds = 3;

    public static IElement Build()
    {
        var status = Bench.Text("", TextStyles.Caption.In(Palette.Text).Leftward() with { Size = 22 });
        status.Plain = true;
        var panel = status.Add(new AnalyticsStatusDashboard { statusText = status });
        return Bench.Page(
            Bench.Section(
                "Services",
                status,
                Row(("Show banner", panel.ShowBanner), ("Hide banner", panel.HideBanner), ("Review", Review)),
                Row(("Interstitial", panel.ShowInterstitial), ("Rewarded", panel.ShowRewarded), ("Notify", Notify)),
                Row(("Test impression", panel.SendTestImpression), ("Dump config", panel.DumpRemoteConfig))),
            ConsolePage.Console().Size(Kit.ContentWidth, ConsoleHeight));
    }

    /// <summary>
    /// The caption also becomes the node's name, so captions should stay distinct if buttons are to
    /// be found by name.
    /// </summary>
    private static StackLayout Row(params (string Text, Action Clicked)[] buttons) =>
        Bench.Buttons(buttons.Select(button => Bench.Button(button.Text, button.Clicked).Named(button.Text)));

    private static void Review() => KelvoManager.ShowNativeReview();

    /// <summary>
    /// Only fires a signal, so something must be subscribed to it for the reminder to be scheduled.
    /// </summary>
    private static void Notify() => SignalBusService.Fire(
        new ScheduleNotificationSignal("A reminder", "It was scheduled a moment ago.", NotificationDelaySeconds));
}
