/*
 * Checks the bookkeeping in PlayerData without opening a window: ranks from xp, the succession of
 * leaderboard periods, and the queue of requests. Each test runs inside FrameRig.Run and is one
 * chain of calls in which later expectations rest on the state left by earlier ones, so the order
 * of the lines matters.
 */
namespace Tovrin.Tests;

public class LeaderboardRecordTests
{
    private const Global.enum_leaderboard_type Weekly = Global.enum_leaderboard_type.weekly;

    [Fact]
    public void Xp_can_raise_several_ranks_at_once_and_stops_at_the_top() => FrameRig.Run(rig =>
    {
        // Built for its effect alone: the player's ranks follow these limits without being handed
        // the object.
        _ = new DataGame { rankLimits = [0, 10, 25] };
        var player = PlayerData.instance;
        (int, int, int) After(int xp)
        {
            player.addXp(xp);
            return (player.rankingCurrent, player.rankingXp, player.rankingReward);
        }

        // Ranks 2 and 3 start at 10 and 25 xp, and the later figures fit 25 more for each rank: 60
        // xp is rank 4, and rank 40 is reached at 950, where the xp stops. The reward count grows
        // by one for a call that raises the rank, however many ranks it gains.
        Assert.Equal((1, 9, 0), After(9));
        Assert.Equal((2, 10, 1), After(1));
        Assert.Equal((4, 60, 2), After(50));
        Assert.Equal((40, 950, 3), After(5000));
        Assert.Equal((40, 950, 3), After(3));
    });

    [Fact]
    public void A_later_period_archives_the_one_before_until_its_final_result_comes() => FrameRig.Run(_ =>
    {
        var player = PlayerData.instance;
        Assert.Equal((-1, 0), (player.getCurrentPeriod(Weekly), player.getLastRank(Weekly)));
        // The result is the index of the period that this update closed, or -1 when it closed
        // none.
        Assert.Equal(-1, player.updateLeaderboard(Weekly, 11, a_rank: 5, a_score: 30));
        Assert.Equal(11, player.updateLeaderboard(Weekly, 12, a_rank: 0, a_score: 0));
        Assert.Equal(5, player.getLastRank(Weekly));

        // A result for the period before the current one replaces its rank, here 5 by 4, and
        // leaves period 12 current.
        Assert.Equal(-1, player.updateLeaderboard(Weekly, 11, a_rank: 4, a_score: 31));
        Assert.Equal((12, 4), (player.getCurrentPeriod(Weekly), player.getLastRank(Weekly)));

        Assert.Equal(12, player.updateLeaderboard(Weekly, 13, a_rank: 1, a_score: 3));
        // Period 11 appears once, with the corrected rank. Period 12, closed with rank 0, is not
        // listed.
        Assert.Equal([(11, 4)], player.getLeaderboardHistory(Weekly).Select(result => (result.index, result.rank)));
    });

    [Fact]
    public void A_request_that_was_never_answered_waits_again() => FrameRig.Run(_ =>
    {
        var player = PlayerData.instance;
        player.addPendingRequest("user_2");
        // "user" is waiting from the start, ahead of the one added here. Sending moves a request
        // out of the queue, and it counts as under way until it is removed or reset.
        Assert.Equal(("user", "user_2"), (player.sendNextPendingRequest(), player.sendNextPendingRequest()));

        player.removeSending("user");
        Assert.Null(player.sendNextPendingRequest());
        player.resetSending();

        // Only "user_2" returns, because "user" was removed as answered before the reset.
        Assert.Equal(("user_2", null), (player.sendNextPendingRequest(), player.sendNextPendingRequest()));
    });
}
