using Tovrin.Harness;

namespace Tovrin.Benchmark;

/// <summary>What the real executable takes while nobody plays, with its music on.</summary>
internal static class RestSection
{
    private const double MostPercent = 2;

    /// <summary>Time for a screen's entrance, and whatever else it opens with, to end.</summary>
    private const double SettlingSeconds = 6;

    private const double Seconds = 7;

    public static Section Section { get; } =
        Rig.Section("rest", "the published game left alone, in % of one core", Measure);

    private static IEnumerable<Figure> Measure(Rig rig)
    {
        using var data = new TemporaryFolder();
        var rehearsal = Rehearsal.In(data);
        using var game = rig.StartGame(data);
        game.WaitForLog(nameof(MenuState));
        yield return Watch("home");

        Click(rehearsal.SettingsButton);
        yield return Watch("the settings");

        rig.Display.Do("key Escape sleep 1");
        Click(rehearsal.PlayButton);
        game.WaitForLog(Rehearsal.LevelBegan);
        yield return Watch("a 16-tube board");

        // Unmapping is what a window manager does to a window that it minimises.
        rig.Display.Do("search --onlyvisible --name ^Tovrin$ windowunmap");
        yield return Watch("minimised", settlingSeconds: 1);

        void Click(Vector2 place) => rig.Display.Do($"{Rehearsal.PointAt(place)} click 1");

        Figure Watch(string what, double settlingSeconds = SettlingSeconds)
        {
            Thread.Sleep(TimeSpan.FromSeconds(settlingSeconds));
            return Figure.AtMost(what, Rig.ShareOfCore(game, Seconds), MostPercent, "%");
        }
    }
}
