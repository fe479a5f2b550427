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
            foreach (var (answerWeek, answerMonth, filed) in answers)
            {
                var text = $$$"""
                    {"w":{{{answerWeek}}},"m":{{{answerMonth}}},"p1":{"rank":1,"score":5},"p2":{"rank":1,"score":5}}
                    """;
                game.World.Web.Answer = (_, _) => Task.FromResult(new WebAnswer(text));
                game.World.Web.Requests.Clear();
                ManagerLeaderboard.instance.getLeaderboard(Global.enum_leaderboard_type.none, a_all: true);
                game.Step(3);

                var archived = player.getLeaderboardHistory(Weekly).Any(result => result.index == answerWeek);
                Assert.Equal((week, month), (player.getCurrentPeriod(Weekly), player.getCurrentPeriod(Monthly)));
                Assert.Equal(filed && answerWeek < week, archived);
                Assert.DoesNotContain(game.World.Web.Requests, request => request.Address.EndsWith("/rank", StringComparison.Ordinal));
            }
        },
        setup => setup.WithLeaderboard());
}
