namespace Tovrin.Tests;

/// <summary>The configuration, the managers and the player's records on a bare stage, without screens.</summary>
public sealed class FrameRig(HeadlessStage stage, Surroundings world) : IAnalyticService, IRemoteConfigService
{
    public event Action? OnFetched;

    public HeadlessStage Stage => stage;

    public Surroundings World => world;

    public List<AnalyticEvent> Events { get; } = [];

    public Dictionary<string, string?> RemoteConfigKeyValue { get; } = [];

    public bool IsFetched { get; private set; }

    /// <summary>Runs a script with everything in place but the records, which it loads when it is ready.</summary>
    public static void Run(Action<FrameRig> script) => Play.OnBareStage((stage, world) =>
    {
        Tuning.RegisterStaticData();
        ThemeAssets.Register();
        new RemoteConfig().updateWith(DataCoreAsset.Build().defaultRemoteConfig);
        DataGameAsset.Build();
        DataPrimaryAsset.Build();
        DataSpecificAsset.Build();
        Core.staticInit();
        script(new FrameRig(stage, world));
    });

    /// <summary>Builds the records from what is stored, as each start does.</summary>
    public PersistentProgressService LoadRecords()
    {
        var staticData = new StaticDataService();
        staticData.Load();
        return new PersistentProgressService(staticData, this, this) { Progress = new PlayerProgress() };
    }

    public void SetDate(int year, int month, int day, int hour = 12) =>
        world.Time.UtcNow = new DateTimeOffset(year, month, day, hour, 0, 0, TimeSpan.Zero);

    public void Fetch(params (string Key, string Value)[] values)
    {
        foreach (var (key, value) in values)
            RemoteConfigKeyValue[key] = value;
        IsFetched = true;
        OnFetched?.Invoke();
    }

    public void ConstructAnalyticEvent(string name, params AnalyticParameter[] parameters) =>
        Events.Add(new AnalyticEvent(name, [.. parameters]));
}
