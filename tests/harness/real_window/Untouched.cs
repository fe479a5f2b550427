using System.Diagnostics;

namespace Tovrin.Harness;

/// <summary>
/// How the tests start a program: as a terminal would, whatever started the tests themselves. A script or a timer that
/// runs the suite in the background leaves interrupts ignored, which its children inherit, and a desktop's own SDL and
/// input-method settings would reach a game on a display of the test's.
/// </summary>
public static class Untouched
{
    /// <summary>A start of the program with every signal at its default and none of the desktop's settings.</summary>
    public static ProcessStartInfo Start(string executable, IEnumerable<string> arguments)
    {
        // The base library passes on an ignored signal to a child, and a shell may not undo one that it was started with.
        var start = new ProcessStartInfo("env", ["--default-signal", executable, .. arguments]);
        foreach (var name in start.Environment.Keys.Where(IsTheDesktops).ToList())
            start.Environment.Remove(name);
        return start;
    }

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

    private static bool IsTheDesktops(string name) =>
        name.StartsWith("SDL_", StringComparison.Ordinal) ||
        name is "WAYLAND_DISPLAY" or "XMODIFIERS" or "DBUS_SESSION_BUS_ADDRESS";
}
