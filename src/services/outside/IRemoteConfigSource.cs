namespace ServicesPackage;

/// <summary>Where the remote values come from. What is fetched can be read only once it is activated.</summary>
public interface IRemoteConfigSource
{
    IReadOnlyDictionary<string, string> Values { get; }

    /// <summary>Zero means no limit, for either.</summary>
    Task ApplySettings(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval);

    Task Fetch(TimeSpan cacheExpiration);

    /// <summary>Takes the latest values that have arrived, which may be those of an earlier run.</summary>
    Task Activate();
}
