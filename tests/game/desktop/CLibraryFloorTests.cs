/*
 * Compares CLibraryFloor with the native files that are shipped, then with the game's own
 * behaviour. The first test works out the floor from the built output, the second tries single
 * versions on RefusalFor, and the third runs the real executable against a library that reports a
 * chosen version. Raising what a native file needs without raising CLibraryFloor.Needed fails the
 * first test.
 */
namespace Tovrin.Tests;

/// <summary>The oldest C library that the game's native files load on, and the one line below it.</summary>
public sealed class CLibraryFloorTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_floor_is_the_newest_C_library_that_a_native_file_of_the_game_asks_for()
    {
        var needs = CLibraryNeeds.NewestIn(CLibraryNeeds.OutputOf("Tovrin.Desktop"));
        var table = string.Join(", ", needs.Select(file => $"{file.Key} {file.Value}"));

        HashSet<string> shipped = ["tovrin", "libe_sqlite3.so", "libSDL3.so", "libSkiaSharp.so", "libHarfBuzzSharp.so"];
        // The scan has to include these names; otherwise a newest version taken from only some of
        // the files could pass.
        Assert.Superset(shipped, needs.Keys.ToHashSet());
        var newest = needs.Values.Max();
        Assert.True(newest == CLibraryFloor.Needed, $"The floor is {CLibraryFloor.Needed}, the files ask for {table}");
    }

    /// <summary>
    /// Versions compare by number and not as text: 2.9 is older than 2.34, and 2.100 is later. Text
    /// that is no version, and null, are let through.
    /// </summary>
    [Theory]
    [InlineData("2.31", "needs the GNU C library 2.34 or later, and this system has 2.31")]
    [InlineData("2.9", "needs the GNU C library 2.34 or later, and this system has 2.9")]
    [InlineData("2.33.9000", "needs the GNU C library 2.34 or later, and this system has 2.33.9000")]
    [InlineData("2.34", null)]
    [InlineData("2.36", null)]
    [InlineData("2.100", null)]
    [InlineData("3.0", null)]
    [InlineData("a version of its own", null)]
    [InlineData(null, null)]
    public void Only_a_C_library_older_than_the_floor_is_refused(string? found, string? refusal) =>
        Assert.Equal(refusal, CLibraryFloor.RefusalFor(found));

    [Theory]
    [InlineData("2.31", "tovrin: needs the GNU C library 2.34 or later, and this system has 2.31")]
    [InlineData("2.34", "tovrin: there is no display")]
    public void An_older_C_library_is_refused_in_one_line_before_the_game_looks_for_a_display(
        string version, string line)
    {
        var pretended = OlderCLibrary.Make(Directory.CreateDirectory(_folder["library"]).FullName, version);
        // Going through env sets LD_PRELOAD for the game's process and leaves the test's own
        // alone.
        string[] command = ["env", $"LD_PRELOAD={pretended}", Path.Combine(AppContext.BaseDirectory, "tovrin")];
        using var game = new RealGame(command, null, _folder["data"]);

        // With the floor's own version it goes on, and stops only for want of a display.
        var (code, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        Assert.StartsWith(line, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
