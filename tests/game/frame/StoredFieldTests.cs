/*
 * Checks field-by-field repair of stored records. Each test plants a record in the preferences,
 * runs the game once to load and mend it, then runs it again without setup to prove that the
 * mended values were the ones saved. With builds the faulty record from a good one by replacing a
 * single field. The original text must remain in a .damaged file after both runs.
 */
using System.Text.RegularExpressions;

namespace Tovrin.Tests;

/// <summary>What a stored record keeps when one of its fields is wrong: everything but that field.</summary>
public partial class StoredFieldTests
{
    /// <summary>
    /// The boosters differ from the 5 that a fresh record gives, so a reset of the whole record
    /// cannot pass for a kept field.
    /// </summary>
    private const string Progress = """
        {"ModeId":1,"MaxLevel":500,"CurrentLevel":500,"SumScore":12345,"BackgroundIndex":1,"CapIndex":0,
        "BallIndex":0,"ExtraTubes":3,"Sink":4,"Hint":77,"Undo":6,"Moves":0}
        """;

    /// <summary>
    /// Music and Sound are off because they are on by default; a reset would show.
    /// </summary>
    private const string Settings =
        """{"AccountData":{"IsLogged":false},"LanguageId":1,"Music":false,"Sound":false,"Vibration":true}""";

    private static IPersistentProgressService Records => AllServices.Container.Single<IPersistentProgressService>();

    /// <summary>
    /// A number that is too large is cut to the field's maximum, even 1e400, which exceeds a
    /// double. A negative one becomes 0, and so does a value of the wrong kind: the text "77" is
    /// not converted, nor is 7.5 rounded.
    /// </summary>
    [Theory]
    [InlineData("CurrentLevel", "-1", 500, 12345, 77)]
    [InlineData("MaxLevel", "-7", 0, 12345, 77)]
    [InlineData("MaxLevel", "99999999999", 10_000, 12345, 77)]
    [InlineData("SumScore", "3000000000", 500, int.MaxValue, 77)]
    [InlineData("SumScore", "-3000000000", 500, 0, 77)]
    [InlineData("Hint", "1e10", 500, 12345, int.MaxValue)]
    [InlineData("Hint", "1e400", 500, 12345, int.MaxValue)]
    [InlineData("Hint", "-5", 500, 12345, 0)]
    [InlineData("Hint", "\"77\"", 500, 12345, 0)]
    [InlineData("Hint", "7.5", 500, 12345, 0)]
    [InlineData("Hint", "null", 500, 12345, 0)]
    [InlineData("BackgroundIndex", "99", 500, 12345, 77)]
    [InlineData("BallIndex", "{\"a\":1}", 500, 12345, 77)]
    public void One_bad_field_of_the_progress_costs_that_field_alone(
        string field, string value, int level, int score, int hints)
    {
        using var folder = new TemporaryFolder();
        var stored = With(Progress, field, value);
        Play.In(folder, _ => AssertKept(), setup => setup.AtLevel(500).Preferences["Progress"] = stored);
        Play.In(folder, _ => AssertKept());
        Assert.Equal(stored, File.ReadAllText(folder["progress.damaged"]));

        void AssertKept()
        {
            var progress = Records.Progress;
            Assert.Equal((level, score, hints), (progress.MaxLevel, progress.SumScore, progress.Hint));
            Assert.Equal((3, 4, 6), (progress.ExtraTubes, progress.Sink, progress.Undo));
            Assert.Equal(field == "BackgroundIndex" ? 0 : 1, progress.BackgroundIndex);
            // The current level may not lie beyond the highest one. A MaxLevel of -7 becomes 0 and
            // pulls it down from 500 to 0, while a cap of 10,000 leaves it at 500.
            Assert.Equal(field == "CurrentLevel" ? 0 : Math.Min(500, level), progress.CurrentLevel);
        }
    }

