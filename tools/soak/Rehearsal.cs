namespace Tovrin.Soak;

/// <summary>How to win one level: where to click, and what the window looks like along the way.</summary>
internal sealed record Rehearsal(int Level, Vector2 PlayButton, Vector2[] Tubes, Move[] Moves, Looks Looks)
{
    /// <summary>From here on no lesson interrupts a level.</summary>
    public const int FirstLevel = 9;

    public static SKSizeI Window { get; } = new(405, 878);

    /// <summary>Makes a data folder whose player stands at the first rehearsed level and is shown no ad.</summary>
    public static void Prepare(TemporaryFolder folder) => Play.In(folder, _ => { }, Arrange);

    /// <summary>Plays some levels without a window, and notes how it went.</summary>
    public static List<Rehearsal> Of(int levels)
    {
        List<Rehearsal> rehearsals = [];
        Play.Fresh(game => rehearsals = [.. Enumerable.Range(FirstLevel, levels).Select(n => Win(game, n))], Arrange);
        return rehearsals;
    }

    private static void Arrange(GameSetup setup)
    {
        setup.AtLevel(FirstLevel).WithRemoteValues(
            ("show_banner", "false"), ("show_interstitial", "false"), ("EventUnlock", "999"), ("LeaderboardWins", "0"));
        setup.Window = Window;
    }

    private static Rehearsal Win(HeadlessGame game, int level)
    {
        var playButton = game.AwaitHome().playButton;
        game.Run(1);
        var (place, home) = (game.PlaceOf(playButton), Glance.At(game.Screenshot()));
        game.Click(playButton);

        var tubes = game.WaitForBoard().Targets;
        var (places, moves) = (tubes.Select(game.PlaceOf).ToArray(), MoveSearch.FindWin(Position.OfTubes(tubes))!);
        var board = Glance.At(game.Screenshot());
        game.WinLevel();
        game.Run(0.5f);
        var won = Glance.At(game.Screenshot());

        // Claiming a background would change the looks of the levels that follow.
        game.RunUntil(() =>
        {
            game.Back();
            return UiHome.instance.isShown;
        });
        return new Rehearsal(level, place, places, [.. moves], new Looks(home, board, won));
    }
}

/// <summary>The three screens of a level.</summary>
internal sealed record Looks(Glance Home, Glance Board, Glance Win);
