/*
 * Tests how theme tiles are unlocked, paid for and chosen. Tiles open by level or by a watched ad,
 * and a chosen one carries the check mark that the Chosen helper looks for. The scripts open the
 * settings on the themes page, click tiles from the controller's dictionaries and compare the mark
 * with the saved progress. The ad test starts a second run on the same folder to see that
 * ownership lasts.
 */
using Kind = Tovrin.Frame.StructThUnlock.enum_type;

namespace Tovrin.Tests;

public class ThemesTests
{
    private static PlayerProgress Progress => AllServices.Container.Single<IPersistentProgressService>().Progress;

    [Fact]
    public void A_cap_unlocks_on_reaching_its_level_and_makes_its_show_once() => Play.Fresh(
        game =>
        {
            var chimes = 0;
            // Counts just the unlocking sound; others pass through the same event and add 0.
            AllServices.Container.Single<ISoundService>().OnPlayOnes +=
                (sound, _) => chimes += sound == SoundId.EventRewardReceived ? 1 : 0;
            var caps = game.OpenSettings(onThemes: true).themesController.caps;
            // Were this 20, the progress set below would be 18, which is the player's level 19 and
            // one short; the later increment reaches 20.
            var level = DataSpecific.instance.th_unlock_cap[2];

            // The player's level is counted from 0, the tile's from 1.
            Progress.MaxLevel = level - 2;
            game.ShowThemes(Kind.cap);
            // A click on a locked tile must leave the choice at 0.
            game.Click(caps[2]);
            Assert.Equal((0, $"{level}"), (Progress.CapIndex, caps[2].levelText.Text));

            // Leaving before the first cap has opened loses nothing: both then open together, to one sound.
            game.ShowThemes(Kind.ball);
            Progress.MaxLevel++;
            game.ShowThemes(Kind.cap);
            game.Click(caps[2]);
            // The show is still under way at this point, so the click on cap 2 came before the
            // covers had gone.
            Assert.True(caps[1].blockingPanel.IsLive);
            game.Run(2);
            game.SaveScreen("themes-caps");
            Assert.Equal([0, 1, 2], caps.Keys.Where(index => !caps[index].blockingPanel.IsLive));
            Assert.Equal(2, Chosen(caps.Values));

            // On a second visit the cap is open from the start, and the wait gives a repeated
            // sound time to be counted.
            game.ShowThemes(Kind.cap);
            Assert.False(caps[2].blockingPanel.IsLive);
            game.Run(2);
            Assert.Equal(1, chimes);
        },
        setup => setup.AtLevel(5));

    [Fact]
    public void An_item_that_costs_an_ad_is_owned_only_after_a_watched_one()
    {
        using var folder = new TemporaryFolder();
        Play.In(
            folder,
            game =>
            {
                var balls = game.OpenSettings(onThemes: true).themesController.balls;
                game.Click(balls[4]);
                game.CloseAd();
                // Giving up on the ad leaves the first ball chosen.
                Assert.Equal(0, Chosen(balls.Values));

                game.RunOutOfAds();
                game.Click(balls[4]);
                Assert.Equal(WindowId.NoAdsAndInternet, Primary.instance.uiFactory.CurrentPopup);
                game.Back();

                game.RestockAds();
                game.Click(balls[4]);
                game.WatchAd();
                game.SaveScreen("themes-balls");
                Assert.Equal(4, Chosen(balls.Values));
                // The selection is also reported as an event, with the index as text and not as a
                // number.
                Assert.Equal("4", (string?)game.LastEvent("select_content")["parameters"]!["ball"]);
            },
            setup => setup.AtLevel(5).WithRemoteValues(("RV_Ball", "1")));

        Play.In(folder, game =>
        {
            var balls = game.OpenSettings(onThemes: true).themesController.balls;
            Assert.Equal(4, Chosen(balls.Values));
            // Just the first ball and the paid one are free of the ad sign, so one ad has not
            // opened the rest.
            Assert.Equal([0, 4], balls.Keys.Where(index => !balls[index].videoImage.IsActive));
            // Moves away first, so that choosing ball 4 again is a real change, made without a new
            // ad.
            game.Click(balls[0]);
            game.Click(balls[4]);
            Assert.Equal((4, false), (Progress.BallIndex, game.IsAdShowing()));
        });
    }

    [Fact]
    public void A_free_background_is_loaded_and_previewed_at_once() => Play.Fresh(
        game =>
        {
            var themes = game.OpenSettings(onThemes: true).themesController;
            var before = Theme.instance.getBackground();
            game.ShowThemes(Kind.background);
            game.Click(themes.backgrounds[2]);
            game.Run(2);
            game.SaveScreen("themes-backgrounds");

            Assert.Equal(2, Chosen(themes.backgrounds.Values));
            // IsType also rejects null, so this shows that a background was loaded and that it is
            // a different object.
            Assert.NotSame(before, Assert.IsType<DataThemeBg>(Theme.instance.getBackground()));
            Assert.Contains(themes.Node.FindAll<Image>(), image => image.Picture == BackgroundArt.Scene(2));
        },
        setup => setup.AtLevel(70).WithRemoteValues(("RV_BG", "0")));

    /// <summary>
    /// Throws when no tile or more than one is ticked, so each use also checks that the choice is
    /// unique.
    /// </summary>
    private static int Chosen(IEnumerable<ThemeTile> tiles) => tiles.Single(tile => tile.checkMark.IsActive).index;
}
