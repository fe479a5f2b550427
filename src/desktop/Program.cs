using Tovrin.Desktop;

const int Failed = 1;
const int BadUsage = 2;

if (CLibraryFloor.Refuses("tovrin", Console.Error))
    return Failed;

var exitCodeOnRefusal = BadUsage;
try
{
    // A plain start does not pay for loading the parser.
    if ((args.Length == 0 ? new CommandOptions() : CommandLine.Read(args)) is not { } options)
        return 0;

    exitCodeOnRefusal = Failed;
    NativeHeap.KeepSmall();
    if (DesktopHost.Run(options) is not { } unsaved)
        return 0;

    // Only the log would tell otherwise, and a player who quits never reads it.
    Console.Error.WriteLine($"tovrin: {unsaved}");
    return Failed;
}
catch (StartupException refusal)
{
    Console.Error.WriteLine($"tovrin: {refusal.Message}");
    return exitCodeOnRefusal;
}
catch (Exception error) when (error.GetBaseException() is DllNotFoundException missing)
{
    // After a line of advice the message lists every place that was tried, the likeliest first.
    var cause = missing.Message.Split('\n', StringSplitOptions.RemoveEmptyEntries).Take(2).Last();
    Console.Error.WriteLine($"tovrin: a system library is missing ({cause})");
    return Failed;
}
