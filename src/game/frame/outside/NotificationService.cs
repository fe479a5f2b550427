namespace Tovrin.Frame;

/// <summary>Registers the channel that the game's notifications go through.</summary>
public interface INotificationService : IService;

/// <inheritdoc cref="INotificationService"/>
public sealed class NotificationService : INotificationService
{
    public NotificationService() => Launcher.Outside.Notifications.RegisterChannel(
        new("pellund_android", "PellundAndroid", "Generic notifications", NotificationImportance.Default));
}
