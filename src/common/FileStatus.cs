using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tovrin.Common;

/// <summary>
/// The kind of a file as the C library's stat reports it, which the base library does not tell: a pipe, a socket and a
/// device all pass for files there. Where the layout of its answer is not known, the kind is unknown.
/// </summary>
internal static unsafe class FileStatus
{
    private const int TypeMask = 0xF000;
    private const int Pipe = 0x1000;
    private const int CharacterDevice = 0x2000;
    private const int Folder = 0x4000;
    private const int BlockDevice = 0x6000;
    private const int Plain = 0x8000;
    private const int Socket = 0xC000;

    /// <summary>Room for the answer on every system, which is at most 144 bytes.</summary>
    private const int AnswerSize = 256;

    private static readonly Layout? Known = Find();

    /// <summary>The kind of what the path leads to; null where it cannot be told.</summary>
    public static EntryKind? KindOf(string path)
    {
        if (Known is not { } layout)
            return null;
        var answer = stackalloc byte[AnswerSize];
        var name = Marshal.StringToCoTaskMemUTF8(path);
        try
        {
            return layout.Stat((byte*)name, answer) == 0 ? Kind(layout.ModeOf(answer)) : null;
        }
        finally
        {
            Marshal.FreeCoTaskMem(name);
        }
    }

    /// <summary>The kind of an open file; null where it cannot be told.</summary>
    public static EntryKind? KindOf(SafeFileHandle handle)
    {
        if (Known is not { } layout)
            return null;
        var answer = stackalloc byte[AnswerSize];
        var added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            return layout.FileStat((int)handle.DangerousGetHandle(), answer) == 0
                ? Kind(layout.ModeOf(answer))
                : null;
        }
        finally
        {
            if (added)
                handle.DangerousRelease();
        }
    }

    private static EntryKind Kind(int mode) => (mode & TypeMask) switch
    {
        Plain => EntryKind.PlainFile,
        Folder => EntryKind.Folder,
        Pipe => EntryKind.Pipe,
        Socket => EntryKind.Socket,
        CharacterDevice or BlockDevice => EntryKind.Device,
        _ => EntryKind.PlainFile,
    };

    private static Layout? Find()
    {
        // Where st_mode lies in struct stat, and whether it is 32 or 16 bits wide.
        (string Stat, string FileStat, int Offset, bool Wide)? known = RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 when OperatingSystem.IsLinux() => ("stat", "fstat", 24, true),
            Architecture.Arm64 when OperatingSystem.IsLinux() => ("stat", "fstat", 16, true),
            Architecture.Arm64 when OperatingSystem.IsMacOS() => ("stat", "fstat", 4, false),
            Architecture.X64 when OperatingSystem.IsMacOS() => ("stat$INODE64", "fstat$INODE64", 4, false),
            _ => null,
        };
        if (known is not var (stat, fileStat, offset, wide))
            return null;

        // The running program is linked to the C library, so its symbols are found through it.
        var program = NativeLibrary.GetMainProgramHandle();
        return NativeLibrary.TryGetExport(program, stat, out var statAddress)
            && NativeLibrary.TryGetExport(program, fileStat, out var fileStatAddress)
            ? new Layout(
                (delegate* unmanaged<byte*, byte*, int>)statAddress,
                (delegate* unmanaged<int, byte*, int>)fileStatAddress,
                offset,
                wide)
            : null;
    }

    private sealed class Layout(
        delegate* unmanaged<byte*, byte*, int> stat, delegate* unmanaged<int, byte*, int> fileStat, int offset, bool wide)
    {
        public int Stat(byte* path, byte* answer) => stat(path, answer);

        public int FileStat(int descriptor, byte* answer) => fileStat(descriptor, answer);

        public int ModeOf(byte* answer) => wide ? *(int*)(answer + offset) : *(ushort*)(answer + offset);
    }
}
