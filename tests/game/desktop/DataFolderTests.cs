/*
 * Runs the code that guards the data folder on real files in a temporary folder of each test's
 * own. Most tests lay out a state first, such as a torn log, a folder or a link where a file
 * belongs, then claim the folder with DataFolder.Claim and look at what was kept, moved or
 * refused. The claim holds tovrin.lock until it is disposed, so a second claim in the meantime
 * throws. Displace and KilledLog build the awkward states. BoundedFile, SafeFile and
 * DeviceIdentifier work on paths and are also tested without a claim.
 */
using Microsoft.Data.Sqlite;
using Tovrin.Desktop;

namespace Tovrin.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_bounded_file_keeps_its_newest_lines_whole()
    {
        var path = _folder["services/events.jsonl"];
        var file = new BoundedFile(path, maxBytes: 200);
        // The degree sign takes two bytes in UTF-8, so a bound counted in characters would
        // overrun. "ligne n° 99" is 12 bytes, 13 with a one-byte newline, and 15 such lines fit in
        // 200.
        var written = Enumerable.Range(0, 100).Select(number => $"ligne n° {number}").ToArray();

        Assert.All(written, line =>
        {
            Assert.True(file.AppendLine(line));
            Assert.InRange(new FileInfo(path).Length, 1, 200);
        });

        var kept = File.ReadAllLines(path);
        // The lower end catches a trim that throws away nearly everything.
        Assert.InRange(kept.Length, 6, 16);
        Assert.Equal(written[^kept.Length..], kept);
    }

    [Fact]
    public void A_bounded_file_gets_over_a_half_written_line_and_reports_what_it_cannot_write()
    {
        File.WriteAllText(_folder["log"], "cut of");

        Assert.True(new BoundedFile(_folder["log"]).AppendLine("whole"));
        Assert.Equal(["cut of", "whole"], File.ReadAllLines(_folder["log"]));
        // "log" is a plain file, so nothing can be made below it; the failure comes back as false
        // and not as an exception.
        Assert.False(new BoundedFile(_folder["log/below"]).AppendLine("lost"));
    }

    [Fact]
    public void A_bounded_file_of_any_size_is_trimmed_to_its_newest_lines()
    {
        var path = _folder["tovrin.log"];
        using (var file = File.Create(path))
        {
            // The length is set without writing 3 GiB, which is also more than one byte array can
            // hold. The newline written next ends the run of zeros, so that "older line" counts as
            // a whole line.
            file.SetLength(3L << 30);
            file.Seek(0, SeekOrigin.End);
            file.Write("\nolder line\n"u8);
        }

        Assert.True(new BoundedFile(path, maxBytes: 200).AppendLine("newer line"));
        Assert.Equal(["older line", "newer line"], File.ReadAllLines(path));
    }

    /// <summary>
    /// The first and third logs open with the same bytes but end up differently: what the database
    /// file holds counts as well as the log.
    /// </summary>
    [Theory]
    [InlineData("database", "7\u007f\u0006 a sound log", false)]
    [InlineData("database", "noise", true)]
    [InlineData("", "7\u007f\u0006 a log without its database", true)]
    public void A_log_of_changes_that_cannot_be_used_is_kept_aside(string database, string log, bool isSetAside)
    {
        File.WriteAllText(_folder["some.db"], database);
        File.WriteAllText(_folder["some.db-wal"], log);
        using var folder = DataFolder.Claim(_folder.Path);

        folder.Database("some.db");

        Assert.Equal(log, File.ReadAllText(_folder[isSetAside ? "some.db-wal.damaged" : "some.db-wal"]));
    }

    [Theory]
    [InlineData("sound", false)]
    [InlineData("sound, after the log began again", false)]
    [InlineData("cut", true)]
    [InlineData("flipped in its header", true)]
    [InlineData("flipped in a change", true)]
    public void A_log_of_changes_that_is_torn_or_altered_is_copied_before_it_is_opened(string damage, bool isCopied)
    {
        // KilledLog also leaves a database at this path, but closing its connection removes the
        // log, which is why the bytes are altered in memory and written back below.
        var log = KilledLog(_folder["some.db"], restarted: damage.Contains("again"));
        if (damage == "cut")
            log = log[..(log.Length / 2)];
        else if (damage.StartsWith("flipped", StringComparison.Ordinal))
            log[damage.EndsWith("header", StringComparison.Ordinal) ? 12 : log.Length - 100] ^= 0x10;
        File.WriteAllBytes(_folder["some.db-wal"], log);
        using var folder = DataFolder.Claim(_folder.Path);

        folder.Database("some.db");

        // A doubtful log is copied and not moved: it stays in place, byte for byte, for SQLite to
        // recover what it can.
        Assert.Equal(log, File.ReadAllBytes(_folder["some.db-wal"]));
        Assert.Equal(isCopied, File.Exists(_folder["some.db-wal.damaged"]));
        if (isCopied)
            Assert.Equal(log, File.ReadAllBytes(_folder["some.db-wal.damaged"]));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to nothing")]
    public void What_stands_where_a_file_belongs_and_cannot_be_read_is_set_aside(string kind)
    {
        // The first three names go through SetAsideUnreadable, and the log through Database, which
        // looks at it on the way to its database.
        string[] names = ["data", "device-id", "preferences.db", "some.db-wal"];
        File.WriteAllText(_folder["some.db"], "database");
        foreach (var name in names)
            Displace(_folder[name], kind);
        using var folder = DataFolder.Claim(_folder.Path);

        folder.SetAsideUnreadable("data", "device-id", "preferences.db");
        folder.Database("some.db");

        // Path.Exists is true for a link even when its target is missing, so these checks hold for
        // both kinds.
        Assert.All(names, name => Assert.False(Path.Exists(_folder[name])));
        Assert.All(names, name => Assert.True(Path.Exists(_folder[name + ".damaged"])));
        Assert.NotEmpty(DeviceIdentifier.LoadOrCreate(_folder["device-id"]));
    }

    [Fact]
    public void A_start_that_is_refused_for_a_file_it_cannot_set_aside_leaves_the_folder_as_it_was()
    {
        // Its name leaves no room for the ending of a damaged file, so it cannot be renamed.
        var stuck = new string('d', 250);
        Displace(_folder["data"], "a folder");
        Displace(_folder[stuck], "a folder");
        using var folder = DataFolder.Claim(_folder.Path);

        var refusal = Assert.Throws<StartupException>(() => folder.SetAsideUnreadable("data", stuck));

        Assert.Contains("cannot be read (it is a folder)", refusal.Message);
        // "data" comes first and could have been renamed by itself. That it still stands shows
        // that nothing is moved unless all of it can be.
        Assert.True(Directory.Exists(_folder["data"]));
        Assert.False(Path.Exists(_folder["data.damaged"]));
    }

    [Fact]
    public void A_database_the_game_can_do_without_never_stops_it()
    {
        var name = new string('b', 250);
        File.WriteAllText(_folder[name], "database");
        // With "-wal" the name has 254 characters, which fits the usual limit of 255; with
        // ".damaged" added it has 262 and cannot be renamed.
        Displace(_folder[name + "-wal"], "a folder");
        using var folder = DataFolder.Claim(_folder.Path);

        Assert.ThrowsAny<IOException>(() => folder.Database(name));
        // The same obstacle that makes Database throw leaves OptionalDatabase returning the path.
        Assert.Equal(_folder[name], folder.OptionalDatabase(name));
    }

    /// <summary>
    /// The first link leads into a folder that does not exist, the second to itself.
    /// </summary>
    [Theory]
    [InlineData("gone/tovrin.lock")]
    [InlineData("tovrin.lock")]
    public void A_lock_that_links_to_nothing_is_stale(string target)
    {
        File.CreateSymbolicLink(_folder["tovrin.lock"], target);

        using (DataFolder.Claim(_folder.Path))
        {
            // The link has given way to a real file, and the second claim shows that this file
            // does lock.
            Assert.Null(new FileInfo(_folder["tovrin.lock"]).LinkTarget);
            var second = Assert.Throws<StartupException>(() => DataFolder.Claim(_folder.Path));
            Assert.Contains("another copy", second.Message);
        }
    }

    [LinuxFact]
    public void A_name_the_game_writes_for_a_moment_is_not_followed_where_a_link_there_leads()
    {
        string[] names = ["tovrin.probe", "device-id.tmp", "tovrin.log.tmp"];
        foreach (var name in names)
        {
            File.WriteAllText(_folder[name + " target"], "kept");
            File.CreateSymbolicLink(_folder[name], _folder[name + " target"]);
        }

        // Twenty lines of 11 bytes make 220, past the bound of 200, so a single append has to trim
        // and use its temporary name.
        File.WriteAllText(_folder["tovrin.log"], string.Concat(Enumerable.Repeat("older line\n", 20)));
        using (DataFolder.Claim(_folder.Path))
        {
            SafeFile.Replace(_folder["device-id"], "new"u8);
            Assert.True(new BoundedFile(_folder["tovrin.log"], maxBytes: 200).AppendLine("newer line"));
        }

        Assert.All(names, name => Assert.Equal("kept", File.ReadAllText(_folder[name + " target"])));
        // Had the planted link been renamed into place, device-id would now be a link itself.
        Assert.Equal((null, "new"), (new FileInfo(_folder["device-id"]).LinkTarget, File.ReadAllText(_folder["device-id"])));
        Assert.InRange(new FileInfo(_folder["tovrin.log"]).Length, 1, 200);
        Assert.Equal("newer line", File.ReadLines(_folder["tovrin.log"]).Last());
    }

    [LinuxFact]
    public void A_link_put_at_a_name_the_game_makes_while_it_is_being_made_is_refused()
    {
        File.WriteAllText(_folder["target"], "kept");
        File.WriteAllText(_folder["tovrin.log"], "");
        var log = new BoundedFile(_folder["tovrin.log"], maxBytes: 64);

        // Another program puts a link back as soon as it is gone, to be there between a delete and a create.
        var done = false;
        var planter = new Thread(() =>
        {
            while (!Volatile.Read(ref done))
            {
                // The first three links lead to a file whose text would change if it were written
                // through. The last leads to a name that does not exist, so following it would
                // create that file.
                foreach (var (name, target) in new[]
                {
                    ("device-id.tmp", "target"), ("tovrin.log.tmp", "target"), ("tovrin.probe", "target"),
                    ("tovrin.lock", "made through the lock"),
                })
                {
                    try
                    {
                        File.CreateSymbolicLink(_folder[name], _folder[target]);
                    }
                    catch (IOException)
                    {
                        // Something stands there still.
                    }
                }
            }
        });
        planter.Start();
        // Who wins each race is chance, hence the many rounds; the checks at the end must hold
        // however they fall out.
        for (var round = 0; round < 2000; round++)
        {
            try
            {
                SafeFile.Replace(_folder["device-id"], "new"u8);
            }
            catch (IOException)
            {
                // Refused: the write fails as any other does, and what was there stays whole.
            }

            // With its newline the line is 22 bytes: two fit in 64 and a third does not, so trims
            // keep coming. The result is ignored, as an append may be refused here.
            log.AppendLine("a line of twenty-four");
            try
            {
                // A lock left behind is held again; one that is gone is made afresh, as on a first start.
                DataFolder.Claim(_folder.Path).Dispose();
                File.Delete(_folder["tovrin.lock"]);
            }
            catch (StartupException)
            {
                // Refused as a folder that cannot be written.
            }
        }

        Volatile.Write(ref done, true);
        // The planter must have stopped before the checks, or it could still be changing the
        // folder.
        planter.Join();

        Assert.Equal("kept", File.ReadAllText(_folder["target"]));
        Assert.False(Path.Exists(_folder["made through the lock"]));
    }

    [LinuxFact]
    public void A_bounded_file_follows_a_link_to_a_file_and_never_one_to_nothing()
    {
        File.WriteAllText(_folder["elsewhere"], string.Concat(Enumerable.Repeat("older line\n", 20)));
        File.CreateSymbolicLink(_folder["linked.log"], "elsewhere");
        SpecialFiles.Make(_folder["dangling.log"], "a link to nothing");

        Assert.True(new BoundedFile(_folder["linked.log"], maxBytes: 200).AppendLine("newer line"));
        Assert.False(new BoundedFile(_folder["dangling.log"]).AppendLine("lost"));

        // The 220 bytes were trimmed where the link leads; replacing the link itself would have
        // left the long file untouched.
        Assert.Equal("elsewhere", new FileInfo(_folder["linked.log"]).LinkTarget);
        Assert.InRange(new FileInfo(_folder["elsewhere"]).Length, 1, 200);
        Assert.Equal("newer line", File.ReadLines(_folder["elsewhere"]).Last());
        Assert.False(Path.Exists(_folder["dangling.log.gone"]));
    }

    [Fact]
    public void A_folder_where_the_lock_belongs_is_refused_in_words_of_its_own()
    {
        Directory.CreateDirectory(_folder["tovrin.lock"]);

        var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(_folder.Path));

        // The whole message is compared, so that a folder is not mistaken for a lock held by
        // another copy.
        Assert.Equal($"tovrin.lock cannot be held: it is a folder. It is in {_folder.Path}", refusal.Message);
    }

    [Fact]
    public void The_identifier_lasts_and_a_damaged_one_is_kept_aside()
    {
        var path = _folder["device-id"];
        var first = DeviceIdentifier.LoadOrCreate(path);
        Assert.Equal(first, DeviceIdentifier.LoadOrCreate(path));

        File.WriteAllText(path, first[..10]);

        Assert.NotEqual(first, DeviceIdentifier.LoadOrCreate(path));
        Assert.Equal(first[..10], File.ReadAllText(path + ".damaged"));
    }

    /// <summary>
    /// The folder is given a file, so that it cannot be removed as an empty one; the link's target
    /// is never made.
    /// </summary>
    private static void Displace(string path, string kind)
    {
        if (kind == "a folder")
            File.WriteAllText(Directory.CreateDirectory(path).FullName + "/inside", "kept");
        else
            File.CreateSymbolicLink(path, path + ".gone");
    }

    /// <summary>The log of changes that a kill leaves beside a database, its frames as SQLite wrote them.</summary>
    private static byte[] KilledLog(string path, bool restarted)
    {
        // Without pooling, Close really closes the database, and no open handle is left on its
        // files.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=false");
        connection.Open();
        Run("PRAGMA journal_mode = WAL; CREATE TABLE t(v)");
        Insert(3);
        if (restarted)
        {
            // The next change writes the log from its start again, and leaves the older frames behind.
            Run("PRAGMA wal_checkpoint(FULL)");
            // One row fills fewer frames than the three before it. The older frames behind it
            // carry the salts of the earlier round, and a check of the log must take them as its
            // end and not as damage.
            Insert(1);
        }

        // Read before closing, because the last connection to close moves the changes into the
        // database and deletes the log.
        var log = File.ReadAllBytes(path + "-wal");
        connection.Close();
        return log;

        void Insert(int rows)
        {
            for (var row = 0; row < rows; row++)
                Run("INSERT INTO t VALUES (randomblob(3000))");
        }

        void Run(string sql)
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }
    }
}
