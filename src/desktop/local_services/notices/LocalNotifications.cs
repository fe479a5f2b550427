/*
 * Holds each notification in a routine until its time comes, then passes it to Notices if the
 * device's rules allow. Nothing is stored, so whatever is still waiting is lost when the game
 * closes.
 */
namespace Tovrin.Desktop;

/// <summary>Shows a notification as a notice in the window, should the game still be running at its time.</summary>
public sealed class LocalNotifications(Notices notices, IPermissions permissions) : INotificationCenter
{
    private readonly Dictionary<string, NotificationChannel> _channels = [];

    public IReadOnlyCollection<NotificationChannel> Channels => _channels.Values;

    /// <summary>
    /// Leave is needed only on an Android device from the level at which the game asks for it; any
    /// other device is allowed at once.
    /// </summary>
    private bool IsAllowed =>
        App.Device is not { Platform: DevicePlatform.Android, ApiLevel: >= NotificationsFlow.FirstLevelToAsk }
        || permissions.IsGranted(NotificationsFlow.Permission);

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    public void Send(LocalNotification notification, string channelId)
    {
        if (_channels.ContainsKey(channelId))
            ServiceRoutineRunner.StartSafe(Deliver(notification));
        else
            EngineLog.Warning($"A notification was dropped: there is no channel {channelId}.");
    }

    private IEnumerable<Wait> Deliver(LocalNotification notification)
    {
        yield return Wait.Until(() => Clock.UtcNow >= notification.FireTime);
        // Checked at delivery rather than in Send, so an answer given during the wait still
        // counts.
        if (IsAllowed)
            notices.Show(Props.Logo, notification.Title, notification.Text);
    }
}
