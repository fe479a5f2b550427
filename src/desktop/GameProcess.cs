namespace Tovrin.Desktop;

/// <summary>Puts the game together on a platform. It knows no window, so the tests boot through it too.</summary>
public static class GameProcess
{
    /// <summary>Starts a stage with the game's first scene on it. Disposing the stage quits the game.</summary>
    /// <param name="replaceServices">May put other outside services in the place of the local ones.</param>
    public static Stage Start(
        Platform platform, LaunchOptions options, Func<OutsideServices, OutsideServices>? replaceServices = null)
    {
        var stage = new Stage(platform);
        var services = LocalServices.Create(platform, options);
        Launcher.Start(options, replaceServices?.Invoke(services) ?? services);
        return stage;
    }
}
