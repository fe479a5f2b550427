/*
 * Starts a game to create the leaderboard database with one rival in it, alters the file with SQL,
 * then starts again in the same folder and reads the board. The SQL runs between the two games,
 * when neither is using the file.
 */
using Microsoft.Data.Sqlite;

namespace Tovrin.Tests;

/// <summary>The built-in boards as a start finds them in the data folder, after someone has been at the file.</summary>
public class StoredBoardsTests
{
    private static UiLeaderboard Boards => UiLeaderboard.instance;

    [Theory]
    [InlineData("UPDATE scores SET score = 2147483648", "1 Tom 2147483647", false)]
    [InlineData("UPDATE scores SET score = 9223372036854775807", "1 Tom 2147483647", false)]
    [InlineData("UPDATE scores SET score = -9223372036854775808", "1 Tom 0", false)]
    [InlineData(
        "DROP TABLE scores; CREATE TABLE scores (arrival INTEGER PRIMARY KEY, player, board, period, country, score);"
        + "INSERT INTO scores VALUES (1, 1, 1, 1, '', NULL)",
        null,
        true)]
    public void A_stored_value_that_cannot_be_shown_leaves_the_boards_working(
        string change, string? tomsRow, bool isSetAside)
    {
        using var folder = new TemporaryFolder();
        Play.In(folder, game => game.AddRival("Tom", "us", 1), setup => setup.WithLeaderboard());
        Run(folder["leaderboard.db"], change);

        Play.In(
            folder,
            game =>
            {
                game.OpenLeaderboard();
                game.ChooseTab(Boards.tabs[BoardTab.Week]);

                Assert.False(Boards.offline.IsActive);
                var rows = game.ListedRows().Select(row => $"{row.rank.Text} {row.nickname.Text} {row.score.Text}");
                // Scores outside the range of an int are shown at its nearest end or as 0. A NULL
                // score gives no row at all, and the file is set aside.
                Assert.Equal(tomsRow, rows.FirstOrDefault());
                Assert.Equal(isSetAside, File.Exists(folder["leaderboard.db.damaged"]));
            },
            setup => setup.WithLeaderboard());
    }

    private static void Run(string database, string sql)
    {
        // Without pooling, closing the connection also releases the file, so that the next game
        // can open or move it.
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
