namespace ServicesPackage;

/// <summary>A level was won.</summary>
public readonly record struct TrackLevelEndSignal(int level_);

/// <summary>The player is willing to review the game in the store.</summary>
public readonly record struct RequestReviewSignal;

/// <summary>This run's consent is decided; the value says whether tracking is allowed.</summary>
public readonly record struct ResolveConsentSignal(bool value);

/// <summary>An event for analytics, with its named values in order.</summary>
public readonly record struct LogAnalyticsEventSignal(string eventName, (string name, object value)[] parameters);

/// <summary>A fact about the player that analytics attaches to later events.</summary>
public readonly record struct SetAnalyticsUserPropertiesSignal(string key, string value);

/// <summary>An ad was shown and paid for.</summary>
public readonly record struct TrackRevenueSignal(AdImpression value);

/// <summary>Asks for a local notification, a number of seconds from now.</summary>
public readonly record struct ScheduleNotificationSignal(string _name, string _description, int _fireInterval);

/// <summary>One showing of an ad as the ad service reports it, with its revenue in US dollars.</summary>
public readonly record struct AdImpression(
    string? NetworkName, string? AdUnitId, string? Placement, string? AdFormat, double Revenue);