    /// <summary>
    /// A bad field takes its default, which is on for Music and English for the language. Neither 0
    /// nor "no" is read as false.
    /// </summary>
    [Theory]
    [InlineData("Music", "\"no\"", "French", true)]
    [InlineData("Music", "0", "French", true)]
    [InlineData("LanguageId", "\"fr\"", "English", false)]
    [InlineData("LanguageId", "9999999999", "English", false)]
    [InlineData("LanguageId", "-1", "English", false)]
    [InlineData("AccountData", "[1,2]", "French", false)]
    [InlineData("AccountData", "{\"IsLogged\":\"yes\"}", "French", false)]
    public void One_bad_field_of_the_settings_costs_that_field_alone(
        string field, string value, string language, bool music)
    {
        using var folder = new TemporaryFolder();
        var stored = With(Settings, field, value);
        Play.In(
            folder,
            game =>
            {
                AssertKept(vibration: true);
                game.OpenSettings();
                // The click makes the game save its settings, so the second run proves that mended
                // values are stored and the copy set aside is not overwritten.
                game.Click<SettingsToggle>(toggle => toggle.boolId == SettingBoolId.Vibration);
            },
            setup => setup.AtLevel(20).Preferences["Settings"] = stored);
        Play.In(folder, _ => AssertKept(vibration: false));
        Assert.Equal(stored, File.ReadAllText(folder["settings.damaged"]));

        void AssertKept(bool vibration)
        {
            Assert.Equal(language, Localization.Language);
            var settings = Records.Settings;
            Assert.Equal((music, false, vibration), (settings.Music, settings.Sound, settings.Vibration));
        }
    }

    /// <summary>
    /// The parameter is an object because one row plants a number instead of a text in the
    /// preferences.
    /// </summary>
    [Theory]
    [InlineData("""{"LanguageId":1,"Mus""")]
    [InlineData("[1,2]")]
    [InlineData("\"French\"")]
    [InlineData(7)]
    public void Settings_that_cannot_be_read_are_kept_aside_before_anything_overwrites_them(object damaged)
    {
        using var folder = new TemporaryFolder();
        Play.In(
            folder,
            game =>
            {
                Assert.Equal(("English", true), (Localization.Language, Records.Settings.Sound));
                game.OpenSettings();
                // This save replaces the unreadable settings, so the copy must have been made
                // before it.
                game.Click<SettingsToggle>(toggle => toggle.boolId == SettingBoolId.Sound);
            },
            setup => setup.AtLevel(20).Preferences["Settings"] = damaged);
        Play.In(folder, _ => Assert.False(Records.Settings.Sound));

        Assert.Equal($"{damaged}", File.ReadAllText(folder["settings.damaged"]));
        // The second run reads good settings and must not set aside another copy.
        Assert.Single(Directory.GetFiles(folder.Path, "settings.*"));
    }

    [Fact]
    public void Level_results_and_counters_out_of_their_range_are_mended_one_by_one()
    {
        using var folder = new TemporaryFolder();
        Play.In(folder, _ => AssertMended(), setup =>
        {
            // The move count is too large for an int and is cut to its maximum; the -4 below
            // becomes 0. Both levels still count as finished, and their other two fields are kept.
            setup.AtLevel(30).Preferences["LevelsCompleted0"] = "99999999999/1/1";
            setup.Preferences["LevelsCompleted1"] = "-4/1/0";
            setup.Preferences["TotalGames"] = 9_999_999_999;
            setup.Preferences["GamesWon"] = -3;
        });
        Play.In(folder, _ => AssertMended());

        static void AssertMended()
        {
            var levels = Records.ChapterProgress.Chapters;
            Assert.Equal(2, Records.ChapterProgress.CountFinishedLevels(0));
            Assert.Equal((int.MaxValue, 0), (levels[0].Moves, levels[1].Moves));
            Assert.Equal((true, true, false), (levels[0].Passed, levels[0].NoBooster, levels[1].NoBooster));
            var counters = Records.CumulatedData;
            Assert.Equal((int.MaxValue, 0), (counters.TotalGames, counters.GamesWon));
        }
    }

    /// <summary>
    /// The value is inserted as raw JSON, so a text needs its own quotes. Line breaks go first,
    /// which leaves the same one-line form that the game stores.
    /// </summary>
    private static string With(string record, string field, string value) =>
        Member().Replace(record.ReplaceLineEndings(""), match => match.Groups[1].Value == field
            ? $"\"{field}\":{value}"
            : match.Value);

    /// <summary>
    /// Matches a name with its value, either a flat object or everything up to the next comma or
    /// brace. AccountData is therefore one match, and the IsLogged inside it is not visited by
    /// itself. A nested object or a text containing a comma would be cut short.
    /// </summary>
    [GeneratedRegex("""
        "(\w+)":(\{[^}]*\}|[^,}]*)
        """)]
    private static partial Regex Member();
}
