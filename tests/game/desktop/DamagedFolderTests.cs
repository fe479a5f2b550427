using System.Text;
using Tovrin.Desktop;

namespace Tovrin.Tests;

/// <summary>
/// The real game, started on data folders in which a broken disk, a kill or a stranger has left a file, or whose files the
/// player keeps elsewhere.
/// </summary>
public sealed class DamagedFolderTests : IDisposable
{
    private const long GiB = 1L << 30;

    /// <summary>Logged once the start has put the record in hand for saving.</summary>
    private const string HomeOnItsWay = "'game_start'";

    private readonly TemporaryFolder _folder = new();
    private readonly VirtualDisplay _display = new();

    public void Dispose()
    {
        _display.Dispose();
        _folder.Dispose();
    }

    [LinuxFact]
    public void A_file_of_several_gigabytes_is_set_aside_or_trimmed_and_the_game_starts()
    {
        (string Name, long Size)[] files = [("device-id", 3 * GiB), ("data", GiB), ("preferences.db-wal", 2 * GiB)];

        Assert.All(files, file => StartsAfterSettingAside(file.Name, path =>
        {
            WalPreferences(path);
            Sparse(Path.Combine(path, file.Name), file.Size);
        }, file.Size));
    }

    [LinuxFact]
    public void A_log_of_changes_of_any_size_is_checked_where_it_lies()
    {
        var folder = Directory.CreateDirectory(_folder["sound"]).FullName;
        var log = Path.Combine(folder, "preferences.db-wal");
        KilledPreferences(folder);
        var sound = File.ReadAllBytes(log);
        Sparse(log, 2 * GiB + sound.Length);

        Start(folder);

        Assert.False(Path.Exists(log + ".damaged"));
        using var kept = new SqlitePreferenceStore(Path.Combine(folder, "preferences.db"));
        Assert.Equal(1, kept.ReadAll()["latest"]);
    }

    [LinuxFact]
    public void The_log_of_any_size_is_trimmed()
    {
        var folder = Directory.CreateDirectory(_folder["log"]).FullName;
        Sparse(Path.Combine(folder, "tovrin.log"), 3 * GiB);

        var log = Start(folder);

        Assert.InRange(new FileInfo(Path.Combine(folder, "tovrin.log")).Length, 1, BoundedFile.DefaultMaxBytes);
        Assert.Contains("is starting", log);
    }

    [LinuxFact]
    public void A_file_that_sqlite_rebuilds_or_the_game_can_do_without_is_set_aside_when_it_cannot_be_used()
    {
        // A journal stands in the way of the very first start too, before any preferences are stored.
        List<(string Name, string Kind, bool Played)> files =
        [
            ("preferences.db-shm", "a folder", true),
            ("preferences.db-shm", "a link to nothing", true),
            ("preferences.db-shm", "a link to another file", true),
            ("preferences.db-journal", "a folder", false),
            ("preferences.db-journal", "a link to nothing", false),
            ("preferences.db-journal", "a link to another file", false),
            ("preferences.db-wal", "a link to its log of changes", false),
            ("leaderboard.db-shm", "a folder", true),
            ("preferences.db-shm", "unreadable", true),
        ];

        // Root reads and writes a file whatever its mode, unless the game is held to the modes.
        Assert.All(files, file => StartsAfterSettingAside(file.Name, folder =>
        {
            if (file.Played)
                WalPreferences(folder);
            var path = Path.Combine(folder, file.Name);
            File.WriteAllText(Path.Combine(folder, "another file"), "kept");
            switch (file.Kind)
            {
                case "a folder" or "a link to nothing":
                    SpecialFiles.Make(path, file.Kind);
                    break;
                case "a link to another file":
                    File.CreateSymbolicLink(path, Path.Combine(folder, "another file"));
                    break;
                case "a link to its log of changes":
                    KilledPreferences(folder);
                    File.Move(path, Path.Combine(folder, "its log"));
                    File.CreateSymbolicLink(path, Path.Combine(folder, "its log"));
                    break;
                default:
                    File.WriteAllBytes(path, []);
                    if (!OperatingSystem.IsWindows())
                        File.SetUnixFileMode(path, UnixFileMode.None);
                    break;
            }
        }, size: null, HeldToModes.Programs));
    }

