/*
 * Runs the server over loopback on the fixture's temporary folder, and checks its answers, its
 * exit codes, its one-line errors and what it leaves on disk. StartAsync and FailureOf run the
 * server command inside the test process, where a cancellation token stops it. Launch and ExitOf
 * give it a process of its own, for cases where it might block or needs special surroundings. A
 * test that uses StartAsync cancels the token and awaits the exit code, so that the server has let
 * go of the folder before the fixture deletes it.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using Tovrin.Common;
using Tovrin.Harness;

namespace Tovrin.Boards.Tests;

public sealed class HostTests : BoardFixture
{
    /// <summary>What the servers made in this process read in place of its environment, which is the shell's.</summary>
    internal static readonly IReadOnlyDictionary<string, string> NoVariables = new Dictionary<string, string>();

    [Fact]
    public async Task TheBoardsAreServedOverHttpAndOutliveAnOversizedBody()
    {
        // Port 0 lets the system choose a free port, which can be read from Urls only once the
        // server has started. The server uses the fixture's Boards and so its fixed clock, which
        // Ada's posts follow too.
        await using var server = WebServer.Create("http://127.0.0.1:0", Boards, environment: NoVariables);
        await server.StartAsync();
        using var client = new HttpClient { BaseAddress = new Uri(server.Urls.Single()) };

        var oversized = new Post("/score", new string('é', 100_000));
        Assert.Equal("""{"error":"body too large"}""", await oversized.SendAsync(client));
        await new Post("/user", """{"i":"device-of-ada","c":"fr","n":"Zoë"}""").SendAsync(client);
        await Ada.Score(2).SendAsync(client);
        // The raw string holds the six characters of the JSON escape for ë, which is how the
        // server writes the letter that was sent plain.
        Assert.Contains("""{"scores":[2],"nicknames":["Zo\u00EB"]""", await Bo.Leaderboard(Weekly).SendAsync(client));
    }

    [Theory]
    [InlineData("--port", "--port")]
    [InlineData("--urls", "--urls")]
    [InlineData("--urls http://localhost:80a", "'http://localhost:80a' is not an address")]
    [InlineData("--urls ftp://localhost", "is not an address")]
    public async Task ABadOptionGetsOneLine(string options, string reason) =>
        Assert.Contains(reason, await FailureOf(options.Split(' ')));

    [Fact]
    public async Task AServerThatCannotStartSaysWhyInOneLine()
    {
        // The port stays taken for the whole test, and each later fault is added to those before
        // it. As only one line may come out, the test also fixes the order of the checks: settings
        // first, then the boards, then the port.
        using var occupant = new TcpListener(IPAddress.Loopback, 0);
        occupant.Start();
        var url = $"http://{occupant.LocalEndpoint}";
        Assert.Contains("already in use", await FailureOf("--urls", url));

        File.Delete(DatabasePath);
        Directory.CreateDirectory(DatabasePath);
        Assert.Contains("leaderboard.db", await FailureOf("--urls", url));

        File.WriteAllText(Path.Combine(Folder, "settings.json"), """{"scrambling":{"step":0}}""");
        Assert.Contains("scrambling.step", await FailureOf("--urls", url));

        // The length is set to 3 GiB, or 3,221,225,472 bytes, without writing them, which is more
        // than an int can count. The braces close the file before the server looks at it.
        using (var settings = File.Create(Path.Combine(Folder, "settings.json")))
            settings.SetLength(3L << 30);
        Assert.Contains("settings.json is larger than", await FailureOf("--urls", url));
    }

    [Fact]
    public async Task TheServerCountsACapturedScoreOnce()
    {
        using var stop = new CancellationTokenSource();
        using var client = new HttpClient();
        var running = await StartAsync(client, stop.Token);
        // This server runs on the system's clock, not the fixture's, so the device must as well.
        // The post is made once and sent twice, so that the second is an exact repeat.
        var captured = new SimulatedDevice("device-of-ada", clock: TimeProvider.System).Score(3);

        Assert.DoesNotContain("error", await captured.SendAsync(client));
        Assert.Contains("already been counted", await captured.SendAsync(client));
        await stop.CancelAsync();
        Assert.Equal(0, await running);
    }

    [Fact]
    public async Task ASecondServerOnTheSameFolderExitsWithOneLine()
    {
        using var stop = new CancellationTokenSource();
        using var client = new HttpClient();
        var first = await StartAsync(client, stop.Token);
        await Ada.User("fr", "Ada").SendAsync(client);

        // The second server gets a port of its own, so that only the folder can stand in its way.
        var reason = await FailureOf("--urls", $"http://127.0.0.1:{FreePort()}");
        Assert.Contains($"already using the data folder {Folder}", reason);
        Assert.Contains("Ada", await Ada.User("", "").SendAsync(client));

        // Once the first has stopped, the folder is free, and only the port in use stops the next.
        await stop.CancelAsync();
        Assert.Equal(0, await first);
        // A taken port makes the next server fail after it has got past the folder, which proves
        // the folder free without leaving another server to stop.
        using var occupant = new TcpListener(IPAddress.Loopback, 0);
        occupant.Start();
        Assert.Contains("already in use", await FailureOf("--urls", $"http://{occupant.LocalEndpoint}"));
    }

    [Fact]
    public async Task ARelativeDataDirFromACurrentFolderThatIsGoneGetsOneLine()
    {
        var gone = Directory.CreateDirectory(Path.Combine(Folder, "gone")).FullName;
        // The shell takes the folder as $0 and the server with its options as "$@". It enters the
        // folder, removes it, and then exec puts the server in the shell's place, so the exit code
        // and errors that the test reads are the server's own.
        string[] arguments =
        [
            "-c", "cd \"$0\" && rmdir \"$0\" && exec \"$@\"", gone,
            ServerProgram, "--data-dir", "boards", "--urls", "http://127.0.0.1:0",
        ];
        using var server = Launch("sh", arguments);

        var (code, errors) = await ExitOf(server);

        // A bad option ends with 2, where a file that the server cannot use ends with 1.
        Assert.Equal(2, code);
        Assert.Contains("--data-dir: 'boards'", Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Theory]
    [InlineData("-shm", "a folder")]
    [InlineData("-shm", "a link to nothing")]
    [InlineData("-wal", "a folder")]
    [InlineData("-wal", "a link to nothing")]
    [InlineData("-journal", "a folder")]
    [InlineData("-journal", "a link to nothing")]
    [InlineData("-shm", "a link to a file")]
    [InlineData("-wal", "a link to a file")]
    [InlineData("-journal", "a link to a file")]
    public async Task AFileBesideTheBoardsThatSqliteCannotOpenIsSetAsideAndTheBoardsAreKept(string suffix, string kind)
    {
        Play(Ada.User("fr", "Ada"));
        // Play has stored Ada, and the boards that wrote her are closed here. Make then needs the
        // name beside the database to be free, since neither a folder nor a link can be made over
        // an existing file.
        Restart();
        SpecialFiles.Make(DatabasePath + suffix, kind);
        using var stop = new CancellationTokenSource();
        using var client = new HttpClient();
        using var errors = new StringWriter();
        // The server may write errors from several threads, and a StringWriter alone does not
        // stand that.
        var running = await StartAsync(client, stop.Token, TextWriter.Synchronized(errors));

        // The request carries no nickname, so Ada's can only come from the boards that were kept.
        Assert.Contains("Ada", await Ada.User("", "").SendAsync(client));
        // Path.Exists looks at the entry itself, so it also finds a link that leads nowhere.
        Assert.True(Path.Exists(DatabasePath + suffix + ".damaged"));
        Assert.Contains($"leaderboard.db{suffix} is damaged (it is {kind})", errors.ToString());
        await stop.CancelAsync();
        Assert.Equal(0, await running);
    }

    [Fact]
    public async Task ADamagedStoreIsSetAsideUnderANameFreeForItAndTheFilesBesideIt()
    {
        // Copies set aside earlier: one, a folder, under the first name, and the log of another under the second.
        Directory.CreateDirectory(DatabasePath + ".damaged");
        File.WriteAllText(Path.Combine(DatabasePath + ".damaged", "inside"), "the oldest");
        File.WriteAllText(DatabasePath + ".damaged-2-wal", "an older log");
        var damaged = new string('U', 4096);
        File.WriteAllText(DatabasePath, damaged);

        // A journal that SQLite would not play back, since it begins with a zero, and so leaves in place.
        File.WriteAllText(DatabasePath + "-journal", "\0its journal");
        using var stop = new CancellationTokenSource();
        using var client = new HttpClient();
        var running = await StartAsync(client, stop.Token);

        Assert.DoesNotContain("error", await Ada.User("fr", "Ada").SendAsync(client));
        // The first name is taken by the folder. The second is free itself, but the older log
        // beside it would pass for part of this copy, so the database and its journal both move to
        // the third.
        Assert.Equal(
            ["the oldest", "an older log", damaged, "\0its journal"],
            [.. new[] { ".damaged/inside", ".damaged-2-wal", ".damaged-3", ".damaged-3-journal" }
                .Select(name => File.ReadAllText(DatabasePath + name))]);
        Assert.False(Path.Exists(DatabasePath + ".damaged-2"));
        await stop.CancelAsync();
        Assert.Equal(0, await running);
    }

    [Theory]
    [InlineData("settings.json", "a pipe", "settings.json cannot be read: it is a pipe.")]
    [InlineData("settings.json", "a folder", "settings.json cannot be read: it is a folder.")]
    [InlineData("settings.json", "a link to nothing", "settings.json cannot be read: it is a link to nothing.")]
    [InlineData("tovrin.lock", "a folder", "tovrin.lock cannot be held: it is a folder.")]
    [InlineData("leaderboard.db", "a pipe", "leaderboard.db: it is a pipe")]
    public async Task WhatIsNoFileWhereTheServerReadsOneStopsItWithOneLine(string name, string kind, string reason)
    {
        // For leaderboard.db this works only as long as the fixture's boards have not made the
        // file yet, since mkfifo fails on a name that is taken.
        SpecialFiles.Make(Path.Combine(Folder, name), kind);
        // Opening a pipe to read can block until somebody writes to it. A process that hangs there
        // can be killed, which a blocked call inside the test process could not.
        using var server = Launch(ServerProgram, "--data-dir", Folder, "--urls", $"http://127.0.0.1:{FreePort()}");

        var (code, errors) = await ExitOf(server);

        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public async Task ASettingsFileThatCannotBeReadStopsTheServerWithOneLine()
    {
        var settings = Path.Combine(Folder, "settings.json");
        File.WriteAllText(settings, "{}");
        File.SetUnixFileMode(settings, UnixFileMode.None);
        // The superuser may read a file whatever its mode, so the mode alone would not make the
        // read fail in a test run as root.
        var start = ServerProcess.Start(["--data-dir", Folder, "--urls", $"http://127.0.0.1:{FreePort()}"])
            .Under(HeldToModes.Programs);
        using var server = Process.Start(start)!;

        var (code, errors) = await ExitOf(server);

        Assert.Equal(1, code);
        Assert.Contains("settings.json cannot be read: Access to the path", Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to a device")]
    public async Task ALockThatIsNoPlainFileIsStale(string kind)
    {
        var lockPath = Path.Combine(Folder, FolderLock.FileName);
        SpecialFiles.Make(lockPath, kind);
        var url = $"http://127.0.0.1:{FreePort()}";
        using var server = Launch(ServerProgram, "--data-dir", Folder, "--urls", url);
        using var client = new HttpClient { BaseAddress = new Uri(url) };
        try
        {
            // One that waits on the pipe never answers, and is stopped when the test gives up.
            for (var attempt = 0; ; attempt++)
            {
                try
                {
                    await Bo.Leaderboard(Weekly).SendAsync(client);
                    break;
                }
                catch (HttpRequestException) when (attempt < 600 && !server.HasExited)
                {
                    // With 600 pauses of 50 ms the server has about 30 seconds to answer. After
                    // that, or once it has exited, the filter no longer holds and the exception
                    // fails the test.
                    await Task.Delay(50);
                }
            }

            Assert.Equal(EntryKind.PlainFile, Entries.KindOf(lockPath));
        }
        finally
        {
            // This runs after a failed check too, so that no server outlives the test or still
            // uses the folder when it is deleted.
            server.Kill();
            await server.WaitForExitAsync();
        }
    }

    [Theory]
    [InlineData("gone/tovrin.lock")]
    [InlineData("tovrin.lock.gone")]
    [InlineData("tovrin.lock")]
    public async Task ALockThatLinksToNothingIsStale(string target)
    {
        // The targets are relative to the link's own folder: a file in a folder that is missing, a
        // missing file in a folder that exists, and the link itself, which makes a circle.
        var lockPath = Path.Combine(Folder, FolderLock.FileName);
        File.CreateSymbolicLink(lockPath, target);
        using var stop = new CancellationTokenSource();
        using var client = new HttpClient();
        var running = await StartAsync(client, stop.Token);

        // A null LinkTarget means that a real file has replaced the link. The next check shows
        // that the lock was not created through the link, at the far end.
        Assert.Null(new FileInfo(lockPath).LinkTarget);
        Assert.False(File.Exists(Path.Combine(Folder, "tovrin.lock.gone")));
        // The replacement must also work as a lock, and keep a second server out.
        Assert.Contains("already using the data folder", await FailureOf("--urls", $"http://127.0.0.1:{FreePort()}"));
        await stop.CancelAsync();
        Assert.Equal(0, await running);
    }

    private static string ServerProgram => ServerProcess.Program;

    /// <summary>Starts a program that runs the server in a process of its own.</summary>
    private static Process Launch(string program, params string[] arguments)
    {
        var start = Untouched.Start(program, arguments);
        (start.RedirectStandardError, start.RedirectStandardOutput) = (true, true);
        return Process.Start(start)!;
    }

    /// <summary>The exit code and the errors of a server process that should stop by itself.</summary>
    internal static async Task<(int Code, string Errors)> ExitOf(Process server)
    {
        // Reading begins before the wait, because a server that filled the pipe with nobody
        // reading would block and never exit.
        var errors = server.StandardError.ReadToEndAsync();

        // A server that starts after all, or waits for ever, is stopped, so that the test fails instead.
        await ServerProcess.EndAsync(server);
        return (server.ExitCode, await errors);
    }

    /// <summary>Starts the real server on this folder, points the client at it, and returns once it answers.</summary>
    private async Task<Task<int>> StartAsync(HttpClient client, CancellationToken stop, TextWriter? errors = null)
    {
        var url = $"http://127.0.0.1:{FreePort()}";
        // The task is kept and not awaited, as it ends only with the server. The caller awaits
        // twice: once for the first answer, and once for the exit code.
        var running = ServerCommand.RunAsync(
            ["--data-dir", Folder, "--urls", url], TextWriter.Null, errors ?? TextWriter.Null, stop, NoVariables);
        // An HttpClient refuses a new base address after its first request, so each call needs a
        // fresh client.
        client.BaseAddress = new Uri(url);
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                // Bo only reads a board here, so the probe does not use up a score or name Ada
                // before the test does.
                await Bo.Leaderboard(Weekly).SendAsync(client);
                return running;
            }
            catch (HttpRequestException) when (attempt < 200 && !running.IsCompleted)
            {
                // There are up to 200 pauses, about 10 seconds. If the server ends early, the
                // connection error goes to the test at once.
                await Task.Delay(50);
            }
        }
    }

    private async Task<string> FailureOf(params string[] options)
    {
        // A server that starts after all is stopped, so that the test fails instead of waiting for ever.
        using var errors = new StringWriter();
        using var giveUp = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        var arguments = (string[])["--data-dir", Folder, .. options];
        // A server stopped by the token returns 0, so one that wrongly started fails here after 30
        // seconds.
        Assert.NotEqual(0, await ServerCommand.RunAsync(arguments, TextWriter.Null, errors, giveUp.Token, NoVariables));
        // Single also fails if the reason runs over more than one line.
        return Assert.Single(errors.ToString().TrimEnd().Split('\n'));
    }
}
