/*
 * Builds one sequence that brings in the cards, top bar, buttons and tab bar at staggered times,
 * then lets the screen take taps. onShow starts it after onCamResize has laid out the bars, and
 * its last step is what turns interactable on after onShown has turned it off.
 */
namespace Tovrin.Screens;

// The entry animation, during which the screen ignores taps.
public sealed partial class UiHome
{
    private const string EntranceId = "ui_home_appear";
    private const float EntranceStart = 0.3f;
    private const float FadeSeconds = 0.5f;
    private const float BarSeconds = 0.2f;
    private const float ButtonSeconds = 0.35f;
    private const float ButtonStagger = 0.1f;
    private const float TabBarDelay = 0.15f;
    private const float SettleSeconds = 0.65f;

    private static readonly Easing Spring = Ease.OutElastic(amplitude: 1.2f, period: 0.25f);

    /// <summary>The cards of the home tab.</summary>
    private Node[] FadingCards => [slider.Node, leaderboard.Node, badge.Node];

    private void _launchAnim()
    {
        // Ends an earlier run at its final values before the items are posed again; the pulse is
        // switched off after that, so it starts off either way.
        Tween.KillAll(EntranceId, complete: true);
        SetPulse(false);

        var entrance = new Sequence(this).WithId(EntranceId);
        foreach (var card in FadingCards)
            entrance.Insert(EntranceStart, card.Faded(0).TweenOpacity(1, FadeSeconds));
        foreach (var item in top[HomeTab].Children)
            entrance.Insert(EntranceStart, item.Scaled(0).TweenScale(1, BarSeconds));

        // With three buttons they start at 0.3, 0.4 and 0.5 and time ends at 0.6, so the tab bar
        // starts at 0.75 and taps work from 1.25.
        var time = EntranceStart;
        foreach (var button in homeButtons.Children)
        {
            entrance.Insert(time, button.Scaled(0).TweenScale(1, ButtonSeconds).Eased(Spring));
            time += ButtonStagger;
        }

        entrance.Insert(time + TabBarDelay, bottom.Bottom(-bottom.Height).TweenAnchoredY(0, BarSeconds));
        entrance.Insert(time + SettleSeconds, () =>
        {
            interactable = true;
            SetPulse(true);
        });
    }

    private void SetPulse(bool isOn)
    {
        playButton.animate = isOn;
        playButton.checkAnimate();
    }
}
