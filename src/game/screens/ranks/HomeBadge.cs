/*
 * Shows rank, XP and progress on the home screen, with a heart that beats while the badge is
 * enabled. updateDisplay reads PlayerData at the moment of the call, so it has to be called again
 * after XP changes.
 */
namespace Tovrin.Screens;

/// <summary>The player's rank and XP on the home screen; it opens the list of ranks.</summary>
public sealed class HomeBadge : Component
{
    private const float BeatScale = 1.2f;
    private const float BeatSeconds = 0.2f;

    private Tween? _beat;

    public required Image rankImage { get; init; }
    public required Label rankText { get; init; }
    public required Label xpText { get; init; }
    public required Slider bar { get; init; }
    public required Node heart { get; init; }

    public void updateDisplay()
    {
        var (rank, xp) = (PlayerData.instance.rankingCurrent, PlayerData.instance.rankingXp);
        var (low, high) = (Helpers.xpMax(rank - 1), Helpers.xpMax(rank));

        xpText.Text = $"{xp}";
        rankImage.ShowRank(rank);
        rankText.Compose(() => RankLadder.Name(rank));
        // The bar measures XP within the current rank: between 100 and 200, an XP of 150 gives
        // 0.5. The highest rank has nothing ahead, so its bar is full.
        bar.Value = rank < PlayerData.MaxRank ? (float)(xp - low) / (high - low) : 1;
    }

    public void onClick()
    {
        if (!UiHome.instance.interactable)
            return;

        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_SETTINGS_OPEN_CLOSE);
        Primary.instance.showPopup(UiRanking.instance, UiBase.enum_anim.horizontal);
    }

    /// <summary>
    /// Starts from scale 1 each time, because a killed beat can stop at any size.
    /// </summary>
    protected override void OnEnabled() =>
        _beat = heart.Scaled(1).TweenScale(BeatScale, BeatSeconds).Eased(Ease.InOutSine).Yoyo(Tween.Endless);

    protected override void OnDisabled() => _beat?.Kill();
}
