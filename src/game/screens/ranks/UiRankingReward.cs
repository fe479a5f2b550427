/*
 * Celebrates a rank the player has already reached and pays its hint into the progress. onShow
 * sets the amount and starts a timed entrance, which unlocks the buttons near its end. Both claims
 * lock input and meet in _grant, the ad claim only after doubling the amount. _grant saves and
 * closes, and once the pop-up is hidden the waiting timeline resumes.
 */
namespace Tovrin.Screens;

/// <summary>Celebrates a new rank and pays out its hint, doubled for an ad.</summary>
public sealed class UiRankingReward : UiBase, IGestureNavigation
{
    private const string EntranceId = "ui_rank_reward";
    private const float FadeSeconds = 0.5f;
    private const int Hints = 1;
    private const int AdFactor = 2;

    /// <summary>
    /// What _grant will pay: back to 1 at each showing, 2 after a watched ad.
    /// </summary>
    private int m_hints;
    /// <summary>
    /// Taken on waking, before the entrance scales the badges to 0, and used as the full size of
    /// both.
    /// </summary>
    private Vector2 m_rank_initial_scale;
    private List<ParticleEmitter> m_particles = [];

    public static UiRankingReward instance { get; private set; } = null!;

    /// <summary>The win screen's timeline, which waits for this pop-up to close.</summary>
    public Sequence? resumeSequence { get; set; }

    public required Node awesome { get; init; }
    public required Node claim { get; init; }
    public required Node claimAd { get; init; }
    public required Node reward { get; init; }
    public required Node header { get; init; }
    public required Image rankOldImage { get; init; }
    public required Image rankNewImage { get; init; }
    public required Label rankText { get; init; }
    public required Label hintText { get; init; }
    public required Label labelAd { get; init; }

    public void onClaim()
    {
        if (!interactable)
            return;

        // Input is locked before paying, so a second tap during the closing can't pay again.
        interactable = false;
        _grant();
    }

    public void onClaimAd()
    {
        if (!interactable)
            return;

        interactable = false;
        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_UI_CLICK);
        // Both ways of not earning the reward end in Refused, which unlocks the buttons so that
        // the player can try again or take the single hint.
        Helpers.playRewarded("Rank", Rewarded, Refused, Refused);

        void Rewarded()
        {
            m_hints *= AdFactor;
            _grant();
        }

        void Refused()
        {
            ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_FAIL);
            interactable = true;
        }
    }

    /// <summary>Leaving never costs the player the reward.</summary>
    public void gestureHide() => onClaim();

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
        m_rank_initial_scale = rankNewImage.Node.Scale;
        m_particles = Node.FindAll<ParticleEmitter>();
    }

    protected override void onShow()
    {
        // PlayerData already holds the new rank here, so the old badge is the one below it.
        var rank = PlayerData.instance.rankingCurrent;
        m_hints = Hints;
        rankOldImage.ShowRank(rank - 1);
        rankNewImage.ShowRank(rank);
        rankText.Compose(() => RankLadder.Name(rank));
        hintText.Compose(() => $"{Strings.getString("label.hint")} x {Hints}");
        labelAd.Compose(() => $"{Strings.getString("button.claim")} x{AdFactor}");
        _launchAnim();
    }

    /// <summary>The pop-up has faded in, but its buttons are still to come.</summary>
    protected override void onShown() => interactable = false;

    protected override void onHide() => _showParticles(false);

    protected override void onHidden()
    {
        Tween.KillAll(EntranceId);
        // The win screen goes on only when the pop-up has gone. Clearing the reference keeps a
        // later showing from resuming an old timeline.
        resumeSequence?.Resume();
        resumeSequence = null;
    }

    private void _launchAnim()
    {
        // An entrance still running from before would fight over the same scales and unlock the
        // buttons too early.
        Tween.KillAll(EntranceId);
        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_REWARD);
        // The claim buttons stay deaf while they are invisible; the last step of the timeline
        // turns them on at 2.9 s.
        interactable = claim.TakesInput = claimAd.TakesInput = false;
        _showParticles(false);

        var (oldBadge, newBadge) = (rankOldImage.Node.Scaled(0), rankNewImage.Node.Scaled(0));
        // The old badge grows from 0.1 s to 0.6 s and shrinks until 1.1 s, overlapping the new
        // one, which grows from 1.0 s to 1.9 s. The particles start just as it reaches full size.
        new Sequence(this).WithId(EntranceId)
            .Insert(0.1f, oldBadge.TweenScale(m_rank_initial_scale, 0.5f).Eased(Ease.OutBack))
            .Insert(0.1f, FadeIn(awesome))
            .Insert(0.6f, oldBadge.TweenScale(0, 0.5f))
            .Insert(1.0f, newBadge.TweenScale(m_rank_initial_scale, 0.9f).Eased(Ease.OutBack))
            .Insert(1.0f, FadeIn(rankText.Node))
            .Insert(1.9f, () => _showParticles(true))
            .Insert(1.9f, FadeIn(reward))
            .Insert(2.4f, FadeIn(claim))
            .Insert(2.9f, FadeIn(claimAd))
            .Insert(2.9f, () => interactable = claim.TakesInput = claimAd.TakesInput = true);

        // Faded(0) runs while the timeline is being built, so each node is invisible from the
        // start and not only from its own turn.
        static Tween FadeIn(Node node) => node.Faded(0).TweenOpacity(1, FadeSeconds);
    }

    private void _showParticles(bool shown) => m_particles.ForEach(emitter => emitter.Node.IsActive = shown);

    private void _grant()
    {
        _showParticles(false);
        var progress = Primary.instance.progressService.Progress;
        // This is the same stock that the Hint booster spends. It is saved before the pop-up
        // closes, so the reward doesn't depend on the closing animation.
        progress.Hint = Counts.Plus(progress.Hint, m_hints);
        Primary.instance.saveLoadService.SaveProgress();
        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_CLAIM);
        Primary.instance.hidePopup(this, enum_anim.last);
    }
}
