/*
 * Tests the timed buttons that follow a level, using a bench page that can replay their arrival on
 * demand. Each script runs through OnBench, which starts a fresh game at Level with the bench
 * enabled. The timing tests act once shortly before a button is due and once after, so both a
 * button that opens too early and one that opens too late fail.
 */
namespace Tovrin.Tests;

public class EndOfLevelButtonTests
{
    private const int Level = 12;

    [Theory]
    [InlineData("Next level", 1.2f, WindowId.Game)]
    [InlineData("Menu", 5.2f, WindowId.Menu)]
    public void A_result_is_left_once_its_button_has_opened(string text, float opensBy, WindowId to) => OnBench(game =>
    {
        game.WinFromHome();
        game.AwaitWinButtons();
        game.OpenBenchPage("Buttons");
        game.ClickOnBench("Arrive");
        // Stops 0.6 seconds short, so the first click must be ignored. For the next-level button
        // that is 0.6 seconds after arrival, and the second click comes at about 1.2.
        game.Run(opensBy - 0.6f);
        game.ClickOnBench(text);
        Assert.Equal(WindowId.Result, Bench.Windows.CurrentWindow);

        game.Run(0.6f);
        game.ClickOnBench(text);
        game.Run(2);
        Assert.Equal(to, Bench.Windows.CurrentWindow);
        // Home must be live in the menu case and must not be in the other.
        Assert.Equal(to == WindowId.Menu, UiHome.instance.Node.IsLive);
        Assert.False(UiMainWin.instance.Node.IsLive);
        if (to == WindowId.Game)
            Assert.Equal(Level + 1, Bench.Progress.Progress.CurrentLevel);
    });

    [Theory]
    [InlineData("Restart", 4.2f)]
    [InlineData("Replay daily", 5)]
    public void A_button_slides_in_and_starts_the_level_anew(string text, float waits) => OnBench(game =>
    {
        var dealt = game.OpenGame().Colors();
        // Spoils the deal first; otherwise the final comparison would pass even if the button
        // restarted nothing.
        game.Move(0, dealt.Length - 1);
        Assert.NotEqual(dealt, game.Board().Colors());
        Bench.Windows.Show(WindowId.NoMoreMoves);

        game.OpenBenchPage("Buttons");
        game.ClickOnBench("Slide in");
        var button = game.Find<SlidingButton>(found => found.Node.Find<Label>()?.Text == text);
        // Checks just before the slide and well after it: for a wait of 4.2 seconds, at about 4.1
        // and 4.7.
        game.Run(waits - 0.1f);
        Assert.Equal(button.startPosition, button.Node.LocalPosition);
        game.Run(0.6f);
        Assert.Equal(button.finishPosition, button.Node.LocalPosition.Y);
        game.SaveScreen("bench-buttons");

        game.Click(button);
        game.Run(2);
        Assert.Equal(WindowId.None, Bench.Windows.CurrentPopup);
        Assert.Equal(dealt, game.WaitForBoard().Colors());
    });

    [Fact]
    public void The_level_list_is_asked_for_once_and_continuing_resumes_the_main_game() => OnBench(game =>
    {
        game.OpenBenchPage("Buttons");
        var report = game.Find<Label>(label => label.Text.StartsWith("Once armed", StringComparison.Ordinal));
        // Presses Close and reads the report afterwards, so the two calls below describe two
        // closings in order, after a single arming.
        string AskedFor()
        {
            game.ClickOnBench("Close");
            game.Run(1);
            return report.Text;
        }

        game.ClickOnBench("Arm");
        Assert.Equal(["It asked for: Levels.", "It asked for: None."], [AskedFor(), AskedFor()]);

        // Puts the player in another mode at another level, so that returning to the main game at
        // level 12 is a visible change.
        var progress = Bench.Progress.Progress;
        (progress.ModeId, progress.CurrentLevel) = (ModeId.Chapter, 3);
        game.ClickOnBench("Continue");
        game.WaitForBoard();
        Assert.Equal((ModeId.Base, Level), (progress.ModeId, progress.CurrentLevel));
    });

    private static void OnBench(Action<HeadlessGame> script) => Play.Fresh(
        game =>
        {
            // Has to run before the script, which works on the game's own screens.
            DevelopmentScene.StepAside();
            script(game);
        },
        setup => setup.AtLevel(Level).WithBench());
}
