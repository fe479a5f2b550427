/*
 * Builds the player's records once and hands them out through one shared object. Progress and
 * Settings can be replaced as a whole, for instance by loaded ones, while the others stay the same
 * objects for the service's life. Code that keeps a Progress or Settings reference therefore
 * misses a later replacement.
 */
namespace Tovrin.Frame;

/// <summary>Holds every record of the player for the whole run.</summary>
public interface IPersistentProgressService : IService
{
    PlayerProgress Progress { get; set; }

    SettingsData Settings { get; set; }

    ChapterProgress ChapterProgress { get; }

    DailyProgress DailyProgress { get; }

    EventProgress EventProgress { get; }

    RemoteConfigData RemoteConfigData { get; }

    CumulatedData CumulatedData { get; }
}

/// <inheritdoc cref="IPersistentProgressService"/>
public sealed class PersistentProgressService : IPersistentProgressService
{
    /// <summary>
    /// The order matters, because ChapterProgress and DailyProgress receive this object half built:
    /// Progress is null for both, and Settings is still null while ChapterProgress is made.
    /// </summary>
    public PersistentProgressService(
        IStaticDataService staticData, IRemoteConfigService remoteConfig, IAnalyticService analytics)
    {
        RemoteConfigData = new RemoteConfigData(remoteConfig, staticData);
        ChapterProgress = new ChapterProgress(this, analytics);
        Settings = new SettingsData();
        DailyProgress = new DailyProgress(this);
        EventProgress = new EventProgress(staticData, analytics);
        CumulatedData = new CumulatedData(analytics);
        PlayerData.instance.init();
        PlayerData.instance.restoreLocksAndNotify();
    }

    /// <summary>Set by the state that loads it, before anything can ask.</summary>
    public PlayerProgress Progress { get; set; } = null!;

    public SettingsData Settings { get; set; }

    public ChapterProgress ChapterProgress { get; }

    public DailyProgress DailyProgress { get; }

    public EventProgress EventProgress { get; }

    public RemoteConfigData RemoteConfigData { get; }

    public CumulatedData CumulatedData { get; }
}
