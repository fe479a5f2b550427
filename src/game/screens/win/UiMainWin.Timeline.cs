/*
 * Builds the win screen's whole animation up front as one Sequence. FadeInBars and FillBars take
 * the time at which their part starts and return the time for the next, so a changed duration
 * moves all that follows. Both bars must run initBeforeAnimation first, because it decides whether
 * their nodes are active and where the fills start.
 */
namespace Tovrin.Screens;

// The one timeline that the whole screen plays on. The bars pause it while a reward is being handed over.
public sealed partial class UiMainWin
{
    private const float HeaderTime = 0.1f;
    private const float BarsTime = 0.35f;
    private const float BarFadeSeconds = 0.25f;
    private const float ButtonFadeSeconds = 0.5f;
    private const float ButtonStagger = 0.1f;

    private Sequence? m_sequence;

    /// <summary>What fades in last, in this order.</summary>
    private Node[] m_cg_list => [next, exit];

    private void _launchAnim()
    {
        header.IsActive = false;
        var timeline = m_sequence = Game.instance.endEverything(false)
            .Insert(HeaderTime, () => header.IsActive = true)
            .Insert(BarsTime, () => ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_WINNING_SCREEN));

        xp.initBeforeAnimation();
        theme.initBeforeAnimation();
        var barsShown = FadeInBars(timeline, BarsTime);
        var barsFilled = FillBars(timeline, barsShown);
        FadeInButtons(timeline, barsFilled);
    }

    private float FadeInBars(Sequence timeline, float time)
    {
        // A bar that is switched off takes no time: with both on, they fade in at 0.35 and 0.6 and
        // the fills start at 0.85; with one, the fills start at 0.6.
        foreach (var bar in new[] { xp.Node, theme.Node }.Where(bar => bar.IsActive))
        {
            timeline.Insert(time, bar.Faded(0).TweenOpacity(1, BarFadeSeconds).Eased(Ease.Linear));
            time += BarFadeSeconds;
        }

        return time;
    }

    /// <summary>The theme bar fills together with the last pass of the XP bar.</summary>
    private float FillBars(Sequence timeline, float time)
    {
        var pass = xp.createAnimation(timeline);
        timeline.Insert(time, pass);
        // The flag tells of the pass built last, so it is read before the next one is built.
        while (xp.willUnlockReward)
        {
            time += pass.FullDuration;
            pass = xp.createAnimation(timeline);
            timeline.Insert(time, pass);
        }

        var themeFill = theme.createAnimation(timeline);
        timeline.Insert(time, themeFill);
        return time + Math.Max(pass.FullDuration, themeFill.FullDuration);
    }

    private void FadeInButtons(Sequence timeline, float time)
    {
        foreach (var button in m_cg_list)
        {
            button.TakesInput = false;
            timeline.Insert(time, button.Faded(0).TweenOpacity(1, ButtonFadeSeconds));
            time += ButtonStagger;
        }

        // Both buttons take input together, 0.2 seconds after the first fade starts. Until then
        // gestureHide does nothing either, as it checks exit.TakesInput.
        timeline.Insert(time, () => Array.ForEach(m_cg_list, button => button.TakesInput = true));
    }
}
