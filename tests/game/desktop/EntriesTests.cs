namespace Tovrin.Tests;

public sealed class EntriesTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [LinuxFact]
    public void What_stands_at_a_path_is_told_without_opening_it_and_through_links()
    {
        File.WriteAllText(_folder["plain"], "");
        File.CreateSymbolicLink(_folder["link to plain"], _folder["plain"]);
        (string Kind, EntryKind Expected)[] cases =
        [
            ("a folder", EntryKind.Folder),
            ("a link to nothing", EntryKind.LinkToNothing),
            ("a circle of links", EntryKind.LinkToNothing),
            ("a link to a device", EntryKind.Device),
            ("a pipe", EntryKind.Pipe),
            ("a socket", EntryKind.Socket),
        ];
        foreach (var (kind, _) in cases)
            SpecialFiles.Make(_folder[kind], kind);

        Assert.Equal(
            [EntryKind.PlainFile, EntryKind.PlainFile, EntryKind.Nothing, .. cases.Select(item => item.Expected)],
            [.. new[] { "plain", "link to plain", "nothing" }.Concat(cases.Select(item => item.Kind))
                .Select(name => Entries.KindOf(_folder[name]))]);
    }
}
