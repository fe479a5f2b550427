namespace ServicesPackage;

/// <summary>Whether notifications may be shown, and where it is noted that the player was asked.</summary>
public sealed class NotificationsContext
{
    public const string ANDROID_PERMISSION_KEY = "ANDROID_NOTIF_PERMISSION_REQUESTED";
    public const string IOS_PERMISSION_KEY = "IOS_NOTIF_PERMISSION_REQUESTED";

    public bool permissionGranted { get; set; }
}

/// <summary>Keeps the notifications flow on an object that outlives every scene.</summary>
public sealed class NotificationsRuntime : Component
{
    public NotificationsFlow? flow { get; private set; }

    public FeatureRegistry? featureRegistry { get; private set; }

    public void Initialize(NotificationsFlow notifications, FeatureRegistry registry) =>
        (flow, featureRegistry) = (notifications, registry);
}

/// <summary>Sets up local notifications and their permission.</summary>
public sealed class NotificationsFeature(INotificationCenter center, IPermissions permissions) : FeatureMediatorCore
{
    public override void Setup(FeatureRegistry registry)
    {
        var ctx = registry.Register(new NotificationsContext());
        var flow = registry.Register(new NotificationsFlow(ctx, center, permissions));

        var runtime = new Node(nameof(NotificationsRuntime)).Add(new NotificationsRuntime());
        runtime.Initialize(flow, registry);
        Director.Keep(runtime.Node);

        flow.Initialize(registry.Resolve<SessionManagerContext>());
    }
}
