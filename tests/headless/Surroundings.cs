namespace Tovrin.Harness;

/// <summary>The world around a headless run: a data folder, a manual clock, a pretended device and network.</summary>
public sealed class Surroundings(string dataFolder) : IDisposable
{
    private SqlitePreferenceStore? _preferences;

    public string DataFolder => dataFolder;

    /// <summary>Starts on a Wednesday in the middle of a month.</summary>
    public ManualTime Time { get; } = new(new DateTimeOffset(2026, 3, 18, 12, 0, 0, TimeSpan.Zero));

    public PretendDevice Device { get; } = new();

    public PretendWeb Web { get; } = new();

    public LogWatch Log { get; } = new();

    public int Seed { get; set; } = 1;

    /// <summary>Runs background work on the spot, so that its answer always comes in the very next frame.</summary>
    public Action<Action> RunInBackground { get; set; } = work => work();

    public string PreferencesPath => Path.Combine(dataFolder, "preferences.db");

    public Platform CreatePlatform() => new()
    {
        ProductName = "Tovrin",
        Version = "1.1.12",
        DataFolder = dataFolder,
        ContentFolder = Path.Combine(Repository.Root, "content"),
        Time = Time,
        Seed = Seed,
        Preferences = _preferences ??= new SqlitePreferenceStore(PreferencesPath),
        Device = Device,
        Web = Web,
        RunInBackground = work => RunInBackground(work),
    };

    public void Dispose()
    {
        _preferences?.Dispose();
        Log.Dispose();
    }
}
