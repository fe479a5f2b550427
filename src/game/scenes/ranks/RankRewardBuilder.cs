/*
 * Lays out the celebration and hands its moving parts to a UiRankingReward attached to the dialog.
 * Only the layout is settled here: the rank text, hint text and ad label are created without words
 * and passed on. Taps on the two claim buttons go to whatever UiRankingReward.instance is at that
 * moment.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the celebration of a new rank.</summary>
public static class RankRewardBuilder
{
    private const float BadgeY = 200;
    private const float BadgeScale = 2.6f;

    /// <summary>
    /// Read anew at each use. The click handlers are made before the component exists, so they must
    /// look it up when tapped and not capture it here.
    /// </summary>
    private static UiRankingReward Popup => UiRankingReward.instance;

    public static Node Build()
    {
        // Both badges share one spot and scale, so one can take the other's place without a jump.
        var header = Kit.Group("header").AtY(BadgeY).With(
            Celebration.Sunburst(Palette.Gold.WithOpacity(0.5f), size: 900),
            Kit.Tinted(Props.Glow, Palette.Gold.WithOpacity(0.55f)).Size(560),
            Kit.Picture(RankArt.Badge(1)).Scaled(BadgeScale).As(out var oldBadge),
            Kit.Picture(RankArt.Badge(2)).Scaled(BadgeScale).As(out var newBadge),
            Effects.Emitter(Effects.Twinkle with { Duration = 5 }).Size(440),
            Effects.Emitter(Effects.Firework));

        // Heights count upwards from the middle, so the title at 520 is topmost and the ad button
        // at -506 lowest. In the reward card the plate ends at 14 + 88 = 102, and the hint text
        // starts at 112 to clear it.
        var content = Kit.Page("content").With(
            header,
            Celebration.ArchedTitle("label.awesome").AtY(520).As(out var awesome),
            Kit.Label(TextStyles.Headline.OnColor()).AtY(-50).As(out var rankText),
            Kit.Card("reward", Surfaces.Round).Size(400, 116).AtY(-190).As(out var reward).With(
                Kit.Plate(Palette.Brand).Size(88).Left(14).With(Kit.Icon(Icons.Hint, Palette.TextOnColor, 54)),
                Kit.Label(TextStyles.Button.In(Palette.Text)).FillHeight(8).FillWidth(112, 32).As(out var hintText)),
            Kit.TextButton(Palette.Card, "button.claim").Named("claim").AtY(-370).Standard(() => Popup.onClaim())
                .As(out var claim),
            Kit.TextButton(Palette.Go, out var labelAd, icon: Icons.Video).Named("claim_ad").AtY(-506)
                .Standard(() => Popup.onClaimAd()).As(out var claimAd));

        // Having attaches the component but passes on the dialog's node, which Build returns; Add
        // would pass on the component.
        return Dialogs.Covering("ui_ranking_reward", Backdrops.Reward, content)
            .Having(new UiRankingReward
            {
                awesome = awesome.Node,
                claim = claim.Node,
                claimAd = claimAd.Node,
                reward = reward.Node,
                header = header,
                rankOldImage = oldBadge,
                rankNewImage = newBadge,
                rankText = rankText,
                hintText = hintText,
                labelAd = labelAd,
            });
    }
}
