/*
 * Checks saving at two levels. Play.In runs a whole game on a data folder, and a second run on the
 * same folder acts as the restart; its setup callback plants stored values before the game loads
 * them. FrameRig tests work on Persistent and PlayerData directly, where timing and file contents
 * can be observed. A record that cannot be used as it stands is copied to a file ending in
 * .damaged before play goes on, which is why many tests finish by comparing that copy with the
 * planted text.
 */
using static System.FormattableString;

namespace Tovrin.Tests;

/// <summary>What is kept across a restart, and what becomes of a record that is damaged.</summary>
public class SavingTests
{
    /// <summary>
    /// Looked up again at each use, so that after a restart it gives the records of the running
    /// game and not those of the one before.
    /// </summary>
    private static IPersistentProgressService Records => AllServices.Container.Single<IPersistentProgressService>();

    [Fact]
    public void Progress_settings_and_the_player_record_survive_a_restart()
    {
        using var folder = new TemporaryFolder();
        Play.In(folder, _ =>
        {
            // The line breaks are for reading only and are removed before comparing. The
            // comparison is exact, so renaming, adding or reordering a field fails here.
            const string fresh = """
                {"ModeId":1,"MaxLevel":0,"CurrentLevel":0,"SumScore":0,"BackgroundIndex":0,"CapIndex":0,"BallIndex":0,
                "ExtraTubes":5,"Sink":5,"Hint":5,"Undo":5,"Moves":0}
                """;
            Assert.Equal(fresh.ReplaceLineEndings(""), Preferences.GetString("Progress"));
            (Records.Progress.ModeId, Records.Progress.BackgroundIndex) = (ModeId.Daily, 3);
            Records.Settings.LanguageId = LanguageId.Hebrew;
            // The call takes no value: it flips the setting, and Music is stored as false below.
            Records.Settings.SetSettingBool(SettingBoolId.Music);
            AllServices.Container.Single<ISaveLoadService>().SaveProgress();
            AllServices.Container.Single<ISaveLoadService>().SaveSettings();
            Assert.Equal(
                """{"AccountData":{"IsLogged":false},"LanguageId":21,"Music":false,"Sound":true,"Vibration":true}""",
                Preferences.GetString("Settings"));

            // The game quits before this delayed save is due.
            PlayerData.instance.updateNickName("Zoë");
            // The new nickname must be there in the second run, so quitting has to write out a
            // save that is still pending.
            PlayerData.instance.save();
        });

        Play.In(folder, _ =>
        {
            // Daily mode was saved above, yet a restart begins in the base mode.
            Assert.Equal(ModeId.Base, Records.Progress.ModeId);
            Assert.Same(BackgroundArt.Scene(3), Theme.instance.getBackground()?.spriteImage);
            Assert.Equal(("Hebrew", false), (Localization.Language, Records.Settings.Music));
            Assert.Equal(("Zoë", false), (PlayerData.instance.userNickname, Primary.instance.firstLaunch));
        });
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void Stored_choices_that_name_nothing_still_give_a_game(int choice) => Play.Fresh(
        game =>
        {
            Assert.Equal("English", Localization.Language);
            // The themes page and the level played below both run with the planted background, cap
            // and ball choices.
            game.OpenSettings(onThemes: true);
            Primary.instance.uiFactory.Hide(WindowId.Settings);
            game.Run(1);
            game.OpenGame();
            game.WinLevel();
            Assert.Equal(3, Records.Progress.MaxLevel);
        },
        setup =>
        {
            // Invariant keeps the minus sign of -1 independent of the machine's culture. With two
            // dollar signs, single braces are plain JSON and double ones hold a value.
            setup.AtLevel(2).Preferences["Progress"] = Invariant($$"""
                {"MaxLevel":2,"CurrentLevel":2,"BackgroundIndex":{{choice}},"CapIndex":{{choice}},
                "BallIndex":{{choice}}}
                """);
            setup.Preferences["Settings"] = Invariant($$"""{"LanguageId":{{choice}}}""");
        });

    /// <summary>
    /// One text breaks off in the middle of a key; the other is valid JSON but an array instead of
    /// an object. Both cost the whole record, since no field can be taken from them.
    /// </summary>
    [Theory]
    [InlineData("{\"MaxLevel\":40,\"Curr")]
    [InlineData("[40,40]")]
    public void Damaged_progress_is_kept_aside_and_the_game_starts_fresh(string damaged)
    {
        using var folder = new TemporaryFolder();
        Play.In(
            folder,
            _ =>
            {
                // A fresh record has level 0 and 5 hints, so nothing of the planted level 40 may
                // show.
                Assert.Equal((0, 5), (Records.Progress.MaxLevel, Records.Progress.Hint));
                Assert.Equal("English", Localization.Language);
            },
            setup =>
            {
                setup.AtLevel(40).Preferences["Progress"] = damaged;
                setup.Preferences["Settings"] = """{"LanguageId":22}""";
            });

        Assert.Equal(damaged, File.ReadAllText(folder["progress.damaged"]));
    }

    /// <summary>
    /// The level is capped at 10,000, so 2147483647 becomes 10,000 and one win gives 10,001.
    /// Choices outside their list and negative counts become 0, while the valid level 20 is kept
    /// and becomes 21.
    /// </summary>
    [Theory]
    [InlineData("""{"MaxLevel":2147483647,"CurrentLevel":2147483647}""", 10_001)]
    [InlineData("""{"MaxLevel":20,"BackgroundIndex":99,"CapIndex":99,"BallIndex":99}""", 21)]
    [InlineData("""{"MaxLevel":20,"BackgroundIndex":-9,"CapIndex":-9,"BallIndex":-9,"Hint":-9}""", 21)]
    public void Absurd_progress_is_kept_aside_and_mended_so_that_play_goes_on(string absurd, int levelAfterAWin)
    {
        using var folder = new TemporaryFolder();
        // The first run only loads, mends and quits. The second has no setup, so it plays on what
        // the first one left behind.
        Play.In(folder, _ => { }, setup =>
        {
            setup.AtLevel(0).Preferences["Progress"] = absurd;
            setup.Preferences[EventProgress.PassedLevelsKey] = -9;
        });

        Play.In(folder, game =>
        {
            game.WinFromHome();
            Assert.Equal(levelAfterAWin, PlayerData.instance.fakeLevel(Records.Progress.MaxLevel));
            Assert.True(Records.Progress is { BackgroundIndex: 0, CapIndex: 0, BallIndex: 0, Hint: 0 });
            Assert.Equal(0, Records.EventProgress.PassedLevel);
        });

        // Assert.Single also proves that the second run found nothing more to set aside.
        Assert.Equal(absurd, File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path, "progress.*"))));
    }

    [Theory]
    [InlineData("not a record")]
    [InlineData("""{"version":-1,"ranking":{"xp":7}}""")]
    public void A_damaged_save_file_is_kept_aside_and_the_record_starts_fresh(string damaged) => FrameRig.Run(rig =>
    {
        var path = Path.Combine(App.DataFolder, "data");
        // Written through Persistent, so that the file itself is readable and only the record
        // inside it is wrong.
        Persistent.instance.save(damaged, a_immediate: true);
        // Taken before loading, because the save below overwrites this file.
        var bytes = File.ReadAllBytes(path);

        rig.LoadRecords();
        PlayerData.instance.save(a_immediate: true);

        // The version of -1 rejects the record as a whole: its 7 xp are not carried over.
        Assert.Equal((true, 0), (PlayerData.instance.firstLaunch, PlayerData.instance.rankingXp));
        Assert.Equal(bytes, File.ReadAllBytes(path + ".damaged"));
    });

    [Fact]
    public void A_new_record_has_its_layout_and_is_stored_scrambled() => FrameRig.Run(rig =>
    {
        // An offset of three and a half hours shows the rounding: the record stores -3, cut
        // towards zero.
        rig.World.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(-3.5), "", "");
        rig.SetDate(2024, 1, 1, hour: 5);
        PlayerData.instance.save(a_immediate: true);
        // Even an immediate save writes nothing until the records have been loaded, so an early
        // call cannot replace a good file with an empty record.
        Assert.Equal("", Persistent.instance.load());

        rig.LoadRecords();
        PlayerData.instance.save(a_immediate: true);

        const string layout = """
            {"version":0,"build":10112,"created":90,"firstlaunch":true,"main":{},"events":{},
            "ranking":{"current":1,"xp":0},
            "leaderboard":{"1":{"c":{},"h":{}},"2":{"c":{},"h":{}},"3":{"c":{},"h":{}},"pending":["user"]},
            "user":{"country":"us"},"tz":-3,
            "locks":{"leaderboard":true,"event":true},"notify":{"leaderboard":true,"event":true}}
            """;
        Assert.Equal(layout.ReplaceLineEndings(""), Persistent.instance.load());
        // The loaded text contains "version" but the file does not, so load must undo the
        // scrambling that save applies.
        Assert.DoesNotContain("version", File.ReadAllText(Path.Combine(App.DataFolder, "data")));
    });

    [Fact]
    public void A_burst_of_saves_writes_once_and_a_failed_write_keeps_the_old_file() => FrameRig.Run(rig =>
    {
        var file = Persistent.instance;
        file.save("first");
        rig.Stage.Run(0.15f);
        file.save("second");
        rig.Stage.Run(0.15f);
        // Each save restarts the wait. At 0.30 the first would have been due, but the second, made
        // at 0.15, pushed it back; 0.25 after that second save the file is there.
        Assert.Equal("", file.load());
        rig.Stage.Run(0.1f);
        Assert.Equal("second", file.load());

        // A folder under the name of the temporary file makes the write fail before the real file
        // is replaced.
        Directory.CreateDirectory(Path.Combine(App.DataFolder, "data.tmp"));
        rig.World.Log.Expect("The save file could not be written");
        file.save("third", a_immediate: true);
        Assert.Equal("second", file.load());
    });
}
