/*
 * Checks how the game tells a plain file from whatever else can stand at a path. Entries.KindOf
 * judges a path, following links to their end, while PlainFile.ReadAtMost judges a stream that is
 * already open, which covers a change between the look and the opening.
 */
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

        // "nothing" is never made, and the expected kinds stand in the same order as the names.
        Assert.Equal(
            [EntryKind.PlainFile, EntryKind.PlainFile, EntryKind.Nothing, .. cases.Select(item => item.Expected)],
            [.. new[] { "plain", "link to plain", "nothing" }.Concat(cases.Select(item => item.Kind))
                .Select(name => Entries.KindOf(_folder[name]))]);
    }

    [LinuxFact]
    public void What_has_taken_a_files_place_by_the_time_it_is_open_is_refused_too()
    {
        // As if the path had still led to a plain file when it was looked at, a moment before.
        SpecialFiles.Make(_folder["device"], "a link to a device");
        // The stream is opened directly, so only ReadAtMost can notice the device.
        using var opened = new FileStream(_folder["device"], FileMode.Open, FileAccess.Read);

        Assert.Equal("it is a device", Assert.Throws<NoPlainFileException>(() => PlainFile.ReadAtMost(opened, 16)).Message);
    }
}
