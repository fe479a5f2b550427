using Tovrin.Harness;

namespace Tovrin.Benchmark;

/// <summary>A returning player's data folder, and where that player will find the home screen's buttons.</summary>
/// <param name="SecondsToLevel">Game time from a tap on Play until the log has <see cref="LevelBegan"/>.</param>
internal sealed record Rehearsal(Vector2 PlayButton, Vector2 SettingsButton, double SecondsToLevel)
{
    public const string LevelBegan = "'game_start'";

    /// <summary>The first level with 16 tubes.</summary>
    private const int Level = 283;

    /// <summary>Plays today's game without a window, which leaves the folder ready for the real executable.</summary>
    public static Rehearsal In(TemporaryFolder data)
    {
        Rehearsal? found = null;
        Play.In(
            data,
            game =>
            {
                var play = game.AwaitHome().playButton;
                var settings = game.Find<StandardButton>(button => button.Node.Name == "settings");
                var (playAt, settingsAt) = (game.PlaceOf(play), game.PlaceOf(settings));
                var tapped = game.Time.UtcNow;
                game.Tap(play);
                game.RunUntil(() => game.World.Log.Lines.Any(line => line.Contains(LevelBegan)));
                found = new Rehearsal(playAt, settingsAt, (game.Time.UtcNow - tapped).TotalSeconds);
            },
            setup => setup.AtLevel(Level).World.Time.UtcNow = DateTimeOffset.UtcNow);
        return found!;
    }

    /// <summary>The xdotool command that puts the pointer on a place.</summary>
    public static string PointAt(Vector2 place) => $"mousemove {(int)place.X} {(int)place.Y}";
}
