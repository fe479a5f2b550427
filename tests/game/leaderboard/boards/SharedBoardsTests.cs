/*
 * Plays two games one after the other against the same leaderboard database, each as a different
 * player, and compares the rows that each of them sees.
 */
namespace Tovrin.Tests;

public class SharedBoardsTests
{
    [Fact]
    public void Two_players_who_win_find_each_other_on_the_same_boards()
    {
        using var server = new TemporaryFolder();
        var database = Path.Combine(server.Path, "leaderboard.db");

        Assert.Equal(["Anna ca 3"], WinAndLook(database, "Anna", "CA"));

        // In a tie the earlier player stays ahead.
        Assert.Equal(["Anna ca 3", "Kenji jp 3"], WinAndLook(database, "Kenji", "JP"));
    }

    /// <summary>
    /// Wins one level, renames the player and returns the month's rows. A new device identifier
    /// makes each call another player, while the shared database path keeps the scores of earlier
    /// calls.
    /// </summary>
    private static string[] WinAndLook(string database, string nickname, string region)
    {
        string[] rows = [];
        Play.Fresh(
            game =>
            {
                game.WinFromHome();
                game.AwaitWinButtons();
                game.Back();
                game.OpenLeaderboard();
                game.Rename(nickname);
                game.ChooseTab(UiLeaderboard.instance.tabs[BoardTab.Month]);
                // The rows are turned into strings here, while the game that owns them is still
                // running.
                rows = [.. game.ListedRows().Select(line => (StructLineLeaderboard)line.data)
                    .Select(row => $"{row.nickname} {row.country} {row.score}")];
            },
            setup =>
            {
                setup.AtLevel(2).WithRemoteValues(("LeaderboardWins", "1")).Boards.DatabasePath = database;
                (setup.World.Device.Identifier, setup.World.Device.Region) = (Guid.NewGuid().ToString(), region);
            });
        return rows;
    }
}
