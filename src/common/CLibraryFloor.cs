using System.Runtime.InteropServices;

namespace Tovrin.Common;

/// <summary>The oldest GNU C library that the native libraries shipped with the game and the server load on.</summary>
public static class CLibraryFloor
{
    /// <summary>The newest version of the C library's symbols that any of them asks for (SQLite's and SDL's).</summary>
    public static Version Needed { get; } = new(2, 34);

    /// <summary>
    /// On a GNU system whose C library is older, says so in one line and returns true. Below the floor the first
    /// native library to load fails deep inside whatever needed it, with a message that names neither.
    /// </summary>
    public static bool Refuses(string program, TextWriter errors)
    {
        if (RefusalFor(RunningVersion()) is not { } refusal)
            return false;
        errors.WriteLine($"{program}: {refusal}");
        return true;
    }

    /// <summary>What to say for the version found, or nothing where it is enough or cannot be read.</summary>
    public static string? RefusalFor(string? found) =>
        Version.TryParse(found, out var version) && version < Needed
            ? $"needs the GNU C library {Needed} or later, and this system has {found}"
            : null;

    /// <summary>The version of the GNU C library that this process runs on, or nothing on any other.</summary>
    public static unsafe string? RunningVersion()
    {
        // Asked of the process as a whole, so that nothing is loaded: every GNU C library has this function, and
        // another C library, such as musl, has none.
        var process = OperatingSystem.IsLinux() ? NativeLibrary.GetMainProgramHandle() : 0;
        if (process == 0 || !NativeLibrary.TryGetExport(process, "gnu_get_libc_version", out var address))
            return null;
        return Marshal.PtrToStringUTF8((nint)((delegate* unmanaged<byte*>)address)());
    }
}
