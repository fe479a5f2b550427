namespace Tovrin.Frame;

/// <summary>Registers the channel that the game's notifications go through.</summary>
public interface INotificationService : IService;

/// <inheritdoc cref="INotificationService"/>
public sealed class NotificationService : INotificationService
{
    private static readonly NotificationChannel Channel =
        new("pellund_android", "PellundAndroid", "Generic notifications", NotificationImportance.Default);

    // Guarded, since this runs in the middle of start-up and the game can do without notifications.
    public NotificationService() => EngineLog.Guard(() => Launcher.Outside.Notifications.RegisterChannel(Channel));
}
