/*
 * Checks in a running game how the window service keeps track of the current window and pop-up,
 * and who gets taps and the back key. Each test starts on the home screen through AtHome. Changes
 * are recorded at once while their animations still run, so the tests act both during and after an
 * animation. A back press that reaches the bare home screen would ask to quit, which is why
 * QuitRequested is checked.
 */
namespace Tovrin.Tests;

public class WindowServiceTests
{
    /// <summary>
    /// Looked up at each use, because every test starts a game of its own.
    /// </summary>
    private static IUIFactory Windows => Primary.instance.uiFactory;

    [Fact]
    public void A_popup_lies_over_a_screen_s_own_for_taps_and_for_the_back_key() => AtHome(game =>
    {
        // This pop-up belongs to the screen and is opened through showPopup, not through the
        // window service. Though opened second, it must lie below the service's pop-up.
        var own = UiAdUnavailable.instance;
        NoAdsAndInternetPopup.Open(Windows);
        game.Run(1);
        game.SaveScreen("no-ads");
        Primary.instance.showPopup(own, UiBase.enum_anim.vertical);
        game.Run(1);
        Assert.True(game.CanTap(game.Find<NoAdsAndInternetPopup>().closeButton));

        // The second press comes while the pop-up is still sliding out.
        game.Back();
        game.Back();
        game.Run(1);
        // Only the upper pop-up is gone. The second press was swallowed and did not close the one
        // below.
        Assert.Equal((WindowId.None, true), (Windows.CurrentPopup, own.isShown));
        Assert.False(Windows.Window(WindowId.NoAdsAndInternet)!.IsLive);

        // The first press closes the screen's own pop-up. The second comes during its slide and
        // must not reach the home screen, where it would quit the game.
        game.Back();
        game.Back();
        game.Run(1);
        Assert.False(own.isShown || game.Stage.QuitRequested);
    });

    [Theory]
    [InlineData(WindowId.NoAdsAndInternet, WindowId.Settings)]
    [InlineData(WindowId.Settings, WindowId.NoAdsAndInternet)]
    public void When_one_of_two_popups_closes_the_other_takes_the_back_key(WindowId closed, WindowId left) =>
        AtHome(game =>
        {
            Windows.Show(WindowId.Settings);
            NoAdsAndInternetPopup.Open(Windows);
            game.Run(1);
            Assert.True(game.CanTap(game.Find<NoAdsAndInternetPopup>().closeButton));

            // The pop-up opened last lies on top, so the two cases close once the upper and once
            // the lower one. CurrentPopup must name the one that is left either way.
            Windows.Hide(closed);
            game.Run(1);
            Assert.Equal(left, Windows.CurrentPopup);

            game.Back();
            game.Run(1);
            Assert.Equal(WindowId.None, Windows.CurrentPopup);
            Assert.False(Windows.Window(left)!.IsLive || game.Stage.QuitRequested);
        });

    [Fact]
    public void A_change_of_windows_is_recorded_at_once_and_deaf_until_it_is_over() => AtHome(game =>
    {
        Windows.Hide(WindowId.Menu);
        Assert.Equal(WindowId.None, Windows.CurrentWindow);
        Windows.Show(WindowId.Menu);
        Assert.Equal(WindowId.Menu, Windows.CurrentWindow);
        // While the change runs, the white cover is what a tap hits, so neither screen reacts.
        Assert.Equal(game.Find<WhiteFadeIn>().canvasGroup, HitTest.At(Vector2.Zero));

        // A press in the middle of the change is dropped, not kept for the home screen.
        game.Back();
        game.Run(1);
        Assert.False(game.Stage.QuitRequested || game.Find<WhiteFadeIn>().canvasGroup.IsLive);
    });

    [Fact]
    public void An_id_without_a_window_is_only_recorded() => AtHome(game =>
    {
        // Tutorial has no window to show, but its id still counts as the current pop-up until it
        // is hidden.
        Windows.Show(WindowId.Tutorial);
        Assert.Equal((WindowId.Menu, WindowId.Tutorial), (Windows.CurrentWindow, Windows.CurrentPopup));
        Assert.Null(Windows.Window(WindowId.Tutorial));

        Windows.Hide(WindowId.Tutorial);
        Assert.Equal(WindowId.None, Windows.CurrentPopup);
    });

    private static void AtHome(Action<HeadlessGame> script) => Play.Fresh(script, setup => setup.AtLevel(10));
}
