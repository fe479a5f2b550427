/*
 * Puts a table of bad posts to the board service directly, without HTTP, and expects the exact
 * error for each. The database must then hold no player and no score, and a proper score must
 * still count. Posts come from Ada's simulated device where only one thing is wrong, and are
 * written by hand where the JSON itself is.
 */
namespace Tovrin.Boards.Tests;

public sealed class BadInputTests : BoardFixture
{
    /// <summary>
    /// Some cases sit just past an edge: 4 is impossible though 3 is accepted below, and (1L
    /// &lt;&lt; 32) + 1 would pass for 1 if it were cut to 32 bits. The lone surrogate comes twice,
    /// as a JSON escape and as a raw character.
    /// </summary>
    [Fact]
    public void BadRequestsAreRefusedAndLeaveNothingBehind()
    {
        (Post Post, string Error)[] cases =
        [
            (new("/user", ""), "malformed request"),
            (new("/user", "null"), "malformed request"),
            (new("/user", "[1]"), "malformed request"),
            (new("/user", """{"i":"a","c":"fr"}"""), "malformed request"),
            (new("/user", """{"i":7,"c":"fr","n":"Ada"}"""), "malformed request"),
            (new("/user", """{"i":"a","c":"fr","n":"\ud83d"}"""), "malformed request"),
            (new("/user", "{\"i\":\"a\",\"c\":\"fr\",\"n\":\"\ud83d\"}"), "malformed request"),
            (Ada.User(new string('x', 3000), "Ada"), "body too large"),
            (Ada.User("fr", "seventeen letters"), "nickname too long"),
            (Ada.User("fr", "Ada") with { Path = "/admin" }, "unknown path"),
            (new SimulatedDevice("").Score(1), "bad device id"),
            (new("/score", """{"i":"a","d":""}"""), "malformed payload"),
            (new("/score", """{"i":"a","d":"0"}"""), "malformed payload"),
            (new("/score", """{"i":"a","d":"not hex"}"""), "malformed payload"),
            (new SimulatedDevice("a", new Scrambling(FixedDigit: 1)).Score(1), "malformed payload"),
            (Ada.Scrambled("/score", "2/0/0/99999999999999999999"), "malformed payload"),
            (Ada.Scrambled("/score", "2/0/0/1", checksumError: 1), "wrong checksum"),
            (Ada.Scrambled("/score", "3/0/0/1"), "unknown protocol version"),
            (Ada.Scrambled("/score", "2/0/0/1/1"), "malformed request"),
            (Ada.Score(0), "impossible score"),
            (Ada.Score(-1), "impossible score"),
            (Ada.Score(4), "impossible score"),
            (Ada.Score((1L << 32) + 1), "impossible score"),
            (Ada.Leaderboard(4), "unknown board"),
            (Ada.Rank(0, Week), "unknown board"),
            (Ada.Rank(Weekly, -1), "malformed request"),
            (Ada.Rank(Monthly, Month + 1), "that period has not begun"),
        ];

        Assert.All(cases, bad => Assert.Equal($$"""{"error":"{{bad.Error}}"}""", Send(bad.Post)));
        Assert.Equal(0L, RunSql("SELECT (SELECT count(*) FROM players) + (SELECT count(*) FROM scores)"));
        // Rank 1 with score 3 shows that no refused post has taken a place or blocked Ada's
        // device.
        Assert.Equal((1, 3), Result(Ada.Score(3), Weekly));
    }
}
