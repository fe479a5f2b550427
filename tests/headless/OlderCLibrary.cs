using System.ComponentModel;
using System.Diagnostics;

namespace Tovrin.Harness;

/// <summary>
/// A library that a program loads before the C library, and which tells it that the C library is of another version:
/// a system older than this one, short of a second system.
/// </summary>
public static class OlderCLibrary
{
    /// <summary>Builds it in a folder, and returns the path for <c>LD_PRELOAD</c>.</summary>
    public static string Make(string folder, string version)
    {
        var source = Path.Combine(folder, "older-c-library.c");
        var library = Path.Combine(folder, "older-c-library.so");
        File.WriteAllText(source, $"const char *gnu_get_libc_version(void) {{ return \"{version}\"; }}\n");

        // It includes nothing and links nothing, so the compiler alone will do.
        var build = new ProcessStartInfo("gcc", ["-shared", "-fPIC", "-nostdlib", "-o", library, source])
        {
            RedirectStandardError = true,
        };
        try
        {
            using var compiler = Process.Start(build)!;
            var errors = compiler.StandardError.ReadToEnd();
            compiler.WaitForExit();
            return compiler.ExitCode == 0 ? library : throw new InvalidOperationException($"gcc failed: {errors}");
        }
        catch (Win32Exception missing)
        {
            throw new InvalidOperationException("This test builds a small library, and needs gcc to.", missing);
        }
    }
}
