namespace Tovrin.Engine;

/// <summary>A kind of local notification, as a system's settings would list it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance = 3);

/// <summary>The channels that the application has declared. A desktop asks for none, so they are only kept.</summary>
public static class NotificationChannels
{
    private static readonly Dictionary<string, NotificationChannel> Channels = [];

    public static void Register(NotificationChannel channel) => Channels[channel.Id] = channel;

    public static NotificationChannel? Find(string id) => Channels.GetValueOrDefault(id);
}
