/*
 * Parses the arguments and runs the chosen command; an I/O or access error becomes a message on
 * standard error and exit code 1.
 */
using System.CommandLine;
using Tovrin.ContentTools;

var root = new RootCommand("Remakes the generated files in content/.")
{
    LevelsCommand.Create(),
    StampsCommand.Create(),
    CountriesCommand.Create(),
};

try
{
    // The library's default handler would take the exceptions itself, and the catch below would
    // see none.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
