/*
 * Checks that preferences reach their SQLite file at the end of a frame, keep their kinds, and
 * survive locks, damage and interrupted writes. Some tests go through Preferences and the stage,
 * others put a file into a chosen state and open it with SqlitePreferenceStore. Stored reads a
 * file back through a fresh store, and Killed makes the files that a killed process would leave.
 * The stores written to directly are read first.
 */
namespace Tovrin.Engine.Tests;

public class PreferenceTests : EngineTest
{
    /// <summary>
    /// Serves as the size of the values that fill pages and as the end of the first page when it is
    /// overwritten with noise.
    /// </summary>
    private const int PageSize = 4096;

    [Fact]
    public void A_frames_changes_are_stored_at_its_end_and_keep_their_kinds()
    {
        Preferences.SetInt("number", -7);
        Preferences.SetString("text", "12");
        // A key made of SQL has to be stored and deleted like any other key, leaving the table and
        // the other values alone.
        Preferences.SetString("'; DROP TABLE preferences; --", "gone");
        Assert.Empty(Stored(World.PreferencesPath));
        Stage.Step();
        Preferences.Delete("'; DROP TABLE preferences; --");
        Stage.Step();

        Assert.Equal(
            new Dictionary<string, object> { ["number"] = -7, ["text"] = "12" }, Stored(World.PreferencesPath));
        // A value of the other kind is not converted: the text "12" read as a number gives the
        // fallback 5, and the number read as text gives "none".
        Assert.Equal((5, "none"), (Preferences.GetInt("text", 5), Preferences.GetString("number", "none")));
    }

    [Fact]
    public void Every_damaged_store_is_kept_aside_and_a_new_one_begun()
    {
        var path = Path.Combine(World.DataFolder, "other.db");
        // The second round finds ".damaged" already taken, so its file has to get a numbered name
        // instead of replacing the first one.
        foreach (var (noise, aside) in new[] { ('a', ".damaged"), ('b', ".damaged-2") })
        {
            File.WriteAllText(path, new string(noise, 5000));
            Assert.Empty(Stored(path));
            Assert.Equal(new string(noise, 5000), File.ReadAllText(path + aside));
        }
    }

