/*
 * Animates the XP of a win as a chain of passes, each filling the bar up to the next rank's
 * threshold or to the player's total. initBeforeAnimation resets the state and draws the starting
 * point; the caller then repeats createAnimation while willUnlockReward is true. The passes are
 * built before they play, so m_current_rank and m_current_xp run ahead of what is seen.
 */
namespace Tovrin.Screens;

/// <summary>The win screen's XP bar. It fills in passes, one for each rank that the win touches.</summary>
public sealed class UiProgressXp : Component
{
    private const float FillSeconds = 0.5f;
    private const float PassDelay = 0.5f;
    private const float PulseScale = 1.4f;
    private const float PulseSeconds = 0.2f;
    private const float RewardTime = 1;

    private int m_current_pass;
    private int m_current_xp;
    private int m_current_rank;
    private int m_xp_low;
    private int m_xp_start;
    private int m_xp_end;
    private int m_xp_high;
    private float m_progress;
    private Sequence? m_sequence;

    public required Label earned { get; init; }
    public required Label txt { get; init; }
    public required Slider bar { get; init; }
    public required Node goal { get; init; }
    public required Image rankImage { get; init; }
    public required Node particles { get; init; }

    /// <summary>Whether the pass built last reaches the next rank.</summary>
    public bool willUnlockReward { get; private set; }

    public void initBeforeAnimation()
    {
        var game = Game.instance.gameMode!;
        (m_current_pass, m_current_rank, m_current_xp) = (0, game.rankWhenStart, game.xpWhenStart);
        willUnlockReward = false;
        Node.IsActive = m_current_rank < PlayerData.MaxRank;
        if (!Node.IsActive)
            return;

        _showStart(m_current_rank, m_current_xp);
        particles.IsActive = false;
        goal.Scale = Vector2.One;
        earned.Compose(() => Strings.getVal(
            "label.youve.earned", Strings.enum_mode.nochange, $"<b>{game.xp}</b><space=0.2em><sprite=0>"));
    }

    /// <summary>Builds the next pass, which holds up the given timeline for the reward of a new rank.</summary>
    public Sequence createAnimation(Sequence a_pause)
    {
        var pass = m_sequence = new Sequence(this).WithId($"xp_progress_{m_current_pass}");
        willUnlockReward = false;
        // At the top rank the pass stays empty, and the flag, already false, ends the caller's
        // loop.
        if (m_current_rank >= PlayerData.MaxRank)
            return pass;

        // Each further pass starts half a second later within its own sequence: at 0, 0.5, 1 and
        // so on.
        var (rank, xp, time) = (m_current_rank, m_current_xp, m_current_pass++ * PassDelay);
        _prepareRange(rank, xp);
        var moves = m_xp_end != m_xp_start;
        // Building later passes overwrites the range fields, so each pass sets them again from its
        // captured rank and xp when it plays. This also puts m_progress where the fill has to
        // start.
        pass.Insert(time, () =>
        {
            _showStart(rank, xp);
            particles.IsActive = moves;
        });
        if (moves)
            pass.Insert(time, Tween.To(this, () => m_progress, _show, m_xp_end, FillSeconds).Eased(Ease.Linear));

        // With thresholds of 100, 250 and 450, going from 80 to 300 takes three passes: 80 to 100,
        // 100 to 250, and 250 to 300, which stops short and ends the chain. At a total of exactly
        // 250 the third pass has no fill and only shows the new rank's empty bar.
        willUnlockReward = m_xp_end == m_xp_high;
        if (!willUnlockReward)
            return pass;

        (m_current_rank, m_current_xp) = (rank + 1, m_xp_high);
        return pass
            .Insert(time + FillSeconds, goal.TweenScale(PulseScale, PulseSeconds).Eased(Ease.InOutQuad).Yoyo(2))
            .Insert(time + RewardTime, () => _openReward(a_pause));
    }

    protected override void OnDisabled() => m_sequence?.Kill();

    private void _prepareRange(int rank, int xp)
    {
        (m_xp_low, m_xp_high) = (Helpers.xpMax(rank - 1), Helpers.xpMax(rank));
        (m_xp_start, m_xp_end) = (xp, Math.Min(PlayerData.instance.rankingXp, m_xp_high));
    }

    private void _showStart(int rank, int xp)
    {
        // The picture is of the rank being worked towards, not the one held.
        rankImage.ShowRank(rank + 1);
        _prepareRange(rank, xp);
        _show(m_xp_start);
    }

    private void _show(float xp)
    {
        m_progress = xp;
        // Both numbers count from the lower threshold: 175 XP between 100 and 250 reads 75/150.
        txt.Text = $"{(int)MathF.Round(xp) - m_xp_low}/{m_xp_high - m_xp_low}";
        bar.Value = (xp - m_xp_low) / (m_xp_high - m_xp_low);
    }

    private void _openReward(Sequence timeline)
    {
        particles.IsActive = false;
        // The timeline is paused and handed to the reward pop-up, so that no later pass plays
        // behind it.
        timeline.Pause();
        UiRankingReward.instance.resumeSequence = timeline;
        Primary.instance.showPopup(UiRankingReward.instance, UiBase.enum_anim.alpha);
    }
}
