using System.Runtime.CompilerServices;
using Tovrin.Boards;

// The limit on open files is checked before the host and its assemblies are loaded, which it may not allow.
return FileLimitCheck.Refused() ? 1 : await Serve(args);

[MethodImpl(MethodImplOptions.NoInlining)]
static Task<int> Serve(string[] args) => ServerCommand.RunAsync(args, Console.Out, Console.Error);
