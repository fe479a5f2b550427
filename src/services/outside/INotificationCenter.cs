namespace ServicesPackage;

/// <summary>How much a channel's notifications may interrupt.</summary>
public enum NotificationImportance { Default = 3, High = 4 }

/// <summary>A kind of notification, as the device's settings would list it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <summary>A message to be shown at an instant, however the local clock is set forward or back meanwhile.</summary>
public sealed record LocalNotification(string Title, string Text, DateTimeOffset FireTime);

/// <summary>The device's local notifications.</summary>
public interface INotificationCenter
{
    /// <summary>Registering an id again replaces its channel.</summary>
    void RegisterChannel(NotificationChannel channel);

    void Send(LocalNotification notification, string channelId);
}

/// <summary>What the player has allowed the game to do on the device.</summary>
public interface IPermissions
{
    bool IsGranted(string permission);

    /// <summary>Has the system ask the player, and returns without the answer.</summary>
    void Request(string permission, int requestCode);
}
