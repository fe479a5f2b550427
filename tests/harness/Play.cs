namespace Tovrin.Harness;

/// <summary>
/// How a test gets a game. Each call is one run of the program with clean static state (see <see cref="Sandbox"/>),
/// so two calls on one folder are a restart.
/// </summary>
public static class Play
{
    /// <summary>One run on a fresh data folder.</summary>
    public static void Fresh(Action<HeadlessGame> script, Action<GameSetup>? setUp = null)
    {
        using var folder = new TemporaryFolder();
        In(folder, script, setUp);
    }

    /// <summary>One run on a given data folder. The script gets the game once it has booted.</summary>
    public static void In(TemporaryFolder folder, Action<HeadlessGame> script, Action<GameSetup>? setUp = null) =>
        Sandbox.Run(() =>
        {
            using var setup = new GameSetup(folder.Path);
            setUp?.Invoke(setup);
            try
            {
                using var game = new HeadlessGame(setup);
                script(game);
            }
            catch (Exception error)
            {
                // A logged error is usually the cause of whatever failed next, so the two are reported together.
                setup.World.Log.Explain(error);
                throw;
            }
        });

    /// <summary>A bare stage with no game on it, for testing a piece by itself.</summary>
    public static void OnBareStage(Action<HeadlessStage, Surroundings> script) => Sandbox.Run(() =>
    {
        using var folder = new TemporaryFolder();
        using var world = new Surroundings(folder.Path);
        using var stage = new HeadlessStage(new Stage(world.CreatePlatform()), world.Time);
        script(stage, world);
    });
}