    [Fact]
    public void A_store_that_can_be_read_but_not_written_is_refused()
    {
        // Permissions would not stop root. A write version from the future makes a file read-only for everybody.
        const int WriteVersionOffset = 18;
        var path = Path.Combine(World.DataFolder, "other.db");
        // Opening the store creates a valid file, so that the changed byte is the only thing wrong
        // with it. The read version in the next byte stays as it was, which keeps the file
        // readable.
        Stored(path);
        var bytes = File.ReadAllBytes(path);
        bytes[WriteVersionOffset] = 9;
        File.WriteAllBytes(path, bytes);

        Assert.Contains("readonly", Assert.Throws<IOException>(() => Stored(path)).Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Changes_that_could_not_be_stored_go_out_with_the_next_or_on_quitting(bool quits)
    {
        World.Log.Expect("could not be saved");
        // Pooling is off so that disposing the connection really closes the file instead of
        // leaving a handle in a pool.
        using var other =
            new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={World.PreferencesPath};Pooling=false");
        other.Open();
        // BeginTransaction takes SQLite's write lock at once, so the store at the end of the step
        // fails and the change stays pending. Leaving the block rolls back and frees the lock
        // before the second attempt.
        using (other.BeginTransaction())
        {
            Preferences.SetInt("first", 1);
            Stage.Step();
        }

        if (quits)
        {
            Stage.Dispose();
        }
        else
        {
            Preferences.SetInt("second", 2);
            Stage.Step();
        }

        // After quitting only "first" exists; otherwise the retry has to carry both the old change
        // and the new one.
        Assert.Equal(quits ? ["first"] : ["first", "second"], Stored(World.PreferencesPath).Keys.Order());
    }

    [Fact]
    public void A_damaged_store_is_kept_as_it_was_with_its_log()
    {
        var path = Killed(Path.Combine(World.DataFolder, "other.db"));
        // The file's header stays, so that it is still known to have a log; the list of its tables is lost.
        const int HeaderSize = 100;
        var damaged = File.ReadAllBytes(path);
        // Overwrites bytes 100 to 4095 of the first page. The fixed seed gives the same noise on
        // each run.
        new Random(3).NextBytes(damaged.AsSpan(HeaderSize, PageSize - HeaderSize));
        File.WriteAllBytes(path, damaged);
        // The log is read before the store is opened, since opening may change or move it.
        var log = File.ReadAllBytes(path + "-wal");

        Assert.Empty(Stored(path));

        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged"));
        Assert.Equal(log, File.ReadAllBytes(path + "-wal.damaged"));
    }

    [Fact]
    public void A_change_cut_short_in_a_rollback_journal_is_taken_back()
    {
        var path = Path.Combine(World.DataFolder, "other.db");
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=false"))
        {
            connection.Open();
            Run("CREATE TABLE preferences(key TEXT PRIMARY KEY, value); INSERT INTO preferences VALUES ('kept', 1)");

            // A change too large for the cache is written into the file before its end, as the kill finds it.
            Run("PRAGMA cache_size = 1; BEGIN");
            // Fifty blobs of 4096 bytes exceed a cache of one page by far, so SQLite has to write
            // uncommitted pages into the file and keep the old ones in the journal.
            for (var row = 0; row < 50; row++)
                Run($"INSERT INTO preferences VALUES ('cut {row}', randomblob({PageSize}))");
            File.Copy(path, path + ".killed");
            // SQLite finds a journal by the database's name plus "-journal", so the copy has to
            // follow the copied file's name. Both are copied while the transaction is open.
            File.Copy(path + "-journal", path + ".killed-journal");

            void Run(string sql)
            {
                using var command = connection.CreateCommand();
                command.CommandText = sql;
                command.ExecuteNonQuery();
            }
        }

        Assert.Equal(new Dictionary<string, object> { ["kept"] = 1 }, Stored(path + ".killed"));
        // The journal is gone once it has been played back, and an interrupted write must not be
        // taken for damage.
        Assert.False(File.Exists(path + ".killed-journal"));
        Assert.False(File.Exists(path + ".killed.damaged"));
    }

    [Fact]
    public void A_store_with_a_column_added_keeps_its_values_and_takes_changes()
    {
        var path = Path.Combine(World.DataFolder, "other.db");
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=false"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = """
                CREATE TABLE preferences(key TEXT PRIMARY KEY, value); INSERT INTO preferences VALUES ('kept', 1);
                ALTER TABLE preferences ADD COLUMN note TEXT
                """;
            command.ExecuteNonQuery();
        }

        // With a third column in the table, an insert that does not name its columns would fail.
        using (var store = new SqlitePreferenceStore(path))
        {
            store.ReadAll();
            store.Write(new Dictionary<string, object?> { ["added"] = "yes" });
        }

        Assert.Equal(new Dictionary<string, object> { ["kept"] = 1, ["added"] = "yes" }, Stored(path));
        Assert.False(File.Exists(path + ".damaged"));
    }

    /// <summary>
    /// A copy of a store as a kill leaves it: most values in the file itself, the latest change only in its log.
    /// </summary>
    private static string Killed(string path)
    {
        var copy = path + ".killed";
        using (var earlier = new SqlitePreferenceStore(path))
        {
            earlier.ReadAll();
            // Disposing this store as the last user of the file folds its log into the file. Three
            // values of a page each make the file longer than its first page.
            for (var change = 0; change < 3; change++)
                earlier.Write(new Dictionary<string, object?> { [$"change {change}"] = new string('x', PageSize) });
        }

        using var store = new SqlitePreferenceStore(path);
        store.ReadAll();
        store.Write(new Dictionary<string, object?> { ["latest"] = 1 });
        // The copies are made while the second store is still open, because closing it would merge
        // the log and remove it.
        File.Copy(path, copy);
        File.Copy(path + "-wal", copy + "-wal");
        return copy;
    }

    /// <summary>
    /// Opening a store creates the file if it is missing and sets a damaged one aside, so this call
    /// can change the folder as well as read it. The store is closed again before the caller goes
    /// on.
    /// </summary>
    private static Dictionary<string, object> Stored(string path)
    {
        using var store = new SqlitePreferenceStore(path);
        return store.ReadAll();
    }
}
