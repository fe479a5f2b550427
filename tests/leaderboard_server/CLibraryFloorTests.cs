/*
 * Ties the declared floor for the C library to what the built native files ask for, and checks
 * that a system below it is turned away. The second test runs the real server with a preloaded
 * library that reports version 2.31.
 */
using System.Diagnostics;
using Tovrin.Common;
using Tovrin.Harness;

namespace Tovrin.Boards.Tests;

/// <summary>The oldest C library that the server's native files load on, and the one line below it.</summary>
public sealed class CLibraryFloorTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tovrin-floor-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheFloorIsTheNewestCLibraryThatANativeFileOfTheServerAsksFor()
    {
        var needs = CLibraryNeeds.NewestIn(CLibraryNeeds.OutputOf("Tovrin.Server"));
        var table = string.Join(", ", needs.Select(file => $"{file.Key} {file.Value}"));

        // Both files must be among those examined, or a scan that missed one could still agree
        // with the floor.
        Assert.Superset(new HashSet<string> { "tovrin-server", "libe_sqlite3.so" }, needs.Keys.ToHashSet());
        var newest = needs.Values.Max();
        // Equality catches a floor set too high as well as one too low.
        Assert.True(newest == CLibraryFloor.Needed, $"The floor is {CLibraryFloor.Needed}, the files ask for {table}");
    }

    [Fact]
    public async Task AnOlderCLibraryIsRefusedInOneLineBeforeAnythingIsDone()
    {
        var dataFolder = Path.Combine(_folder, "boards");
        var start = ServerProcess.Start(["--data-dir", dataFolder, "--urls", "http://127.0.0.1:0"]);
        start.Environment["LD_PRELOAD"] = OlderCLibrary.Make(_folder, "2.31");
        using var server = Process.Start(start)!;

        Assert.Equal(
            (1, "tovrin-server: needs the GNU C library 2.34 or later, and this system has 2.31\n"),
            await HostTests.ExitOf(server));
        // The refusal has to come before the server creates its data folder.
        Assert.False(Path.Exists(dataFolder));
    }
}
