/*
 * Builds the options that the commands share, so a name, a default and a range check are written
 * once. Each call makes a new object, so a command must keep the one it adds and read the parsed
 * value through that same object.
 */
using System.CommandLine;

namespace Tovrin.ContentTools;

/// <summary>The options that several commands take.</summary>
internal static class CommonOptions
{
    private const int ShippedSeed = 1;

    public static Option<int> Seed() => new("--seed")
    {
        Description = "The same seed always gives the same file; the default gives the shipped one.",
        DefaultValueFactory = _ => ShippedSeed,
    };

    public static Option<string> Output() => new("--output")
    {
        Description = "The folder to write to.",
        DefaultValueFactory = _ => "content",
    };

    /// <summary>A whole number from 1 to <paramref name="most"/>, which is also its default.</summary>
    public static Option<int> UpTo(int most, string name, string description)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => most };
        option.Validators.Add(result =>
        {
            // Text that is no whole number passes here, and the library's own conversion to int
            // refuses it. With most at 8, the values 0 and 9 are errors, while 1 and 8 pass.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && (value < 1 || value > most))
                result.AddError($"{name} must be from 1 to {most}.");
        });
        return option;
    }
}
