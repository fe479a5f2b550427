namespace Tovrin.Common;

/// <summary>What stands at a path, as far as reading a file from it goes.</summary>
public enum EntryKind
{
    Nothing,
    PlainFile,
    Folder,
    LinkToNothing,
    Pipe,
    Socket,
    Device,
}
