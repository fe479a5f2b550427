/*
 * Checks the rules of a player's progress: score by level, starting language, per-level results,
 * play beyond the last level, the first launch date and the number generator. Tests that depend on
 * stored values write them to Preferences first and then call rig.LoadRecords, because loading is
 * what reads and mends them. The win tests then drive the loaded records directly and read the
 * outcome back from the same objects or from Preferences.
 */
namespace Tovrin.Tests;

public class ProgressTests
{
    /// <summary>
    /// Levels 9 and 10 lie on either side of a step from 10 to 20 points, 4999 and 5000 on either
    /// side of the step to 200. Level 12000 shows that the score stays at 200 from there.
    /// </summary>
    [Theory]
    [InlineData(9, 10)]
    [InlineData(10, 20)]
    [InlineData(30, 30)]
    [InlineData(4999, 190)]
    [InlineData(5000, 200)]
    [InlineData(12000, 200)]
    public void A_win_scores_by_its_chapter(int level, int score) =>
        Assert.Equal(score, new PlayerProgress { CurrentLevel = level }.GetScore());

    /// <summary>
    /// Region and script do not matter, so de-AT is German. Serbian is served by Croatian, and
    /// Hindi gives English here although LanguageId has a Hindi member.
    /// </summary>
    [Theory]
    [InlineData("de-AT", LanguageId.German)]
    [InlineData("zh-Hant-TW", LanguageId.Chinese)]
    [InlineData("sr", LanguageId.Croatian)]
    [InlineData("he", LanguageId.Hebrew)]
    [InlineData("hi-IN", LanguageId.English)]
    [InlineData("uk", LanguageId.English)]
    [InlineData("", LanguageId.English)]
    public void A_first_start_follows_the_system_language(string tag, LanguageId language) =>
        Assert.Equal(language, Languages.OfDevice(tag));

    [Fact]
    public void A_level_keeps_its_best_move_count_and_its_latest_booster_flag() => FrameRig.Run(rig =>
    {
        // A result reads moves/passed/no booster. Only the first of these three counts as
        // finished: "true" is not accepted for 1, nor "x" for a move count.
        Preferences.SetString("LevelsCompleted0", "25/1/0");
        Preferences.SetString("LevelsCompleted1", "7/true/0");
        Preferences.SetString("LevelsCompleted2", "x/1/1");
        var chapters = rig.LoadRecords().ChapterProgress;
        Assert.Equal(1, chapters.CountFinishedLevels(0));

        // 30 moves do not beat the stored 25, so only the flag changes. The next win, with 20,
        // lowers the count and clears the flag again.
        chapters.SetWin(30, noBooster: true);
        chapters.PrepareData();
        Assert.Equal("25/1/1", Preferences.GetString("LevelsCompleted0"));
        chapters.SetWin(20, noBooster: false);
        Assert.Equal("20/1/0", Preferences.GetString("LevelsCompleted0"));
    });

    [Fact]
    public void Past_the_last_level_play_goes_on_in_the_second_half_of_the_list() => FrameRig.Run(rig =>
    {
        var records = rig.LoadRecords();
        var (progress, player, count) = (records.Progress, PlayerData.instance, Helpers.LevelCount);
        Assert.Equal((12, count), (player.fakeLevel(12), player.fakeLevel(count)));

        (progress.MaxLevel, progress.CurrentLevel) = (count - 1, 3);
        // Winning level 3 again must not move MaxLevel, which is far ahead of it.
        progress.SetWin();
        Assert.Equal(count - 1, progress.MaxLevel);

        var previous = -1;
        for (var wins = 0; wins < 50; wins++)
        {
            progress.CurrentLevel = progress.MaxLevel;
            records.ChapterProgress.SetWin(10, noBooster: true);
            progress.SetWin();
            // MaxLevel stops at count while the level number shown goes on: the first win here
            // gives count + 0, the next count + 1.
            Assert.Equal((count, count + wins), (progress.MaxLevel, player.fakeLevel(count)));
            Assert.InRange(player.endlessLevel, count / 2, count - 1);
            // Arguments are evaluated from left to right, so the old value is compared with the
            // new one before it is replaced for the next round.
            Assert.NotEqual(previous, previous = player.endlessLevel);
        }
    });

    /// <summary>
    /// Dates are day.month.year. 31 February does not exist, so it is replaced just as an empty
    /// text is, and the replacement is written back to Preferences.
    /// </summary>
    [Theory]
    [InlineData("5.3.2024", "5.3.2024")]
    [InlineData("31.2.2024", "18.3.2026")]
    [InlineData("", "18.3.2026")]
    public void The_first_launch_date_is_kept_unless_it_is_no_date(string stored, string kept) => FrameRig.Run(rig =>
    {
        Preferences.SetString("FirstLaunchTime", stored);
        var date = rig.LoadRecords().CumulatedData.FirstLaunchTime;
        Assert.Equal(kept, $"{date.Day}.{date.Month}.{date.Year}");
        Assert.Equal(kept, Preferences.GetString("FirstLaunchTime"));
    });

    [Fact]
    public void The_generator_gives_its_fixed_sequence()
    {
        var random = new PseudoRand16(0);
        Assert.Equal([36520, 8796], [random.next(), random.next()]);
    }
}
