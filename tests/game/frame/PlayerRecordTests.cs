/*
 * Starts the headless game on stored values that have the right kind but lie outside their ranges,
 * plays on where that matters, and checks the screen, PlayerData and the files left behind. Setup
 * fills the preferences and the save before the start, and the script then drives the game.
 * Whether data.damaged exists afterwards is part of several tests: it tells a record that was
 * mended from one accepted as it stood.
 */
namespace Tovrin.Tests;

/// <summary>What a start makes of a save file with fields out of their ranges, and of counts at their ends.</summary>
public class PlayerRecordTests
{
    private const int Levels = 10_000;

    private static IPersistentProgressService Records => AllServices.Container.Single<IPersistentProgressService>();

    private static PlayerData Player => PlayerData.instance;

    /// <summary>
    /// With 10,000 levels the valid range is 5,000 to 9,999. The cases lie far above it, below
    /// zero, just under its start at 4,999 and just past its end at 10,000.
    /// </summary>
    [Theory]
    [InlineData(20_000, true)]
    [InlineData(-1, true)]
    [InlineData(Levels / 2 - 1, true)]
    [InlineData(Levels, false)]
    public void An_endless_level_outside_the_lists_second_half_is_drawn_afresh(int stored, bool passedTutorials)
    {
        using var folder = new TemporaryFolder();
        Play.In(
            folder,
            game =>
            {
                // Without the PassedTutorial1 preference the game goes straight to a board, so
                // there is no home screen to wait for.
                if (passedTutorials)
                {
                    // The button shows the stored endless-fake plus one: 10,005 gives Level 10006,
                    // and the win below stores that number.
                    Assert.Equal("Level 10006", game.AwaitHome().playText.Text);
                    game.Click(UiHome.instance.playButton);
                }

                game.WaitForBoard();
                Assert.InRange(Player.endlessLevel, Levels / 2, Levels - 1);
                game.WinLevel();
                Assert.Equal(10_006, Player.fakeLevel(Records.Progress.MaxLevel));
            },
            setup =>
            {
                // Invariant formatting writes the -1 with a plain minus sign in any culture, as
                // JSON needs.
                setup.AtLevel(Levels).WithPlayerRecord(FormattableString.Invariant(
                    $$$"""{"version":0,"main":{"endless-level":{{{stored}}},"endless-fake":10005}}"""));
                if (!passedTutorials)
                    setup.Preferences.Remove("PassedTutorial1");
            });

        // A new endless level is drawn without the record being treated as damaged.
        Assert.False(File.Exists(folder["data.damaged"]));
    }

    [Fact]
    public void A_field_out_of_its_range_is_mended_alone_and_the_rest_of_the_record_is_kept()
    {
        using var folder = new TemporaryFolder();
        // Sound fields stand beside broken ones here, such as endless-level 7777, month 5 and
        // medal 120, to show that mending one leaves its neighbours alone.
        const string stored = """
            {"version":0,"main":{"endless-level":7777,"endless-fake":10005},
            "ranking":{"current":41,"xp":3000000000,"reward":-4},
            "leaderboard":{"1":{"c":{"p":99999999,"r":2,"s":9},
            "h":{"120":[2,40],"121":[-1,5],"x":[1,1],"122":[3,-2]}},
            "2":{"c":{"p":5,"r":-3,"s":-2147483648},"h":{}},"pending":["user_2","ghost"],"sending":["drop"]},
            "user":{"country":"DE","nickname":"Zoë"},"tz":-2147483648,"locks":{"wins":-12}}
            """;
        Play.In(
            folder,
            game =>
            {
                Assert.Equal("Rank 40", game.AwaitHome().badge.rankText.Text);
                Assert.Equal(("Zoë", "de"), (Player.userNickname, Player.userCountry));
                // The stored 3,000,000,000 does not fit an int, yet it counts as too much rather
                // than as unreadable, and ends at the top of the allowed XP.
                Assert.Equal(Helpers.xpMax(PlayerData.MaxRank - 1), Player.rankingXp);
                // Each number moves to the nearest end of its range: -12 wins become 0, and the
                // lowest int as time zone becomes -12.
                Assert.Equal((0, 7777, -12), (Player.unlockWins, Player.endlessLevel, Player.tz));
                // A week that far off cannot be mended to a near one, so it becomes no period at
                // all, while the month's 5 is kept despite the bad numbers beside it.
                Assert.Equal(PlayerData.NoPeriod, Player.getCurrentPeriod(Global.enum_leaderboard_type.weekly));
                Assert.Equal(5, Player.getCurrentPeriod(Global.enum_leaderboard_type.monthly));
                // Medals 121 and 122 fall to a negative number each and "x" to its key, which is
                // no period; medal 120 survives.
                Assert.Equal(
                    [(120, 2)],
                    Player.getLeaderboardHistory(Global.enum_leaderboard_type.weekly).Select(m => (m.index, m.rank)));
                // The stored queues hold names such as "ghost"; they must not leave a request
                // waiting for ever.
                game.RunUntil(() => !Player.HasUnansweredRequests, what: "every request is answered");
            },
            setup => setup.AtLevel(Levels).WithPlayerRecord(stored));

        // The copy holds the text exactly as it came, so nothing that mending dropped is lost.
        Assert.Equal(stored, Persistent.Read(folder["data.damaged"]));
    }

