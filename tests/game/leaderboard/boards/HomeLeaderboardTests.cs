/*
 * Follows the leaderboard tile on the home screen through three starts of the game in one data
 * folder: locked, being unlocked, and unlocked for good. Each start builds on what the one before
 * it saved, so their order matters.
 */
namespace Tovrin.Tests;

public class HomeLeaderboardTests
{
    [Fact]
    public void The_tile_counts_down_the_wins_and_unlocks_once()
    {
        using var folder = new TemporaryFolder();
        static void ThreeWins(GameSetup setup) => setup.AtLevel(8).WithRemoteValues(("LeaderboardWins", "3"));

        Play.In(folder, game =>
        {
            var tile = UiHome.instance.leaderboard;
            game.AwaitHome();
            game.SaveScreen("leaderboard-tile-locked");
            Assert.Equal("3 more wins to unlock", tile.wins.Text);
            game.Tap(tile);
            game.Run(0.5f);
            Assert.False(UiLeaderboard.instance.isShown);

            // The count is set directly instead of by playing, so the tile must be told to redraw.
            // Of 3 wins 2 are done, and the text turns to the singular.
            PlayerData.instance.unlockWins = 2;
            tile.updateDisplay();
            Assert.Equal("1 more win to unlock", tile.wins.Text);
            Assert.DoesNotContain(game.World.Web.Requests, request => request.Address.EndsWith("/leaderboard", StringComparison.Ordinal));
            PlayerData.instance.unlockWins = 3;
            PlayerData.instance.save();
        }, ThreeWins);

        Play.In(folder, game =>
        {
            var tile = UiHome.instance.leaderboard;
            Assert.True(tile.locked.IsActive);
            game.RunUntil(() => tile.overlay.IsActive);
            game.Run(0.5f);
            game.SaveScreen("leaderboard-tile-unlocked");

            game.OpenLeaderboard();
            Assert.False(tile.overlay.IsActive || tile.locked.IsActive);
        }, ThreeWins);

        Play.In(folder, game =>
        {
            Assert.True(UiHome.instance.leaderboard.unlocked.IsActive);
            // Three seconds give the unlocking overlay time to appear, should it wrongly play
            // again.
            game.Run(3);
            Assert.False(UiHome.instance.leaderboard.overlay.IsActive);
        }, ThreeWins);
    }
}
