namespace ServicesPackage;

/// <summary>The uses of data that a player can grant or deny.</summary>
public enum ConsentType { AdStorage, AnalyticsStorage, AdUserData, AdPersonalization }

/// <summary>The service that collects events. It drops events while collection is off, not user properties.</summary>
public interface IAnalyticsCollector
{
    void SetCollectionEnabled(bool enabled);

    void SetConsent(IReadOnlyDictionary<ConsentType, bool> granted);

    void SetUserProperty(string name, string value);

    /// <summary>Each value is a <see cref="long"/>, a <see cref="double"/> or a <see cref="string"/>.</summary>
    void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters);

    Task<string> GetAppInstanceId();
}

/// <summary>The service that collects errors, from any thread, for as long as collection is on.</summary>
public interface ICrashReporter
{
    void SetCollectionEnabled(bool enabled);

    void Log(string message);

    void ReportException(Exception exception);
}
