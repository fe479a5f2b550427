/*
 * Covers the settings opened during play, where they must change the look or start the tutorial
 * without harming the game underneath. One script changes themes over a dealt board and compares
 * the board before and after. The other plays the tutorial from the settings, then returns to the
 * menu and checks what was recorded.
 */
namespace Tovrin.Tests;

public class SettingsInPlayTests
{
    private static IUIFactory Windows => Primary.instance.uiFactory;

    private static PlayerProgress Progress => AllServices.Container.Single<IPersistentProgressService>().Progress;

    [Fact]
    public void Themes_chosen_over_a_board_change_it_and_the_banner_makes_way_meanwhile() => Play.Fresh(
        game =>
        {
            var before = game.OpenGame().Colors();
            // The banner must be up beforehand, or its absence over the themes would prove
            // nothing.
            game.RunUntil(game.IsBannerShowing);
            game.Click<PaletteButton>();
            game.Click<BallButton>(tile => tile.index == 1);
            game.ShowThemes(StructThUnlock.enum_type.background);
            game.Click<BackgroundButton>(tile => tile.index == 1);
            game.Run(1.5f);
            game.SaveScreen("themes-over-board");
            Assert.False(game.IsBannerShowing());
            Assert.False(game.Find<HowToPlaySettingsButton>().Node.IsActive);

            game.Back();
            game.Run(1);
            game.SaveScreen("themes-applied");
            // Looks at running images across the whole scene, so a ball left in the old theme
            // anywhere would be caught.
            var shown = Director.FindAll<Image>()
                .Where(image => image.IsRunning).Select(image => image.Picture).ToList();
            Assert.Contains(BallArt.Ball(1, 1), shown);
            Assert.DoesNotContain(BallArt.Ball(0, 1), shown);
            Assert.Contains(BackgroundArt.Scene(1), shown);
            Assert.True(game.IsBannerShowing());
            // A theme changes the pictures alone: the colours lie where they were dealt.
            Assert.Equal(before, game.Board().Colors());
        },
        setup => setup.AtLevel(9).WithRemoteValues(("RV_Ball", "0"), ("RV_BG", "0")));

    [Fact]
    public void How_to_play_runs_the_tutorial_and_costs_no_progress() => Play.Fresh(
        game =>
        {
            game.OpenSettings();
            game.Click<HowToPlaySettingsButton>();
            game.WaitForBoard();
            game.SaveScreen("settings-how-to-play");
            Assert.Equal((WindowId.Game, WindowId.None), (Windows.CurrentWindow, Windows.CurrentPopup));
            // The tutorial plays as level 0, while the highest level reached is kept apart in
            // MaxLevel and is still 9 afterwards.
            Assert.Equal(0, Progress.CurrentLevel);

            game.WinLevel();
            game.WaitForBoard();
            game.Back();
            game.Run(2);
            Assert.Equal((WindowId.Menu, 9), (Windows.CurrentWindow, Progress.MaxLevel));

            var statistics = game.OpenSettings().statisticsController;
            // The tutorial win does count as a game won, even though it moves no level.
            Assert.Equal("1", statistics.gamesWonText.Text);
            game.Click<DoneButton>();
            game.Run(1);
            Assert.False(game.IsBannerShowing());
        },
        setup => setup.AtLevel(9));
}
