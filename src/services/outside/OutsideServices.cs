/*
 * Bundles the outside services into one immutable record, so that ServicesInitializer takes them
 * as a single required property and passes them on from there. Each property is required, so an
 * object initializer that leaves one out does not compile instead of failing during start-up.
 */
namespace ServicesPackage;

/// <summary>Every service from outside the game, as the host provides it.</summary>
public sealed record OutsideServices
{
    public required IAnalyticsPlatform AnalyticsPlatform { get; init; }

    public required IGameServicesCore GameServices { get; init; }

    public required IRemoteConfigSource RemoteConfig { get; init; }

    public required IConsentPlatform Consent { get; init; }

    public required IAdNetwork Ads { get; init; }

    public required IAttributionTracker Attribution { get; init; }

    public required IAnalyticsCollector Analytics { get; init; }

    public required ICrashReporter CrashReports { get; init; }

    public required IReviewStore Reviews { get; init; }

    public required IPermissions Permissions { get; init; }

    public required INotificationCenter Notifications { get; init; }

    public required IShareSheet Sharing { get; init; }
}
