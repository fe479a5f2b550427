/*
 * Tests the client behind the leaderboard screen: the bodies it sends, and what it makes of late,
 * failed or unusable answers. Calls on ManagerLeaderboard go out through World.Web and come back
 * through its callbacks while the game steps. Tests that don't replace World.Web.Answer talk to
 * the real boards.
 */
namespace Tovrin.Tests;

public class ManagerLeaderboardTests
{
    [Fact]
    public void The_real_server_understands_every_request() => Play.Fresh(
        game =>
        {
            var client = ManagerLeaderboard.instance;
            var answers = new List<string?>();
            // One handler serves the four callbacks, so the answers are told apart by their order,
            // which follows the calls below.
            void Keep(Dictionary<string, object?>? answer) => answers.Add(Json.Serialize(answer));
            client.setUserCallback += Keep;
            client.addScoreCallback += Keep;
            client.getLeaderboardCallback += Keep;
            client.getRankCallback += Keep;

            PlayerData.instance.updateNickName("\"Ann\"");
            client.setUser("user");
            client.addScore(3);
            client.getLeaderboard(Global.enum_leaderboard_type.country, a_all: false);
            client.getRank(Global.enum_leaderboard_type.weekly, 100);
            game.Step(2);

            // The quotes typed around the name have been filtered out before it was sent.
            Assert.Equal("""{"nickname":"Ann","request":"user"}""", answers[0]);
            Assert.Contains("""
                "p1":{"rank":1,"score":3}
                """, answers[1]);
            Assert.Contains("""
                "l3":{"scores":[3],"nicknames":["Ann"],"countries":["us"]}
                """, answers[2]);
            Assert.Contains("\"w\":100", answers[3]);
            // Requests carry the identifier without its dashes, so it is that form which must not
            // turn up in the log.
            Assert.DoesNotContain(game.World.Log.Lines, line => line.Contains(App.Device.Identifier.Replace("-", "")));
        },
        setup => setup.World.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("west", TimeSpan.FromHours(-5), "", ""));

    [Fact]
    public void A_nickname_cannot_break_out_of_the_body() => Play.Fresh(
        game =>
        {
            PlayerData.instance.updateNickName("Zoë\\\n");
            ManagerLeaderboard.instance.setUser("user");

            Assert.Equal("""{"i":"ab12","c":"us","n":"Zoë\\\u000a"}""", game.World.Web.Requests[^1].Body);
        },
        setup => setup.World.Device.Identifier = "ab-12");

    [Fact]
    public void A_late_answer_does_not_undo_a_later_rename() => Play.Fresh(game =>
    {
        var player = PlayerData.instance;
        // The requests of the start must be settled first, or they could be what keeps
        // HasUnansweredRequests true at the end.
        game.RunUntil(() => !player.HasUnansweredRequests);
        var (first, second) = (Rename("Ann"), Rename("Bea"));

        first.SetResult(new WebAnswer("""{"nickname":"Ann"}"""));
        // The later rename fails, so Bea must stay both the local name and a request still to be
        // sent.
        second.SetResult(WebAnswer.Failure("The server is away."));
        game.Step(3);

        Assert.Equal(("Bea", true), (player.userNickname, player.HasUnansweredRequests));

        // Sends a rename and hands back its open answer, so the test decides when and in which
        // order the two are settled.
        TaskCompletionSource<WebAnswer> Rename(string nickname)
        {
            var answer = new TaskCompletionSource<WebAnswer>();
            game.World.Web.Answer = (_, _) => answer.Task;
            player.updateNickName(nickname);
            player.addPendingRequest(PlayerData.UserRequest);
            ManagerLeaderboard.instance.checkPending();
            return answer;
        }
    });

    [Theory]
    [InlineData("[1]")]
    [InlineData("<html>")]
    [InlineData("{\"w\":1e5}")]
    [InlineData(null)]
    public void An_unusable_answer_or_none_at_all_is_one_error(string? text) => Play.Fresh(game =>
    {
        // For null the task never completes, which leaves it to the client to give up within the
        // 20 seconds below.
        game.World.Web.Answer = (_, _) =>
            text == null ? new TaskCompletionSource<WebAnswer>().Task : Task.FromResult(new WebAnswer(text));
        var answers = new List<Dictionary<string, object?>?>();

        ManagerLeaderboard.instance.addScore(1);
        ManagerLeaderboard.instance.addScoreCallback += answers.Add;
        game.Run(20);

        // Exactly one callback comes, and its answer holds nothing but the error.
        Assert.Equal(["error"], Assert.Single(answers)!.Keys);
    });
}
