/*
 * Starts the headless game on a save record changed in one place, then checks both the screen and
 * PlayerData. The wrong-kind cases start twice in one folder: the first start is given the record,
 * the second finds only what the first one saved, which shows that the mended record loads in the
 * same way. The text as it came is expected in data.damaged.
 */
namespace Tovrin.Tests;

/// <summary>What a start makes of a save file with a member of the wrong kind, or members that disagree.</summary>
public class PlayerRecordKindTests
{
    // Rank 5 runs from 72 to 101 XP; the leaderboard is open, with a medal from a closed week.
    private const string Record = """
        {"version":0,"created":500,"main":{"endless-fake":10005},"ranking":{"current":5,"xp":80},
        "leaderboard":{"1":{"c":{"p":101,"r":3,"s":0},"h":{"100":[2,40]}},"2":{"c":{},"h":{}},"3":{"c":{},"h":{}}},
        "user":{"country":"de","nickname":"Zoë"},"tz":2,"locks":{"wins":9},"notify":{}}
        """;

    /// <summary>
    /// A property asks for the instance at each use; a field would keep whichever one it saw first,
    /// across several starts.
    /// </summary>
    private static PlayerData Player => PlayerData.instance;

    [Theory]
    [InlineData("\"xp\":80", "\"xp\":\"80\"")]
    [InlineData("\"current\":5", "\"current\":\"5\"")]
    [InlineData("\"country\":\"de\"", "\"country\":7")]
    [InlineData("\"nickname\":\"Zoë\"", "\"nickname\":[\"Zoë\"]")]
    [InlineData("\"nickname\":\"Zoë\"", "\"nickname\":1e400")]
    [InlineData("\"h\":{\"100\":[2,40]}", "\"h\":{\"100\":[2,\"40\"],\"101\":[1,9]}")]
    [InlineData("\"main\":{\"endless-fake\":10005}", "\"main\":7")]
    [InlineData("\"tz\":2", "\"tz\":2e0,\"list\":[1,\"a\",null]")]
    [InlineData("\"created\":500", "\"created\":\"500\"")]
    public void A_member_of_the_wrong_kind_costs_that_member_alone(string member, string wrong)
    {
        using var folder = new TemporaryFolder();
        // The member must stand in Record exactly as written, or nothing is replaced. Removing the
        // line endings keeps the stored text the same however the source is checked out.
        var stored = Record.ReplaceLineEndings("").Replace(member, wrong, StringComparison.Ordinal);
        Play.In(folder, AssertKept, setup => setup.AtLevel(8).WithRemoteValues(("LeaderboardWins", "3"))
            .WithPlayerRecord(stored));
        // No record is passed here, so this start reads the save left by the first one.
        Play.In(folder, AssertKept, setup => setup.WithRemoteValues(("LeaderboardWins", "3")));

        Assert.Equal(stored, Persistent.Read(folder["data.damaged"]));
        // A single copy shows that the second start found nothing more to mend.
        Assert.Single(Directory.GetFiles(folder.Path, "data.damaged*"));

        void AssertKept(HeadlessGame game)
        {
            // Tells from the changed text which value is gone: for "xp":80 only Lost("xp") is
            // true, so the other checks expect the stored values.
            bool Lost(string name) => member.StartsWith($"\"{name}\"", StringComparison.Ordinal);
            Assert.Equal("Rank 5", game.AwaitHome().badge.rankText.Text);
            Assert.False(Primary.instance.firstLaunch);
            Assert.False(Player.leaderboardLocked || UiHome.instance.leaderboard.locked.IsActive);
            // A lost XP falls back to 72, the start of rank 5, so the rank itself is kept.
            Assert.Equal(Lost("xp") ? 72 : 80, Player.rankingXp);
            Assert.Equal(
                (Lost("nickname") ? "" : "Zoë", Lost("country") ? "us" : "de"),
                (Player.userNickname, Player.userCountry));
            // One wrong number in a medal costs the whole history, including the well-formed medal
            // of period 101.
            Assert.Equal(Lost("h") ? 0 : 1, Player.getLeaderboardHistory(Global.enum_leaderboard_type.weekly).Count);
            Assert.Equal(Lost("main") ? Helpers.LevelCount : 10_005, Player.fakeLevel(Helpers.LevelCount));
            // Holds in the 2e0 case too, although Json refuses that form and the mixed list beside
            // it.
            Assert.Equal(2, Player.tz);
        }
    }

    /// <summary>
    /// The XP lies far above rank 2 in one case and below its start in the other. The stored rank
    /// wins, and the XP has to be brought into line with it, or a win could climb many ranks at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(2, int.MaxValue - 1)]
    [InlineData(2, 0)]
    public void A_rank_and_xp_that_disagree_give_one_rank_up_for_one_win(int rank, int xp)
    {
        using var folder = new TemporaryFolder();
        Play.In(
            folder,
            game =>
            {
                Assert.Equal($"Rank {rank}", game.AwaitHome().badge.rankText.Text);
                game.WinFromHome();
                // A minus sign would show that adding the win's XP had wrapped past the largest
                // int.
                Assert.DoesNotContain("-", game.AwaitWinButtons().xp.txt.Text, StringComparison.Ordinal);
                Assert.InRange(Player.rankingCurrent, rank, rank + 1);
                Assert.InRange(Records.Progress.Hint, 5, 6);
            },
            setup => setup.AtLevel(40).WithPlayerRecord($$$"""
                {"version":0,"ranking":{"current":{{{rank}}},"xp":{{{xp}}}}}
                """));
        Assert.True(File.Exists(folder["data.damaged"]));
    }

    private static IPersistentProgressService Records => AllServices.Container.Single<IPersistentProgressService>();
}
