/*
 * Feeds hand-written answers to the game in place of the board server's and checks what the
 * player's data keeps of them. The scripted text goes into World.Web.Answer, ManagerLeaderboard
 * asks for the boards, and a few steps let the answer through. PlayerData then shows the outcome
 * in its current periods and its history. The tests work with offsets from the week and month that
 * the game already holds after its start, so those must be read before the first scripted answer.
 */
namespace Tovrin.Tests;

public class BoardAnswerTests
{
    private const Global.enum_leaderboard_type Weekly = Global.enum_leaderboard_type.weekly;
    private const Global.enum_leaderboard_type Monthly = Global.enum_leaderboard_type.monthly;

    [Fact]
    public void Only_this_period_and_the_one_before_by_the_local_clock_are_filed() => Play.Fresh(
        game =>
        {
            var player = PlayerData.instance;
            var (week, month) = (player.getCurrentPeriod(Weekly), player.getCurrentPeriod(Monthly));
            // The cases below are offsets from these two numbers, so both must be known before the
            // web is replaced.
            Assert.True(week > 0 && month > 0);

            (int Week, int Month, bool Filed)[] answers =
            [
                (99999, month, false),
                (week + 1, month, false),
                (week - 2, month, false),
                (week, month + 1, false),
                (week, month - 2, false),
                (week, -1, false),
                (week - 1, month - 1, true),
                (week, month, true),
            ];
            // One game plays through the whole table, so a wrongly filed answer would also upset
            // the rows after it.
            foreach (var (answerWeek, answerMonth, filed) in answers)
            {
                // Three dollar signs make triple braces the placeholders, so the double brace that
                // ends the JSON stays plain text.
                var text = $$$"""
                    {"w":{{{answerWeek}}},"m":{{{answerMonth}}},"p1":{"rank":1,"score":5},"p2":{"rank":1,"score":5}}
                    """;
                game.World.Web.Answer = (_, _) => Task.FromResult(new WebAnswer(text));
                game.World.Web.Requests.Clear();
                ManagerLeaderboard.instance.getLeaderboard(Global.enum_leaderboard_type.none, a_all: true);
                game.Step(3);

                var archived = player.getLeaderboardHistory(Weekly).Any(result => result.index == answerWeek);
                // The filed answer for week - 1 and month - 1 must not turn the current periods
                // back.
                Assert.Equal((week, month), (player.getCurrentPeriod(Weekly), player.getCurrentPeriod(Monthly)));
                // Just a week that is over goes into the history. For week - 1 that gives true,
                // while the last row is filed too but names the running week, so false is
                // expected.
                Assert.Equal(filed && answerWeek < week, archived);
                // No period closes in these cases, so there is no final rank to ask for.
                Assert.DoesNotContain(game.World.Web.Requests, request => request.Address.EndsWith("/rank", StringComparison.Ordinal));
            }
        },
        setup => setup.WithLeaderboard());

    [Fact]
    public void A_negative_rank_or_score_is_dropped_with_the_whole_answer() => Play.Fresh(
        game =>
        {
            var player = PlayerData.instance;
            var (week, month) = (player.getCurrentPeriod(Weekly), player.getCurrentPeriod(Monthly));
            // The sound result has rank 2, which none of the bad answers use, so the history tells
            // at the end which one was kept.
            Answer(game, $$$"""{"w":{{{week}}},"m":{{{month}}},"p1":{"rank":2,"score":7}}""");

            // The last two entries pair a sound p1 with a fault elsewhere. If just the faulty part
            // were dropped, rank 1 would replace rank 2.
            string[] impossible =
            [
                """ "p1":{"rank":-3,"score":-2147483648} """,
                """ "p1":{"rank":-3,"score":2147483647} """,
                """ "p1":{"rank":1,"score":-1} """,
                """ "p1":{"rank":1,"score":9},"p2":{"rank":-1,"score":9} """,
                """ "p1":{"rank":1,"score":9},"l1":{"scores":[-5],"nicknames":["a"],"countries":["us"]} """,
            ];
            foreach (var entries in impossible)
                Answer(game, $$$"""{"w":{{{week}}},"m":{{{month}}},{{{entries}}}}""");
            Answer(game, $$$"""{"w":-1,"m":{{{month}}},"p1":{"rank":1,"score":9}}""");

            // A rank of 0 is no rank yet; the week that it closes keeps the last sound result.
            game.Time.Advance(TimeSpan.FromDays(7));
            // The clock had to move on by a week first, since a week ahead of the local clock is
            // not filed.
            Answer(game, $$$"""{"w":{{{week + 1}}},"m":{{{month}}},"p1":{"rank":0,"score":0}}""");
            Assert.Equal(week + 1, player.getCurrentPeriod(Weekly));
            var archived = player.getLeaderboardHistory(Weekly).Select(result => (result.index, result.rank));
            Assert.Equal([(week, 2)], archived);
        },
        setup => setup.WithLeaderboard());

    // A server counts a device's clock as right within ten minutes of its own, so near a turnover either may be first.
    [Theory]
    [InlineData(9, true)]
    [InlineData(11, false)]
    public void The_next_period_is_filed_within_ten_minutes_of_its_start(int minutesBefore, bool filed) => Play.Fresh(
        game =>
        {
            var player = PlayerData.instance;
            var (week, month) = (player.getCurrentPeriod(Weekly), player.getCurrentPeriod(Monthly));
            game.World.Web.Requests.Clear();
            Answer(game, $$$"""
                {"w":{{{week + 1}}},"m":{{{month + 1}}},"p1":{"rank":1,"score":3},"p2":{"rank":1,"score":3}}
                """);

            // At 9 minutes before the turnover the game moves on to both new periods, at 11 it
            // stays in the old ones.
            var (nextWeek, nextMonth) = filed ? (week + 1, month + 1) : (week, month);
            Assert.Equal((nextWeek, nextMonth), (player.getCurrentPeriod(Weekly), player.getCurrentPeriod(Monthly)));
            // Week and month close together here, and two rank requests are expected for them.
            Assert.Equal(filed ? 2 : 0, game.World.Web.Requests.Count(request => request.Address.EndsWith("/rank")));
        },
        setup =>
        {
            // Monday the first of June begins a week and a month.
            var turnover = new DateTimeOffset(2026, 6, 1, 0, 0, 0, TimeSpan.Zero);
            // The boards' own clock stands at 23:40, so the game's start still learns the old
            // periods from them.
            setup.WithLeaderboard().Boards.Time = new ManualTime(turnover - TimeSpan.FromMinutes(20));
            // The device's clock shows 23:51 or 23:49, one minute to either side of the limit at
            // 23:50.
            setup.World.Time.UtcNow = turnover - TimeSpan.FromMinutes(minutesBefore);
        });

    /// <summary>
    /// Asks for the boards and steps until the given text has been taken in. The reply stays in
    /// place afterwards, so follow-up requests such as those for a rank get the same text.
    /// </summary>
    private static void Answer(HeadlessGame game, string text)
    {
        game.World.Web.Answer = (_, _) => Task.FromResult(new WebAnswer(text));
        ManagerLeaderboard.instance.getLeaderboard(Global.enum_leaderboard_type.none, a_all: true);
        game.Step(3);
    }
}
