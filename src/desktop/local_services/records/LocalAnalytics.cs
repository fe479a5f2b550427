namespace Tovrin.Desktop;

/// <summary>Writes each event to a journal, with the user properties and the consent of that moment.</summary>
public sealed class LocalAnalytics(Journal journal) : IAnalyticsCollector
{
    private readonly Dictionary<string, object> _user = [];
    private (string, object)[] _consent = [];
    private bool _isCollecting;

    public void SetCollectionEnabled(bool enabled) => _isCollecting = enabled;

    public void SetConsent(IReadOnlyDictionary<ConsentType, bool> granted) =>
        _consent = [.. granted.Select(use => (use.Key.ToString(), (object)(use.Value ? "granted" : "denied")))];

    /// <summary>Kept while collection is off, as a real service does, so the first events carry the consent.</summary>
    public void SetUserProperty(string name, string value) => _user[name] = value;

    public void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters)
    {
        if (!_isCollecting)
            return;
        var user = _user.Select(property => (property.Key, property.Value));
        journal.Add(name, ("parameters", parameters), ("user", user), ("consent", _consent));
    }

    /// <summary>A journal has one player, who needs no id; the device's identifier must not be logged as one.</summary>
    public Task<string> GetAppInstanceId() => Task.FromResult("local");
}
