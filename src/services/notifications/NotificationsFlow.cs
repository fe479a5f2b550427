/*
 * Handles the permission and the scheduling of local notifications, along two separate paths. The
 * constructor subscribes to ScheduleNotificationSignal, and each signal becomes a notification
 * handed to the center. Initialize starts the permission path, where a stored mark prevents asking
 * again and the result goes into the shared context.
 */
namespace ServicesPackage;

/// <summary>Asks once per install, from the second run on, for leave to notify, and schedules notifications.</summary>
public sealed class NotificationsFlow
{
    public const string Permission = "android.permission.POST_NOTIFICATIONS";

    /// <summary>Below this API level notifications need no permission.</summary>
    public const int FirstLevelToAsk = 33;

    private const int RequestCode = 101;

    private static readonly NotificationChannel Channel =
        new("local_channel", "Local Notifications", "Local reminders", NotificationImportance.High);

    private readonly NotificationsContext ctx;
    private readonly INotificationCenter _center;
    private readonly IPermissions _permissions;

    public NotificationsFlow(NotificationsContext context, INotificationCenter center, IPermissions permissions)
    {
        (ctx, _center, _permissions) = (context, center, permissions);
        // Comes after the assignments because the handler uses the center as soon as a signal
        // arrives.
        SignalBusService.Subscribe<ScheduleNotificationSignal>(OnScheduleNotification);
    }

    private static bool IsAndroid => App.Device.Platform == DevicePlatform.Android;

    public void Initialize(SessionManagerContext session)
    {
        if (!session.IsFirstSession)
            RequestNotificationPermission();
    }

    /// <summary>Asks unless this install has asked before.</summary>
    public void RequestNotificationPermission()
    {
        if (Preferences.GetInt(NotificationsContext.ANDROID_PERMISSION_KEY) == 1)
            ServicesLogger.Log("[NotificationPermissionManager] Android permission already requested. Skipping.");
        else
            RequestAndroidNotificationPermission();
    }

    public void RequestAndroidNotificationPermission()
    {
        // Leaves before the mark is written, so on other platforms nothing is recorded and
        // permissionGranted keeps its value.
        if (!IsAndroid)
            return;
        if (!CheckAndroidPermissionGranted())
            _permissions.Request(Permission, RequestCode);
        // Set even when the permission was already there and nothing was asked, and saved at once
        // so that a later run skips the request.
        Preferences.SetInt(NotificationsContext.ANDROID_PERMISSION_KEY, 1);
        Preferences.Save();
        // The request returns before the player answers, so this holds the state at that moment.
        ctx.permissionGranted = CheckAndroidPermissionGranted();
    }

    /// <summary>
    /// Off Android this is false. At API level 32 it is true without a lookup, and from 33 on the
    /// system's answer decides.
    /// </summary>
    public bool CheckAndroidPermissionGranted() =>
        IsAndroid && (App.Device.ApiLevel < FirstLevelToAsk || _permissions.IsGranted(Permission));

    public void OnScheduleNotification(ScheduleNotificationSignal signal) =>
        ScheduleLocalNotification(signal._name, signal._description, signal._fireInterval);

    public void ScheduleLocalNotification(string title, string message, int delaySeconds)
    {
        // Registered before each send because the notification refers to the channel by id; a
        // repeat replaces it with the same settings.
        _center.RegisterChannel(Channel);
        // One due past the calendar's last day never comes.
        var due = Clock.UtcNow.Plus(TimeSpan.FromSeconds(delaySeconds)) ?? DateTimeOffset.MaxValue;
        _center.Send(new LocalNotification(title, message, due), Channel.Id);
    }
}
