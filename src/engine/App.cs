namespace Tovrin.Engine;

/// <summary>The application and the machine it runs on, as the game sees them.</summary>
public static class App
{
    public static string Name => Stage.Current.Platform.ProductName;

    public static string Version => Stage.Current.Platform.Version;

    /// <summary>The folder that keeps the player's files.</summary>
    public static string DataFolder => Stage.Current.Platform.DataFolder;

    public static IDevice Device => Stage.Current.Platform.Device;

    public static IWebClient Web => Stage.Current.Platform.Web;

    /// <summary>The frame rate the game asks for. Logic keeps its fixed step whatever this says.</summary>
    public static int TargetFrameRate { get; set; } = Stage.StepsPerSecond;

    public static void Quit() => Stage.Current.QuitRequested = true;
}
