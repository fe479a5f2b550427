namespace Tovrin.Tests;

public sealed class RealWindowTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly VirtualDisplay _display = new();

    public void Dispose()
    {
        _display.Dispose();
        _folder.Dispose();
    }

    [LinuxFact]
    public void ASecondCopyIsRefusedAndTheFirstQuitsInOrderWhenTerminated()
    {
        using var first = new RealGame(_display, _folder.Path);
        first.WaitForLog("First frame");

        using var second = new RealGame(_display, _folder.Path);
        AssertRefused(second, "another copy");
        Assert.Single(first.Log.Split('\n'), line => line.EndsWith("is starting"));

        first.Signal("TERM");
        Assert.Equal((0, ""), first.WaitForExit());
        Assert.Contains("has quit", first.Log);
        Assert.DoesNotContain(File.ReadAllText(_folder["device-id"])[..8], first.Log);
    }

    [LinuxFact]
    public void ABadStartSaysWhyInOneLineAndChangesNothing()
    {
        Directory.CreateDirectory(_folder["malformed"]);
        File.WriteAllText(_folder["malformed/settings.json"], "{ \"leaderboardUrl\": ");
        File.WriteAllText(_folder["file"], "");
        var before = Contents();
        (VirtualDisplay? Display, string Folder, string[] Options, string Reason)[] starts =
        [
            (null, "new", [], "no display"),
            (_display, "new", ["--colour"], "--colour"),
            (_display, "malformed", [], "settings.json"),
            (_display, "file/below", [], "cannot be written"),
        ];

        Assert.All(starts, start =>
        {
            using var game = new RealGame(start.Display, _folder[start.Folder], start.Options);
            AssertRefused(game, start.Reason);
            Assert.Equal(before, Contents());
        });

        string[] Contents() =>
            [.. Directory.GetFileSystemEntries(_folder.Path, "*", SearchOption.AllDirectories).Order()];
    }

    private static void AssertRefused(RealGame game, string reason)
    {
        var (code, errors) = game.WaitForExit();
        Assert.InRange(code, 1, 2);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
