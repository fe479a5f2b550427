namespace ServicesPackage;

/// <summary>The service that tells where an install came from, and counts what it went on to do.</summary>
public interface IAttributionTracker
{
    void Start(AttributionConfig config);

    void TrackEvent(string eventToken);

    void TrackAdRevenue(AdRevenueRecord revenue);
}

/// <summary>Whether reports are real or for testing.</summary>
public enum AttributionEnvironment { Production, Sandbox }

/// <summary>How the attribution service is started, and whom it calls back.</summary>
public sealed class AttributionConfig
{
    public required string AppToken { get; init; }

    public required AttributionEnvironment Environment { get; init; }

    public required bool AllowsLogSuppression { get; init; }

    public required bool UsesAdServices { get; init; }

    public required Action<InstallAttribution?> AttributionChanged { get; init; }

    public required Action<AttributionEventResult> EventSucceeded { get; init; }

    public required Action<AttributionEventResult> EventFailed { get; init; }
}

/// <summary>The ad network and the campaign that brought this install.</summary>
public sealed record InstallAttribution(string? Network, string? Campaign);

/// <summary>How the tracking of one event went.</summary>
public readonly record struct AttributionEventResult(string Message, bool WillRetry = false);

/// <summary>What impressions of one ad unit earned.</summary>
public sealed record AdRevenueRecord(
    string Source,
    double Revenue,
    string Currency,
    string? Network,
    string? AdUnit,
    string? Placement,
    int Impressions,
    IReadOnlyDictionary<string, string> CallbackParameters);
