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

    /// <summary>Quits the game, which saves as it goes.</summary>
    /// <param name="boards">The boards that it kept in this process, if any; they are closed after the game.</param>
    /// <returns>What its saves could not store, and why, in one line; null when they stored everything.</returns>
    public static string? Quit(Stage stage, EmbeddedLeaderboard? boards = null)
    {
        stage.Dispose();

        // Only once the scores sent last are stored, or not, do the boards know all that they lost.
        boards?.Dispose();
        string?[] unsaved =
        [
            stage.PreferencesFailure is { } preferences ? $"progress and settings ({preferences.TrimEnd('.')})" : null,
            Persistent.WriteFailure is { } record ? $"rank, nickname and medals ({record.TrimEnd('.')})" : null,
            boards?.Unstored,
        ];
        var lost = string.Join(", nor ", unsaved.OfType<string>());
        return lost.Length > 0 ? $"the game quit, but could not save {lost}".ReplaceLineEndings(" ") : null;
    }
}
