namespace Tovrin.Pilot;

/// <summary>Megabytes of memory before and after many levels, each won by taps.</summary>
internal static class LongPlay
{
    private const int FirstLevel = 283;

    /// <summary>Played before the first reading, which then holds what any play needs.</summary>
    private const int WarmUpLevels = 40;

    public static IEnumerable<(string, double)> Measure(int levels)
    {
        using var cockpit = new Cockpit(setup => setup.AtLevel(FirstLevel)) { PaintsEvery = 2 * Stage.StepsPerSecond };
        var game = cockpit.Game;
        game.Click(game.AwaitHome().playButton);

        Play(game, WarmUpLevels);
        yield return ("resident before", Cockpit.ResidentMegabytes);
        yield return ("objects before", LiveMegabytes());
        Play(game, levels);
        yield return ("resident after", Cockpit.ResidentMegabytes);
        yield return ("objects after", LiveMegabytes());
    }

    private static double LiveMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / 1e6;

    private static void Play(HeadlessGame game, int levels)
    {
        for (var level = 0; level < levels; level++)
        {
            game.WinLevel();
            game.Click(game.AwaitWinButtons().next);

            // The harness keeps these for tests to look at; the game does not.
            game.World.Log.CheckAndForget();
            game.World.Web.Requests.Clear();
        }
    }
}
