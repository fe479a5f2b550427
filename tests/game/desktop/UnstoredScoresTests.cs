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

    private static object? Run(string database, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
