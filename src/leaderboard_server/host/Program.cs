return await Tovrin.Boards.ServerCommand.RunAsync(args, Console.Out, Console.Error);
