using Microsoft.Data.Sqlite;
using Tovrin.Boards;
using Tovrin.Desktop;

namespace Tovrin.Tests;

/// <summary>The built-in boards on a disk that fills up during play, as the desktop gives them to the game.</summary>
public class UnstoredScoresTests
{
    private const string FillDisk = """
        CREATE TRIGGER full BEFORE INSERT ON scores BEGIN SELECT raise(FAIL, 'database or disk is full'); END;
        CREATE TRIGGER fuller BEFORE UPDATE ON scores BEGIN SELECT raise(FAIL, 'database or disk is full'); END
        """;

    private const string FreeDisk = "DROP TRIGGER full; DROP TRIGGER fuller";

    /// <summary>A full disk that takes its time to say so, while the boards hold the database for writing.</summary>
    private const string SlowlyFull = """
        CREATE TABLE ten(n); INSERT INTO ten VALUES (0), (1), (2), (3), (4), (5), (6), (7), (8), (9);
        CREATE TRIGGER full BEFORE INSERT ON scores BEGIN
            SELECT raise(FAIL, 'database or disk is full')
            WHERE (SELECT count(*) FROM ten a, ten b, ten c, ten d, ten e, ten f, ten g, ten h, ten i) >= 0;
        END;
        CREATE TRIGGER fuller BEFORE UPDATE ON scores BEGIN SELECT raise(FAIL, 'database or disk is full'); END
        """;

    [Theory]
    [InlineData(3, 0, "3 leaderboard scores (SQLite Error 19: 'database or disk is full')")]
    [InlineData(1, 1, "1 leaderboard score (SQLite Error 19: 'database or disk is full')")]
    public void A_score_that_could_not_be_stored_is_named_when_the_game_quits(
        int winsOnFullDisk, int winsAfterFreeing, string unsaved)
    {
        using var folder = new TemporaryFolder();
        var database = folder["leaderboard.db"];
        string? said = null;
        Play.In(
            folder,
            game =>
            {
                using var boards = new EmbeddedLeaderboard(
                    database, game.World.Time, Scrambling.Default, new PretendWeb());
                List<Task> sent = [];
                game.World.Web.Answer = (address, body) =>
                {
                    var answer = boards.Post(address, body!, "application/json");
                    sent.Add(answer);
                    return answer;
                };

                Win(game, sent);
                Run(database, FillDisk);
                for (var win = 0; win < winsOnFullDisk; win++)
                    Win(game, sent);
                Run(database, FreeDisk);
                for (var win = 0; win < winsAfterFreeing; win++)
                    Win(game, sent);

                // The last score is not waited for: the quit waits until the boards have dealt with it.
                game.OpenGame();
                game.WinLevel();
                said = GameProcess.Quit(game.Stage, boards);
            },
            setup => setup.AtLevel(30).WithRemoteValues(("LeaderboardWins", "0")));

        Assert.Equal($"the game quit, but could not save {unsaved}", said);
        Assert.Equal((winsAfterFreeing + 2) * 3L, Run(database, "SELECT sum(score) FROM scores WHERE board = 1"));
    }

    /// <summary>
    /// The real game, whose boards take long to fail to store the first level's score: the quit that ends it while the
    /// score is on its way still names it, as the last thing the player is told.
    /// </summary>
    [LinuxFact]
    public void A_score_still_being_stored_when_the_desktop_quits_is_named()
    {
        using var folder = new TemporaryFolder();
        using var display = new VirtualDisplay();
        var moves = RehearseFirstLevel();
        File.WriteAllText(folder["remote-config.json"], """{"LeaderboardWins":"0"}""");
        var database = folder["leaderboard.db"];
        using (var boards = new BoardService(database, TimeProvider.System, Scrambling.Default, limits: null))
            Assert.True(boards.OpenAsync().GetAwaiter().GetResult());
        Run(database, SlowlyFull);

        using var game = new RealGame(display, folder.Path, "--size", "405x720");
        game.WaitForLog("'game_start'");
        display.Do("search --onlyvisible --name ^Tovrin$ windowmove 0 0");
        foreach (var (from, to) in moves)
        {
            AtRest.Await(game);
            display.Do($"mousemove {from.X} {from.Y} click 1 mousemove {to.X} {to.Y} click 1 mousemove 404 719");
        }

        game.WaitUntil(() => IsWriting(database));
        game.Signal("TERM");

        Assert.Equal(
            (1, "tovrin: the game quit, but could not save 1 leaderboard score (SQLite Error 19: 'database or disk is full')\n"),
            game.WaitForExit());
    }

    /// <summary>Finds out headless where the taps that win the first level go.</summary>
    private static List<(SKPointI From, SKPointI To)> RehearseFirstLevel()
    {
        List<(SKPointI, SKPointI)> moves = [];
        Play.Fresh(
            game =>
            {
                var board = game.WaitForBoard();
                Assert.True(board.IsTutorialLevel);
                for (var target = 1; target < board.Targets.Count; target++)
                {
                    moves.Add((Place(board.Targets[0]), Place(board.Targets[target])));
                    game.Move(0, target);
                }

                game.RunUntil(() => board.IsWon);
                SKPointI Place(IElement tube) => new((int)game.PlaceOf(tube).X, (int)game.PlaceOf(tube).Y);
            },
            setup => setup.Window = new SKSizeI(405, 720));
        return moves;
    }

    private static void Win(HeadlessGame game, List<Task> sent)
    {
        game.OpenGame();
        game.WinLevel();

        // The boards store on a thread of their own, which a busy machine can hold up for longer than the game takes to
        // step through its waiting time; the game then takes the answers in its next steps.
        Assert.True(
            SpinWait.SpinUntil(() => sent.All(answer => answer.IsCompleted), TimeSpan.FromMinutes(1)),
            "the boards do not answer");
    }

    /// <summary>Whether another connection holds the database for writing.</summary>
    private static bool IsWriting(string database)
    {
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False;Default Timeout=1");
        connection.Open();
        try
        {
            using var probe = new SqliteCommand("BEGIN IMMEDIATE; ROLLBACK", connection);
            probe.ExecuteNonQuery();
            return false;
        }
        catch (SqliteException busy) when (busy.SqliteErrorCode == 5)
        {
            return true;
        }
    }

    private static object? Run(string database, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
