namespace Tovrin.Boards.Tests;

/// <summary>The real server, started with a limit on open files below what it needs to serve.</summary>
public sealed class StartLimitTests : BoardFixture
{
    // From the least at which the runtime itself starts up to where the host's own assemblies were the first to fail.
    [Theory]
    [InlineData(32)]
    [InlineData(64)]
    [InlineData(100)]
    [InlineData(128)]
    [InlineData(160)]
    public async Task ALimitTooLowToLoadTheHostIsNamedInOneLine(int openFiles)
    {
        await using var server = new FewFilesServer(openFiles, FreePort(), Folder);
        await server.WaitForExitAsync();

        var story = server.Story();
        Assert.Contains("exited with 1", story);
        Assert.Matches(
            $@"\ntovrin-server: the process may open only {openFiles} files, too few to serve; allow at least (\d+) \(ulimit -n \1\)$",
            story);
        Assert.Equal(2, story.Split('\n').Length);
    }
}