    [LinuxFact]
    public void A_pipe_a_socket_or_a_device_where_a_file_of_the_game_belongs_is_set_aside_and_the_game_starts()
    {
        // Opening a pipe for reading waits for a writer, and a device never ends.
        (string Name, string Kind)[] files =
        [
            ("device-id", "a pipe"),
            ("preferences.db-wal", "a pipe"),
            ("leaderboard.db", "a pipe"),
            ("services/last-remote-config.json", "a link to a device"),
        ];

        Assert.All(files, file => StartsAfterSettingAside(file.Name, folder =>
        {
            var path = Path.Combine(folder, file.Name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            SpecialFiles.Make(path, file.Kind);
        }, size: null));
    }

    [LinuxFact]
    public void Remote_values_that_are_no_file_are_refused_in_one_line_that_names_the_file_and_the_game_plays_on()
    {
        Assert.All(new[] { ("a link to a device", "a device"), ("a pipe", "a pipe"), ("a folder", "a folder") }, kind =>
        {
            var folder = Directory.CreateDirectory(_folder[kind.Item2]).FullName;
            SpecialFiles.Make(Path.Combine(folder, LocalRemoteConfigSource.FileName), kind.Item1);

            var log = Start(folder);

            Assert.Contains(
                "The remote values could not be fetched; using the last good ones: "
                + $"remote-config.json cannot be read: it is {kind.Item2}",
                log);
        });
    }

    [LinuxFact]
    public void Records_of_the_services_that_are_pipes_hold_up_nothing()
    {
        var folder = Directory.CreateDirectory(_folder["records"]).FullName;
        var services = Directory.CreateDirectory(Path.Combine(folder, LocalServices.FolderName)).FullName;
        string[] records = [.. new[] { "analytics", "attribution", "crashes" }.Select(name => name + ".jsonl")];
        foreach (var name in records)
            SpecialFiles.Make(Path.Combine(services, name), "a pipe");

        // Held open at both ends, so that the game would not wait to write to them, and what it wrote would stay.
        var pipes = records.Select(name =>
            new FileStream(Path.Combine(services, name), FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, 0))
            .ToList();
        try
        {
            // Every start writes to the journals of attribution and of analytics.
            Start(folder);

            Assert.All(pipes, pipe => Assert.Equal("", Unread(pipe)));
            Assert.All(records, name => Assert.Equal(EntryKind.Pipe, Entries.KindOf(Path.Combine(services, name))));
            Assert.Equal(
                records,
                Directory.GetFileSystemEntries(services).Select(Path.GetFileName)
                    .Where(name => records.Any(record => name!.StartsWith(record, StringComparison.Ordinal)))
                    .Order());
        }
        finally
        {
            pipes.ForEach(pipe => pipe.Dispose());
        }
    }

    [LinuxFact]
    public void Records_that_are_links_to_nothing_make_no_file_where_they_lead()
    {
        var folder = Directory.CreateDirectory(_folder["links"]).FullName;
        Directory.CreateDirectory(Path.Combine(folder, LocalServices.FolderName));
        string[] records = ["tovrin.log", .. new[] { "analytics", "attribution", "crashes" }
            .Select(name => Path.Combine(LocalServices.FolderName, name + ".jsonl"))];
        foreach (var name in records)
            SpecialFiles.Make(Path.Combine(folder, name), "a link to nothing");

        var log = Start(folder);

        Assert.All(records, name =>
        {
            var path = Path.Combine(folder, name);
            Assert.False(Path.Exists(path + ".gone"));
            Assert.NotNull(new FileInfo(path + ".damaged").LinkTarget);
            var file = Path.GetFileName(name);
            Assert.Contains($"{file} is damaged (it is a link to nothing) and was kept as {file}.damaged.", log);
        });
    }

    [LinuxFact]
    public void Files_that_are_links_to_files_elsewhere_are_read_and_written_where_they_lead_and_stay_links()
    {
        var folder = Directory.CreateDirectory(_folder["linked"]).FullName;
        var elsewhere = Directory.CreateDirectory(_folder["elsewhere"]).FullName;
        var identifier = Guid.NewGuid().ToString();
        var longAgo = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

        // Each past the bound of its records, so that the first lines written trim it.
        var overfull = string.Concat(Enumerable.Repeat("an older line\n", BoundedFile.DefaultMaxBytes / 10));
        (string Name, string? Text)[] files =
        [
            ("data", null),
            ("device-id", identifier + "\n"),
            ("preferences.db", null),
            ("leaderboard.db", null),
            ("settings.json", "{}"),
            ("remote-config.json", """{"Fresh":"1"}"""),
            ("services/last-remote-config.json", """{"Old":"1"}"""),
            ("tovrin.log", overfull),
            ("services/analytics.jsonl", overfull),
        ];
        // The record as a first start leaves it, which every start writes again once the home screen is on its way.
        Start(folder, logged: HomeOnItsWay);
        foreach (var (name, text) in files)
        {
            var target = Path.Combine(elsewhere, Path.GetFileName(name));
            var path = Path.Combine(folder, name);
            if (text == null)
            {
                // With the files beside a database, which SQLite looks for beside the file that it opens.
                foreach (var side in new[] { "", "-wal", "-shm" }.Where(side => File.Exists(path + side)))
                    File.Move(path + side, target + side);
            }
            else
            {
                File.Delete(path);
                File.WriteAllText(target, text);
            }

            File.SetLastWriteTimeUtc(target, longAgo);

            // Relative, as a link made from inside the folder often is.
            File.CreateSymbolicLink(path, Path.GetRelativePath(Path.GetDirectoryName(path)!, target));
        }

        Start(folder, logged: HomeOnItsWay);

        Assert.All(files, file => Assert.Equal(
            Path.Combine(elsewhere, Path.GetFileName(file.Name)),
            File.ResolveLinkTarget(Path.Combine(folder, file.Name), returnFinalTarget: true)?.FullName));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.tmp", SearchOption.AllDirectories));
        Assert.Empty(Directory.GetFiles(folder, "*.damaged*", SearchOption.AllDirectories));
        Assert.Equal(identifier + "\n", File.ReadAllText(Path.Combine(elsewhere, "device-id")));
        Assert.Equal("""{"Fresh":"1"}""", File.ReadAllText(Path.Combine(elsewhere, "last-remote-config.json")));
        Assert.NotEqual(longAgo, File.GetLastWriteTimeUtc(Path.Combine(elsewhere, "data")));
        Assert.All(new[] { "tovrin.log", "analytics.jsonl" }, name =>
        {
            var record = Path.Combine(elsewhere, name);
            Assert.InRange(new FileInfo(record).Length, 1, BoundedFile.DefaultMaxBytes);
            Assert.NotEqual("an older line", File.ReadLines(record).Last());
        });
    }

    /// <param name="under">The programs to run the game under.</param>
    private void StartsAfterSettingAside(string name, Action<string> make, long? size, IReadOnlyList<string>? under = null)
    {
        var folder = Directory.CreateDirectory(_folder[$"{name} {Directory.GetDirectories(_folder.Path).Length}"])
            .FullName;
        make(folder);

        var aside = Path.Combine(folder, name + ".damaged");
        Start(folder, () => Path.Exists(aside), under);

        if (size != null)
            Assert.Equal(size, new FileInfo(aside).Length);
    }

    /// <summary>Starts the game on the folder and quits it in order, once it is ready; returns what it logged.</summary>
    /// <param name="logged">What it logs once it has read every file of the folder, or more.</param>
    private string Start(
        string folder, Func<bool>? ready = null, IReadOnlyList<string>? under = null, string logged = "LoadLevelState")
    {
        using var game = new RealGame([.. under ?? [], Path.Combine(AppContext.BaseDirectory, "tovrin")], _display, folder);
        game.WaitForLog(logged);
        game.WaitUntil(ready ?? (() => true), "the folder is as the test expects");
        game.Signal("TERM");
        Assert.Equal((0, ""), game.WaitForExit());
        Assert.DoesNotMatch("Error:|Exception:", game.Log);
        return game.Log;
    }

    /// <summary>What waits in a pipe that is held open, up to an end that is written to it first.</summary>
    private static string Unread(FileStream pipe)
    {
        const string End = "the end\n";
        pipe.Write(Encoding.UTF8.GetBytes(End));
        var text = new StringBuilder();
        var buffer = new byte[1 << 16];
        while (!text.ToString().EndsWith(End, StringComparison.Ordinal))
            text.Append(Encoding.UTF8.GetString(buffer, 0, pipe.Read(buffer)));
        return text.ToString()[..^End.Length];
    }

    /// <summary>Takes no room on the disk, however large it is.</summary>
    private static void Sparse(string path, long size)
    {
        using var file = File.Open(path, FileMode.OpenOrCreate);
        file.SetLength(size);
    }

    /// <summary>Preferences as a quit leaves them, with a log of changes and its index.</summary>
    private static void WalPreferences(string folder)
    {
        using var store = new SqlitePreferenceStore(Path.Combine(folder, "preferences.db"));
        store.ReadAll();
    }

    /// <summary>Preferences as a kill leaves them, the latest change only in the log.</summary>
    private static void KilledPreferences(string folder)
    {
        var scratch = Directory.CreateDirectory(Path.Combine(folder, "scratch")).FullName;
        using (var store = new SqlitePreferenceStore(Path.Combine(scratch, "preferences.db")))
        {
            store.ReadAll();
            store.Write(new Dictionary<string, object?> { ["latest"] = 1 });
            foreach (var name in new[] { "preferences.db", "preferences.db-wal" })
                File.Copy(Path.Combine(scratch, name), Path.Combine(folder, name));
        }

        Directory.Delete(scratch, recursive: true);
    }
}
