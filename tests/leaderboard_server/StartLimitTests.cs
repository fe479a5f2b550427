using System.Globalization;
using System.Text.RegularExpressions;

namespace Tovrin.Boards.Tests;

/// <summary>The real server, started with a limit on open files below what it needs to serve.</summary>
public sealed class StartLimitTests : BoardFixture
{
    // From the least at which the runtime itself starts up to where the host's own assemblies were the first to fail.
    // The limit named is one at which the server then serves, with the settings that it was started with: in
    // development the host loads more of its own.
    [Theory]
    [InlineData(21, "Production")]
    [InlineData(32, "Production")]
    [InlineData(64, "Production")]
    [InlineData(100, "Production")]
    [InlineData(128, "Production")]
    [InlineData(160, "Production")]
    [InlineData(64, "Development")]
    public async Task ALimitTooLowToLoadTheHostIsNamedInOneLineWithALimitThatServes(int openFiles, string hosting)
    {
        var environment = new Dictionary<string, string> { ["ASPNETCORE_ENVIRONMENT"] = hosting };
        int named;
        for (var attempt = 1; ; attempt++)
        {
            await using var refused = new FewFilesServer(openFiles, FreePort(), Folder, environment);
            await refused.WaitForExitAsync();
            var story = refused.Story();

            // At the least limit the runtime itself now and then aborts before the server runs: that start is tried
            // again.
            if (story.Contains("exited with 134,", StringComparison.Ordinal) && attempt < 5)
                continue;
            Assert.Contains("exited with 1,", story);
            var line = Regex.Match(
                story,
                $@"\ntovrin-server: the process may open only {openFiles} files, too few to serve; allow at least (\d+) \(ulimit -n \1\)$");
            Assert.True(line.Success, story);
            Assert.Equal(2, story.Split('\n').Length);
            named = int.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture);
            break;
        }

        var port = FreePort();
        await using var server = new FewFilesServer(named, port, Folder, environment);
        using var client = new HttpClient { BaseAddress = new Uri($"http://127.0.0.1:{port}") };
        Assert.Contains("Ada", await WaitForAnswerAsync(client, server));
    }
}
