/*
 * Shows how far the player has come towards the next unlock and opens the claim pop-up when this
 * win gets there. initBeforeAnimation works out the range from the game's starting state and draws
 * the old value; createAnimation then builds a fill of at most one level. They share the level
 * fields and willUnlockReward, so they must run in that order for each win. At the goal the
 * animation pauses the caller's timeline and leaves it in Claim.resumeSequence.
 */
namespace Tovrin.Screens;

/// <summary>The win screen's bar that counts the levels towards the next background or cap.</summary>
public sealed class UiProgressTheme : Component
{
    private const float FillSeconds = 0.5f;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.1f;
    private const float ClaimTime = 1;

    private int m_level_low;
    private int m_level_start;
    private int m_level_end;
    private int m_level_high;
    private float m_progress;
    private Sequence? m_sequence;
    private StructThUnlock m_unlock;

    public required Label label { get; init; }
    public required Slider bar { get; init; }
    public required Label txt { get; init; }
    public required Node bgGoal { get; init; }
    public required Node capGoal { get; init; }
    public required Image bgImage { get; init; }
    public required Image capImage { get; init; }
    public required Node goal { get; init; }

    /// <summary>Whether this win reaches the goal.</summary>
    public bool willUnlockReward { get; private set; }

    private bool IsBackground => m_unlock.type == StructThUnlock.enum_type.background;

    public void initBeforeAnimation()
    {
        var game = Game.instance.gameMode!;
        willUnlockReward = false;
        goal.Scale = Vector2.One;
        // A -1 in either value means that there is no goal to show, and returning early keeps it
        // from being used as a table index.
        Node.IsActive = game.unlockedGoalOnStart != -1 && game.unlockedIndexOnStart != -1;
        if (!Node.IsActive)
            return;

        var table = DataSpecific.instance.th_unlock;
        m_unlock = table[game.unlockedIndexOnStart];
        m_level_start = game.unlockedLevelOnStart;
        m_level_high = m_unlock.level;
        m_level_end = Math.Min(m_level_start + 1, m_level_high);
        // The bar begins at the last earlier goal already reached, or at level 1 if there is none.
        // With goals at 5, 10 and 15 and a start at level 12, low is 10, high 15 and end 13, so
        // the bar moves from 0.4 to 0.6.
        m_level_low = table.Take(game.unlockedIndexOnStart)
            .Select(entry => entry.level)
            .LastOrDefault(level => level <= m_level_start, defaultValue: 1);

        willUnlockReward = m_level_end == m_level_high;
        if (willUnlockReward)
            _prepareClaim();

        _showGoal();
        _updateBar(m_level_start);
    }

    /// <summary>Builds the bar's animation, which holds up the given timeline when the goal is reached.</summary>
    public Sequence createAnimation(Sequence a_pause)
    {
        m_sequence = new Sequence(this).WithId("theme_progress");
        if (!Node.IsActive)
            return m_sequence;

        m_sequence.Append(Tween.To(this, () => m_progress, _updateBar, m_level_end, FillSeconds).Eased(Ease.Linear));
        if (!willUnlockReward)
            return m_sequence;

        // ClaimTime counts from the start of this sequence, so the pop-up opens half a second
        // after the fill ends.
        return m_sequence
            .Append(goal.TweenScale(PulseScale, PulseSeconds).Eased(Ease.InOutQuad).Yoyo(2))
            .Insert(ClaimTime, () =>
            {
                a_pause.Pause();
                Claim.resumeSequence = a_pause;
                Primary.instance.uiFactory.Show(WindowId.Claim);
            });
    }

    protected override void OnDisabled()
    {
        m_sequence?.Kill();
        m_sequence = null;
    }

    /// <summary>
    /// Runs before the animation is built, because the pop-up's button reads its item from these
    /// static fields.
    /// </summary>
    private void _prepareClaim()
    {
        (Claim.ClaimIndex, Claim.Index) = ((int)m_unlock.type, m_unlock.index);
        m_unlock.MarkRevealed();
    }

    private void _showGoal()
    {
        bgGoal.IsActive = IsBackground;
        capGoal.IsActive = !IsBackground;
        if (IsBackground)
            bgImage.Picture = DataPrimary.instance.atlas_bg_thumbs.Find($"thumb-bg-{m_unlock.index}");
        else
            capImage.Picture = DataSpecific.instance.atlas_cap_thumbs.Find($"thumb-cap-{m_unlock.index}");
        label.Compose(() => Strings.getVal("label.reach.level", Strings.enum_mode.nochange, $"{m_level_high}"));
    }

    private void _updateBar(float progress)
    {
        m_progress = progress;
        // The cast drops the fraction, so 12/15 becomes 13/15 only once the fill is complete.
        txt.Text = $"{(int)m_progress}/{m_level_high}";
        // Max keeps the divisor above zero when low and high are the same level.
        bar.Value = (m_progress - m_level_low) / Math.Max(1, m_level_high - m_level_low);
    }
}
