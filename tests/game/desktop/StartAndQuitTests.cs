/*
 * Starts the real program under awkward conditions, such as a blocked database file, a vanished
 * current folder, ignored signals or a save that cannot succeed, and checks how it starts or ends.
 * Each test prepares the condition, waits for a line in the log where the game is meant to run,
 * and sends a signal. The verdict comes from the exit code, the error stream, the log and the
 * files left behind. Some games are launched through a shell that replaces itself with the
 * program, so signals and the exit code still concern the game itself.
 */
using Microsoft.Data.Sqlite;

namespace Tovrin.Tests;

/// <summary>The real program, started where a folder or a file is not as it should be, and told to quit.</summary>
public sealed class StartAndQuitTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly VirtualDisplay _display = new();

    public void Dispose()
    {
        _display.Dispose();
        _folder.Dispose();
    }

    [LinuxFact]
    public void A_leaderboard_file_that_cannot_be_opened_is_set_aside_and_the_boards_begin_afresh()
    {
        (Action<string> Displace, string[] SetAside)[] cases =
        [
            (folder => Directory.CreateDirectory(Path.Combine(folder, "leaderboard.db")), ["leaderboard.db"]),
            (folder => File.CreateSymbolicLink(Path.Combine(folder, "leaderboard.db"), "/nowhere/leaderboard.db"),
                ["leaderboard.db"]),
            (folder =>
            {
                // With a folder in the database's place and a stray log beside it, both names have
                // to be moved away.
                Directory.CreateDirectory(Path.Combine(folder, "leaderboard.db"));
                File.WriteAllText(Path.Combine(folder, "leaderboard.db-wal"), "the log of the file that was");
            }, ["leaderboard.db", "leaderboard.db-wal"]),
        ];

        Assert.All(cases.Index(), numbered =>
        {
            var (number, start) = numbered;
            // Every case gets a numbered folder of its own, so nothing set aside in one can
            // satisfy the checks of another.
            var folder = Directory.CreateDirectory(_folder[$"{number}"]).FullName;
            start.Displace(folder);
            using var game = new RealGame(_display, folder);

            // The player's first start announces them to the boards, which answer.
            game.WaitUntil(() => game.Log.Contains("user {") || game.Log.Contains("Cannot use"));
            // The wait above also ends on "Cannot use", so a failure is reported by the check
            // below at once and not after the full timeout.
            game.Signal("TERM");

            Assert.Equal((0, ""), game.WaitForExit());
            Assert.DoesNotContain("Cannot use", game.Log);
            // File.Exists is false for a folder, so a real file must have taken its place. The
            // check for the damaged names uses Path.Exists, which accepts folders too.
            Assert.True(File.Exists(Path.Combine(folder, "leaderboard.db")));
            Assert.All(start.SetAside, name => Assert.True(Path.Exists(Path.Combine(folder, name + ".damaged"))));
        });
    }

    [LinuxFact]
    public void A_relative_data_folder_from_a_current_folder_that_is_gone_is_refused_in_one_line()
    {
        var gone = _folder["gone"];
        Assert.All(["saves", "."], relative =>
        {
            // Needed in each round, because the shell removes the folder before it starts the
            // game.
            Directory.CreateDirectory(gone);
            // The folder is the shell's $0 and the program with its options is "$@". The shell
            // enters the folder, deletes it from within and then becomes the game, whose current
            // folder therefore no longer exists.
            string[] fromGone =
            [
                "sh", "-c", "cd \"$0\" && rmdir \"$0\" && exec \"$@\"", gone,
                Path.Combine(AppContext.BaseDirectory, "tovrin"),
            ];
            using var game = new RealGame(fromGone, _display, relative);

            var (code, errors) = game.WaitForExit();
            Assert.Equal(2, code);
            Assert.StartsWith("tovrin: --data-dir", Assert.Single(errors.TrimEnd().Split('\n')));
        });
    }

    [LinuxFact]
    public void An_interrupt_reaches_the_game_however_the_program_that_started_it_left_its_signals()
    {
        // As a script's background job is started: with interrupts ignored, which a child inherits.
        string[] ignoring =
        [
            "sh", "-c", "trap '' INT QUIT HUP && exec \"$@\"", "sh", Path.Combine(AppContext.BaseDirectory, "tovrin"),
        ];
        // The second "sh" in the command only fills $0, so that "$@" begins with the program. An
        // ignored signal stays ignored across exec, and exec keeps the process id, so the
        // interrupt below goes to the game.
        using var game = new RealGame(ignoring, _display, _folder.Path);
        game.WaitForLog("'game_start'");
        // Sent only once a level has begun, so the game has finished starting up.
        game.Signal("INT");

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.Contains("has quit", game.Log);
    }

    [LinuxFact]
    public void A_desktops_own_SDL_settings_do_not_reach_the_game()
    {
        // A desktop that asks SDL for its own kind of display, which the test's is not.
        var shell = Untouched.TheTestsOwnVariables();
        shell["SDL_VIDEO_DRIVER"] = "wayland";
        using var game = new RealGame(shell, _display, _folder.Path);
        game.WaitForLog("'game_start'");
        game.Signal("TERM");

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.Contains("has quit", game.Log);
    }

    /// <summary>
    /// The last case has no unsaved text: its saves fail at first, but the obstacle is gone before
    /// the quit, which must then succeed.
    /// </summary>
    [LinuxTheory]
    [InlineData("the preferences", "progress and settings (SQLite Error 19: 'database or disk is full')")]
    [InlineData("the save file", "rank, nickname and medals (")]
    [InlineData("the preferences, until the quit", null)]
    public void A_quit_whose_last_save_fails_says_what_was_not_saved_and_fails(string refusing, string? unsaved)
    {
        var preferences = _folder["preferences.db"];
        if (refusing.StartsWith("the preferences"))
        {
            // The table exists before the game starts, and its trigger makes every insert fail
            // with the given text. SQLite reports that as a constraint error, number 19, which is
            // why the expected message carries both.
            Run(preferences, """
                CREATE TABLE preferences(key TEXT PRIMARY KEY, value);
                CREATE TRIGGER full BEFORE INSERT ON preferences BEGIN SELECT raise(FAIL, 'database or disk is full'); END
                """);
        }
        else
        {
            // The file is written in full beside itself, then moved into place.
            Directory.CreateDirectory(_folder["data.tmp"]);
        }

        using var game = new RealGame(_display, _folder.Path);
        // Waits for a save to have failed already, so the quit is a further attempt and not the
        // first.
        game.WaitForLog(refusing.StartsWith("the preferences") ? "could not be saved" : "could not be written");
        // Lifts the obstacle while the game is running, so only its last save can bring the rows
        // counted below.
        if (refusing.EndsWith("until the quit"))
            Run(preferences, "DROP TRIGGER full");
        game.Signal("TERM");

        var (code, errors) = game.WaitForExit();
        if (unsaved is null)
        {
            Assert.Equal((0, ""), (code, errors));
            // An exit code of 0 is not enough: the preferences must really have reached the table.
            Assert.NotEqual(0L, Run(preferences, "SELECT count(*) FROM preferences"));
        }
        else
        {
            Assert.Equal(1, code);
            Assert.Contains(unsaved, Assert.Single(errors.TrimEnd().Split('\n')));
        }
    }

    /// <summary>
    /// Returns the first column of the first row, or null when the statement yields no rows.
    /// Without pooling the file is closed along with the connection, so no handle lingers while the
    /// game uses the database or the folder is deleted.
    /// </summary>
    private static object? Run(string database, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
