namespace Tovrin.Desktop;

/// <summary>Puts the game together on a platform. It knows no window, so the tests boot the game through it too.</summary>
public static class GameProcess
{
    /// <summary>Starts a stage with the game's first scene on it. Disposing the stage quits the game.</summary>
    public static Stage Start(Platform platform, LaunchOptions options)
    {
        var stage = new Stage(platform);
        Launcher.Start(options);
        return stage;
    }
}
