using System.CommandLine;

namespace Tovrin.Boards;

/// <summary>The command line of <c>tovrin-server</c>.</summary>
public static class ServerCommand
{
    private const int Failed = 1;
    private const int BadUsage = 2;

    /// <summary>Serves until the process is told to stop, and returns the exit code.</summary>
    /// <param name="environment">The variables that the web host reads in place of the process's environment.</param>
    public static async Task<int> RunAsync(
        string[] args,
        TextWriter output,
        TextWriter errors,
        CancellationToken stop = default,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        var urls = new Option<string>("--urls")
        {
            Description = "The addresses to listen on, separated by semicolons",
            HelpName = "URL",
            DefaultValueFactory = _ => "http://localhost:5080",
        };
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder of leaderboard.db and the optional settings.json",
            HelpName = "PATH",
            DefaultValueFactory = _ => DefaultDataDir(),
        };
        var command = new RootCommand("The leaderboard server of Tovrin.") { urls, dataDir };
        command.SetAction((given, stopping) =>
            ServeAsync(given.GetValue(urls)!, given.GetValue(dataDir)!, environment, Complain, stopping));

        var parsed = command.Parse(args);
        if (parsed.Errors is [var first, ..])
        {
            Complain($"{first.Message} See --help.");
            return BadUsage;
        }
        return await parsed.InvokeAsync(new InvocationConfiguration
        {
            Output = output,
            Error = errors,

            // The web host handles Ctrl+C itself, and lets the requests under way finish.
            ProcessTerminationTimeout = null,
        }, stop);

        void Complain(string message) => errors.WriteLine($"tovrin-server: {message.Split('\n')[0].TrimEnd()}");
    }

    private static async Task<int> ServeAsync(
        string urls,
        string dataDir,
        IReadOnlyDictionary<string, string>? environment,
        Action<string> complain,
        CancellationToken stop)
    {
        if (UsageFault(urls, dataDir) is { } usageFault)
        {
            complain(usageFault);
            return BadUsage;
        }

        // Taken once, so that the folder stays the same whatever happens to the current one.
        dataDir = Path.GetFullPath(dataDir);

        try
        {
            // Two servers on one file would each keep their own ranks, and make each other wait for it.
            Directory.CreateDirectory(dataDir);
            using var held = FolderLock.TryHold(dataDir)
                ?? throw new IOException($"another server or game is already using the data folder {dataDir}");
            var scrambling = Scrambling.Load(Path.Combine(dataDir, "settings.json"));
            var databasePath = Path.Combine(dataDir, "leaderboard.db");
            using var boards = new BoardService(
                databasePath, TimeProvider.System, scrambling, ScoreLimits.Shared, complain);
            if (!await boards.OpenAsync())
                return Failed;

            await ((IHost)WebServer.Create(urls, boards, environment: environment)).RunAsync(stop);
            return 0;
        }
        catch (Exception fault)
        {
            // A bad setting, a port in use, a missing certificate: the operator needs the reason, not a stack trace.
            complain(fault.Message);
            return Failed;
        }
    }

    private static string? UsageFault(string urls, string dataDir)
    {
        if (string.IsNullOrWhiteSpace(dataDir))
            return "--data-dir needs a folder.";
        if (!Path.IsPathRooted(dataDir) && !HasCurrentFolder())
            return $"--data-dir: '{dataDir}' starts from the current folder, which is gone; give a full path.";
        return urls.Split(';').FirstOrDefault(url => !IsListeningAddress(url)) is { } bad
            ? $"--urls: '{bad}' is not an address such as http://localhost:5080."
            : null;
    }

    // A relative path starts from the current folder, which may have been deleted since the shell entered it.
    private static bool HasCurrentFolder()
    {
        try
        {
            return Directory.GetCurrentDirectory().Length > 0;
        }
        catch (IOException)
        {
            return false;
        }
    }

    // Left to itself, the web host takes a mistyped port for part of the host name and listens on port 80.
    private static bool IsListeningAddress(string url) =>
        Uri.TryCreate(url.Replace("://*", "://any").Replace("://+", "://any"), UriKind.Absolute, out var address)
        && address is { Scheme: "http" or "https", PathAndQuery: "/" };

    private static string DefaultDataDir()
    {
        var applicationData = Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(applicationData, "Tovrin", "server");
    }
}
