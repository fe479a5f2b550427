/*
 * Plays a new player's first start, then the wins that bring ranks, boosters and themes.
 * WalkFirstStart follows the game from before it has booted, while WalkLevels starts at home and
 * jumps between the levels that have something to show. Both rely on order: a reward must be
 * claimed before the win buttons are awaited, and GoOnTo needs the win screen to be open.
 */
using Tovrin.Desktop;

namespace Tovrin.Harness;

/// <summary>The legs through the first levels, where the game introduces itself.</summary>
public static partial class Tour
{
    /// <summary>Counted from 0: the levels that bring each booster, and those whose win brings a theme.</summary>
    private static readonly int[] BoosterLevels = [3, 5, 8], ThemeLevels = [6, 11];

    private static void AsNewcomer(GameSetup setup)
    {
        // The walk waits for the profile window, which this remote value concerns.
        setup.WithRemoteValues(("ProfilePopup", "1"));
        (setup.World.Device.Region, setup.WaitsForBoot) = ("DE", false);
    }

    private static void WalkFirstStart(HeadlessGame game, TourStop stop)
    {
        game.RunUntil(() => Director.Find<Question>() != null);
        game.Arrive(stop, "consent");
        game.Click(game.Find<Question>().Yes);

        // The consent question comes up before the boot is over, and the set-up does not wait for
        // it, so the walk does so here.
        game.RunUntil(() => game.HasBooted && UiProfile.instance.interactable);
        game.Arrive(stop, "profile");
        game.Leave();

        game.WaitForBoard();
        game.Arrive(stop, "tutorial-1");
        game.WinLevel();
        game.WaitForBoard();
        game.Arrive(stop, "tutorial-2");
    }

    private static void WalkLevels(HeadlessGame game, TourStop stop)
    {
        // Leaves the player one point short of the first rank's limit, so the next win brings the
        // rank reward awaited below.
        PlayerData.instance.addXp(Helpers.xpMax(1) - 1);
        game.Click(game.AwaitHome().playButton);
        game.WaitForBoard();
        game.Arrive(stop, "play");

        Windows.Show(WindowId.NoMoreMoves);
        game.Run(NoMoreSpaceCountDown.Seconds);
        game.Arrive(stop, "stuck");
        Windows.Hide(WindowId.NoMoreMoves);

        game.WinLevel();
        game.RunUntil(() => game.CanTap(UiRankingReward.instance.claim));
        game.Arrive(stop, "new-rank");
        game.AwaitWinButtons();
        game.Arrive(stop, "win-with-skip");

        // The merged order is 3, 5, 6, 8, 11, so progress only moves forward. A booster shows as
        // its level opens, a theme only after the win, hence the two checks around WinLevel.
        foreach (var level in BoosterLevels.Concat(ThemeLevels).Order())
        {
            game.GoOnTo(level);
            if (BoosterLevels.Contains(level))
            {
                game.RunUntil(() => UiHintPopup.instance.interactable);
                game.Arrive(stop, $"new-booster-{level}");
            }

            game.WinLevel();
            if (ThemeLevels.Contains(level))
            {
                game.AwaitThemeClaim();
                game.Arrive(stop, $"new-theme-{level}");
            }

            game.AwaitWinButtons();
        }

        game.Arrive(stop, "win");
    }

    /// <summary>A rank's reward may come first; it is taken.</summary>
    private static void AwaitThemeClaim(this HeadlessGame game)
    {
        // CanTap is true only for a button that a tap would reach, so a claim covered by the other
        // does not count. If the rank's claim is on top it is clicked first; otherwise the second
        // wait ends at once.
        var (theme, hint) = (game.Find<ClaimButton>(), UiRankingReward.instance.claim);
        game.RunUntil(() => game.CanTap(theme) || game.CanTap(hint));
        if (game.CanTap(hint))
            game.Click(hint);
        game.RunUntil(() => game.CanTap(theme));
    }

    /// <summary>Leaves the win screen for a later level, as if those between had been won.</summary>
    private static void GoOnTo(this HeadlessGame game, int level)
    {
        game.Run(SettleSeconds);
        var progress = Primary.instance.progressService.Progress;
        // Both values change before the button is pressed. After level 3, for example, GoOnTo(5)
        // passes over level 4.
        progress.MaxLevel = progress.CurrentLevel = level;
        game.Click(UiMainWin.instance.next);
    }
}
