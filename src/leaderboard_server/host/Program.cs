using System.Runtime.CompilerServices;
using Tovrin.Boards;
using Tovrin.Common;

// The limit on open files is checked before the host and its assemblies are loaded, which it may not allow.
return FileLimitCheck.Refused() ? 1 : await Serve(args);

[MethodImpl(MethodImplOptions.NoInlining)]
static async Task<int> Serve(string[] args) => CLibraryFloor.Refuses("tovrin-server", Console.Error)
    ? 1
    : await ServerCommand.RunAsync(args, Console.Out, Console.Error);
