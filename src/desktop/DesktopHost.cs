namespace Tovrin.Desktop;

/// <summary>Gives the game a window, a data folder, a device and a network, and runs it until it ends.</summary>
internal static class DesktopHost
{
    private const string ProductName = "Tovrin";
    private const string PreferencesName = "preferences.db";
    private const string DeviceIdName = "device-id";

    private static string Version => typeof(DesktopHost).Assembly.GetName().Version!.ToString(3);

    /// <returns>What the game could not save when it quit, and why; null when it saved everything.</returns>
    /// <exception cref="StartupException">The game could not start.</exception>
    public static string? Run(CommandOptions options)
    {
        // Everything that can refuse comes before the first write, so that a refusal leaves the disk as it was.
        var root = options.DataDir ?? DataFolder.DefaultRoot;
        var settings = DesktopSettings.Load(root);
        Display.Connect(ProductName, Version);
        using var window = NativeWindow.Open(ProductName, options.Size ?? Display.PortraitFit(), options.Renderer);
        using var folder = DataFolder.Claim(root);

        using var log = new LogFile(folder);
        using var signals = new QuitSignals();
        EngineLog.Info($"{ProductName} {Version} is starting");
        folder.SetAsideUnreadable("data", DeviceIdName, PreferencesName);
        string? unsaved;
        try
        {
            unsaved = Play(window, folder, settings, options, signals);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Errors inside a frame are caught there, so this is a file that start-up cannot do without.
            EngineLog.Exception(error);
            throw new StartupException(error.Message);
        }

        EngineLog.Info($"{ProductName} has quit");
        return unsaved;
    }

    private static string? Play(
        NativeWindow window, DataFolder folder, DesktopSettings settings, CommandOptions options, QuitSignals signals)
    {
        // On another core, while this one opens the files; the first frame would otherwise wait for its font.
        _ = Task.Run(Typefaces.Preload);
        var time = TimeProvider.System;
        using var preferences = new SqlitePreferenceStore(folder.Database(PreferencesName));
        using var device = new DesktopDevice(DeviceIdentifier.LoadOrCreate(folder.PathOf(DeviceIdName)));
        using var http = new HttpWebClient(HttpWebClient.DefaultTimeout);
        using var web = new EmbeddedLeaderboard(
            folder.OptionalDatabase("leaderboard.db"), time, settings.Scrambling, http);
        var platform = new Platform
        {
            ProductName = ProductName,
            Version = Version,
            DataFolder = folder.Root,
            Time = time,
            Seed = Random.Shared.Next(),
            Preferences = preferences,
            Device = device,
            Web = web,
        };

        var stage = GameProcess.Start(platform, settings.ToLaunchOptions() with { Development = options.Dev });
        string? unsaved;
        try
        {
            using var loop = new FrameLoop(window, stage, signals);
            loop.Run();
        }
        finally
        {
            unsaved = GameProcess.Quit(stage, web);
        }

        return unsaved;
    }
}
