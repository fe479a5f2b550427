namespace Tovrin.Tests;

/// <summary>A win is kept whole from the move that makes it, however the game is stopped.</summary>
public sealed class WinSavingTests
{
    [Theory]
    [InlineData("the winning move")]
    [InlineData("the confetti")]
    [InlineData("the call for the win screen")]
    [InlineData("between the two stores")]
    public void A_game_killed_after_the_winning_move_keeps_the_whole_win(string moment)
    {
        using var folder = new TemporaryFolder();
        using var afterKill = new TemporaryFolder();
        Play.In(
            folder,
            game =>
            {
                game.Click(game.AwaitHome().playButton);
                if (moment == "between the two stores")
                {
                    // The save file cannot be written, as if the game were killed after the preferences' commit.
                    Directory.CreateDirectory(folder["data.tmp"]);
                    game.World.Log.Expect("The save file could not be written");
                }

                game.SolveLevel();
                if (moment == "the confetti")
                    game.Run(1.5f);
                else if (moment == "the call for the win screen")
                    game.RunUntil(() => Primary.instance.uiFactory.CurrentWindow == WindowId.Result);

                // A kill leaves the files as they are at this moment, and nothing more.
                CopyFiles(folder.Path, afterKill.Path);
            },
            setup => setup.AtLevel(9));

        Play.In(afterKill, game =>
        {
            Assert.Equal(("Level 11", "3"), (game.AwaitHome().playText.Text, UiHome.instance.badge.xpText.Text));
            var progress = Primary.instance.progressService;
            Assert.True(progress.ChapterProgress.GetChapterLevel(9) is { Passed: true, Moves: > 0 });
            Assert.Equal((1, 1), (progress.CumulatedData.GamesWon, PlayerData.instance.unlockWins));
        });
    }

    private static void CopyFiles(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
