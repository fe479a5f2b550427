using System.CommandLine;
using Tovrin.Soak;

var root = new RootCommand("Tries to break the game.") { PlayCommand.Create() };

// These two drive the real window, with Xvfb and xdotool.
if (OperatingSystem.IsLinux())
{
    root.Add(KillCommand.Create());
    root.Add(DamageCommand.Create());
}

return root.Parse(args).Invoke();
