/*
 * Puts a daily page on top of a won level and presses one of its two buttons: the first leads to
 * the calendar in base mode, the second straight into a daily game.
 */
namespace Tovrin.Tests;

public class DailyPageTests : DailyTest
{
    [Theory]
    [InlineData(0, WindowId.DailyMonth, ModeId.Base)]
    [InlineData(1, WindowId.Game, ModeId.Daily)]
    public void Its_buttons_lead_on_from_a_level_result(int index, WindowId window, ModeId mode) => Play.Fresh(
        game =>
        {
            var page = Kit.Group().Having(new Canvas { Order = 50 }).With(DailyPage.Build());
            var button = page.FindAll<LeaveResultButton>()[index];
            game.OpenGame();
            game.WinLevel();

            Director.AddRoot(page);
            game.Run(1);
            game.Click(button);
            // The window may open some frames after the click.
            game.RunUntil(() => Windows.Window(window)!.IsLive);
            Assert.Equal(mode, Records.Progress.ModeId);
        },
        setup => Player(setup, March18));
}
