/*
 * Covers the two kinds of notice: a popup that explains why no rewarded ad can be played, and a
 * banner that drops in from above and goes away by itself. The first test asks for an ad and
 * collects the callbacks in a list, the second measures the banner's top edge in the window as
 * time passes.
 */
namespace Tovrin.Tests;

public class NoticeTests
{
    [Theory]
    [InlineData(true, "There is no video")]
    [InlineData(false, "Check your internet")]
    public void A_screen_s_notice_says_why_there_is_no_ad_and_answers_once_it_is_closed(bool isOnline, string reason) =>
        Play.Fresh(
            game =>
            {
                var answers = new List<string>();
                var notice = UiAdUnavailable.instance;
                game.World.Device.IsOnline = isOnline;
                AppRegistry.Registry = new FeatureRegistry();

                Helpers.playRewarded(
                    "hint", () => answers.Add("paid"), () => answers.Add("failed"), () => answers.Add("none"));
                game.RunUntil(() => notice.interactable);
                game.SaveScreen(isOnline ? "ad-unavailable" : "ad-unavailable-offline");
                Assert.StartsWith(reason, notice.m_msg.Text);
                Assert.Equal((isOnline, !isOnline), (notice.m_ad_icon.IsLive, notice.m_network_icon.IsLive));
                // The caller hears nothing while the notice is open; "none" arrives after it is
                // closed.
                Assert.Empty(answers);

                game.Back();
                game.Run(1);
                // The second request passes no callbacks. Closing it must work all the same and
                // must not repeat the first request's answer.
                Helpers.playRewarded("hint");
                game.Click(notice.Node.Find<StandardButton>()!);
                game.Run(1);
                Assert.Equal(["none"], answers);
                Assert.False(notice.isShown);
            },
            setup => setup.AtLevel(10));

    [Fact]
    public void A_banner_drops_in_below_the_notch_and_removes_itself() => Play.Fresh(
        game =>
        {
            Viewport.Main.Resize(720, 1560, (40, 0));
            var banner = NoticeBuilder.Build(Spots.Offline, "label.network.title", "label.network.error");
            Primary.instance.uiRoot.With(banner);
            float TopEdge() => Viewport.Main.ToWindow(banner.Node.WorldRect.Max).Y;
            // Window heights grow downwards, so the top edge plus the height is the lower edge,
            // which starts above the window.
            Assert.True(TopEdge() + banner.Node.Height < 0);

            game.Run(2.5f);
            game.SaveScreen("notice-banner");
            // The banner rests 48 units below the notch of 40.
            Assert.Equal(88, TopEdge(), 0.1f);

            game.Run(2.5f);
            Assert.True(banner.IsDestroyed);
        },
        setup => setup.AtLevel(10));
}
