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
        var written = Enumerable.Range(0, 100).Select(number => $"ligne n° {number}").ToArray();

        Assert.All(written, line =>
        {
            Assert.True(file.AppendLine(line));
            Assert.InRange(new FileInfo(path).Length, 1, 200);
        });

        var kept = File.ReadAllLines(path);
        Assert.InRange(kept.Length, 6, 16);
        Assert.Equal(written[^kept.Length..], kept);
    }

    [Fact]
    public void A_bounded_file_gets_over_a_half_written_line_and_reports_what_it_cannot_write()
    {
        File.WriteAllText(_folder["log"], "cut of");

        Assert.True(new BoundedFile(_folder["log"]).AppendLine("whole"));
        Assert.Equal(["cut of", "whole"], File.ReadAllLines(_folder["log"]));
        Assert.False(new BoundedFile(_folder["log/below"]).AppendLine("lost"));
    }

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
}
