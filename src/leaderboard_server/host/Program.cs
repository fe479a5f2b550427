if (Tovrin.Files.CLibraryFloor.Refuses("tovrin-server", Console.Error))
    return 1;

return await Tovrin.Boards.ServerCommand.RunAsync(args, Console.Out, Console.Error);