    [Fact]
    public void A_journal_that_holds_no_player_record_is_dropped_and_the_save_file_kept()
    {
        using var folder = new TemporaryFolder();
        Play.In(
            folder,
            game =>
            {
                Assert.Equal(("Rank 3", 30), (game.AwaitHome().badge.rankText.Text, Player.rankingXp));
                Assert.Contains(game.World.Log.Lines, line => line.Contains("holds no player record"));
                // The journal is emptied, so the next start does not meet it again.
                Assert.Equal("", Preferences.GetString("PlayerDataJournal"));
            },
            setup =>
            {
                // "hello", scrambled and encoded as the journal is.
                setup.AtLevel(8).Preferences["PlayerDataJournal"] = "9S6OW/I=";
                // The save file is sound, so rank 3 and 30 XP must come from it once the journal
                // is refused.
                setup.WithPlayerRecord("""{"version":0,"ranking":{"current":3,"xp":30},"locks":{"wins":9}}""");
            });

        Assert.False(File.Exists(folder["data.damaged"]));
        Assert.Contains("\"xp\":30", Persistent.Read(folder["data"]));
    }

    /// <summary>
    /// Board 1 counts weeks and board 2 months. Minus 3,000,000 weeks are 21,000,000 days or about
    /// 1.8e19 ticks, twice what a long holds, so a range check made after the multiplication could
    /// pass.
    /// </summary>
    [Theory]
    [InlineData("1", "99999999", "")]
    [InlineData("1", "2147483647", "")]
    [InlineData("1", "-99999999", "")]
    // Before the current week, and so far before the first that its days counted in ticks would wrap onto the calendar.
    [InlineData("1", "-3000000", "\"p\":101")]
    [InlineData("2", "999999", "")]
    [InlineData("2", "-999999", "")]
    public void A_medal_of_a_period_that_no_calendar_holds_is_dropped(string board, string period, string current) =>
        Play.Fresh(
            game =>
            {
                game.OpenLeaderboard();
                game.OpenMedals();
                // The medals open on the weekly tab, so a monthly medal is looked for after
                // changing tabs.
                if (board == "2")
                    game.ChooseTab(UiAchievements.instance.tabs[BoardTab.Month]);
                // Only the medal of period 100, with rank 7, may have a live cell; the impossible
                // one had rank 1.
                var cell = Assert.Single(
                    UiAchievements.instance.Node.FindAll<GridAchievement>(), cell => cell.Node.IsLive);
                Assert.Equal("7", cell.medal.Rank.Text);
            },
            setup => setup.WithLeaderboard().WithPlayerRecord($$$"""
                {"version":0,"leaderboard":{"{{{board}}}":{"c":{{{{current}}}},
                "h":{"{{{period}}}":[1,50],"100":[7,20]} } } }
                """));

    [Fact]
    public void Counts_that_a_win_adds_to_stop_at_the_largest_number()
    {
        using var folder = new TemporaryFolder();
        Play.In(
            folder,
            game =>
            {
                // The button normally shows one more than the stored number, which would wrap to
                // -2147483648 here.
                Assert.Equal("Level 2147483647", game.AwaitHome().playText.Text);
                game.Click(UiHome.instance.playButton);
                game.WaitForBoard();
                Assert.Equal("Level 2147483647", UiGame.instance.levelTxt.Text);
                game.WinLevel();
                Assert.DoesNotContain("-", game.AwaitWinButtons().xp.txt.Text, StringComparison.Ordinal);
            },
            setup =>
            {
                // SumScore starts 7 below the largest int, so the win has to run into the limit
                // rather than begin at it.
                setup.AtLevel(Levels).Preferences["Progress"] = $$"""
                    {"ModeId":1,"MaxLevel":{{Levels}},"CurrentLevel":{{Levels}},"SumScore":2147483640}
                    """;
                (setup.Preferences["GamesWon"], setup.Preferences["TotalGames"]) = (int.MaxValue, int.MaxValue);
                setup.WithPlayerRecord("""
                    {"version":0,"main":{"endless-level":7777,"endless-fake":2147483647},
                    "ranking":{"current":1,"xp":2147483646,"reward":2147483647},"locks":{"wins":2147483647}}
                    """);
            });

        // The second start reads back what was saved, which shows that the limits hold in storage
        // and not just on the screen.
        Play.In(folder, _ =>
        {
            Assert.Equal((int.MaxValue, int.MaxValue), (Records.Progress.SumScore, Records.CumulatedData.GamesWon));
            Assert.Equal(int.MaxValue, Records.CumulatedData.TotalGames);
            Assert.Equal((int.MaxValue, int.MaxValue), (Player.unlockWins, Player.fakeLevel(Levels)));
            Assert.InRange(Player.rankingXp, 0, Helpers.xpMax(PlayerData.MaxRank - 1));
            // No more games can have raised the rank than it has risen, so the stored count is read as none; the
            // win's rank-up is the one.
            Assert.Equal(1, Player.rankingReward);
        });
    }
}
