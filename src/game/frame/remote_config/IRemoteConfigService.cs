namespace Tovrin.Frame;

/// <summary>Brings in the tuning values that the game's maker can change from afar.</summary>
public interface IRemoteConfigService : IService
{
    /// <summary>Raised each time the remote values have been applied.</summary>
    event Action? OnFetched;

    /// <summary>The values applied last; empty until then.</summary>
    Dictionary<string, string?> RemoteConfigKeyValue { get; }

    bool IsFetched { get; }
}
