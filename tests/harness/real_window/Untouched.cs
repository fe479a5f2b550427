using System.Collections;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tovrin.Harness;

/// <summary>
/// How the tests start a program: as a terminal would, whatever started the tests themselves. A script or a timer that
/// runs the suite in the background leaves interrupts ignored, which its children inherit, and a desktop's own SDL and
/// input-method settings, or a shell's settings for the web host and the runtime, would reach a program of the test's.
/// </summary>
public static class Untouched
{
    private static readonly string[] ShellPrefixes = ["SDL_", "ASPNETCORE_", "DOTNET_", "Kestrel__"];

    /// <summary>A start of the program with every signal at its default and none of the desktop's settings.</summary>
    /// <param name="shell">The variables to begin from in place of the tests' own, as a shell may have set them.</param>
    public static ProcessStartInfo Start(
        string executable, IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? shell = null)
    {
        // The base library passes on an ignored signal to a child, and a shell may not undo one that it was started with.
        var start = new ProcessStartInfo("env", ["--default-signal", executable, .. arguments]);
        if (shell is not null)
        {
            start.Environment.Clear();
            foreach (var (name, value) in shell)
                start.Environment[name] = value;
        }
        foreach (var name in start.Environment.Keys.Where(IsTheShells).ToList())
            start.Environment.Remove(name);

        // Our programs' launchers find the runtime that runs the tests, wherever it was installed.
        start.Environment["DOTNET_ROOT"] = Path.GetFullPath(RuntimeEnvironment.GetRuntimeDirectory() + "../../..");
        return start;
    }

    /// <summary>The variables of the tests' own process, for a test to change as a shell would have set them.</summary>
    public static Dictionary<string, string> TheTestsOwnVariables() =>
        Environment.GetEnvironmentVariables().Cast<DictionaryEntry>()
            .ToDictionary(variable => (string)variable.Key, variable => (string)variable.Value!);

    /// <summary>Runs the start under other programs, each of which runs the rest of the command.</summary>
    public static ProcessStartInfo Under(this ProcessStartInfo start, IReadOnlyList<string> programs)
    {
        for (var i = programs.Count - 1; i >= 0; i--)
        {
            start.ArgumentList.Insert(0, start.FileName);
            start.FileName = programs[i];
        }

        return start;
    }

    // The web host reads the names of its variables without regard to case.
    private static bool IsTheShells(string name) =>
        ShellPrefixes.Any(prefix => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)) ||
        name is "WAYLAND_DISPLAY" or "XMODIFIERS" or "DBUS_SESSION_BUS_ADDRESS";
}
