/*
 * Builds one tile that holds both a locked and an unlocked look, plus an overlay for the moment of
 * change. The HomeLeaderboard component switches between the looks, and two clips move the parts:
 * one plays the unlocking, the other jumps to its end. Both clips draw through Pose, so the
 * resting picture agrees with the last frame of the animation.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the leaderboard's tile for the home screen, with the clip in which its padlock gives way.</summary>
public static class LeaderboardTile
{
    // The clip waits for the home screen's entrance, then rattles the padlock until it bursts.
    private const float RattleAt = 1;
    private const float RattleSeconds = 0.6f;
    /// <summary>
    /// The burst comes at 1 + 0.6 = 1.6 seconds. With the pop of 0.4 the unlocking clip lasts 2
    /// seconds.
    /// </summary>
    private const float BurstAt = RattleAt + RattleSeconds;
    private const float PopSeconds = 0.4f;

    public static HomeLeaderboard Build()
    {
        var tile = Kit.Card("leaderboard").Size(HomeTiles.Width, HomeTiles.Height).With(
            Kit.Label(TextStyles.Heading, "label.leaderboard").FillWidth(16).Top(156),
            Kit.Group("locked").Fill().As(out var locked).With(
                Podium().Faded(0.45f).As(out var greyPodium),
                Kit.Picture(Props.Padlock).Top(42).As(out var padlock),
                Caption().As(out var wins)),
            Kit.Group("unlocked").Fill().Inactive().As(out var unlocked).With(
                Podium().As(out var podium),
                Caption("label.leaderboard.boards")),
            Kit.Group("overlay").Fill().Inactive().As(out var overlay).With(
                Kit.Tinted(Surfaces.Outline(Surfaces.CardRadius), Palette.Gold).Fill(),
                Effects.Emitter(Effects.Puff).Size(160, 100).Top(40),
                Kit.Plate(Palette.Gold).FillWidth(20).Tall(64).Bottom(18).As(out var news).With(
                    Kit.Label(TextStyles.Count with { Size = 28 }, "label.leaderboard.unlocked").Fill(12))));
        greyPodium.Node.IsGreyed = true;

        var unlock = new Clip(HomeLeaderboard.UnlockClip, BurstAt + PopSeconds, Pose);
        // This clip has no length: it takes the pose at the end of the unlocking and puts the
        // overlay away.
        var rest = new Clip(HomeLeaderboard.UnlockedClip, 0, _ => Pose(unlock.Seconds)).At(0, () => overlay.Inactive());
        var entry = tile.Add(new HomeLeaderboard
        {
            button = tile.Standard(disabledType: StandardButton.enum_disabled_type.standard),
            animator = tile.Add(new ClipPlayer(unlock, rest) { IsEnabled = false }),
            wins = wins,
            locked = locked,
            unlocked = unlocked,
            overlay = overlay,
        });
        // The handler is set afterwards because it is a method of the entry, which takes the
        // button while it is being created.
        entry.button.handler = entry.onLeaderboard;
        entry.setUnlocked(false);
        // The assignment yields true, so one expression shows the overlay and passes true to
        // setUnlocked. It runs at 1.6 seconds, just as the pop begins.
        unlock.At(BurstAt, () => entry.setUnlocked(overlay.IsActive = true));
        return entry;

        // Depends on the time alone, so either clip can call it for any moment. Halfway through
        // the rattle, with a share of 0.5, the padlock's scale is 1 + 0.35 * 0.5 = 1.175.
        void Pose(float time)
        {
            var rattle = Clip.Share(time, RattleAt, RattleSeconds);
            padlock.Rattled(rattle).Scaled(1 + 0.35f * rattle);
            var pop = Ease.OutBack(Clip.Share(time, BurstAt, PopSeconds));
            podium.Scaled(pop);
            news.Scaled(pop);
        }
    }

    private static Image Podium() => Kit.Picture(Props.Podium).Top(16);

    private static Label Caption(string? term = null) =>
        Kit.Label(TextStyles.Caption with { Size = 22, MinSize = 18 }, term).FillWidth(14).Tall(64).Bottom(18);
}
