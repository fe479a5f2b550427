/*
 * Rewrites each locale file in place with the month and country names from the platform's culture
 * data. The action goes through the folder in path order and hands each file to Update, which
 * learns the culture from a term inside the file, merges in what CultureNames gives and replaces
 * the file. An error in one file ends the run, so the files before it are already rewritten and
 * those after it are untouched.
 */
using System.CommandLine;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Spectre.Console;

namespace Tovrin.ContentTools;

/// <summary>The command <c>countries</c>: names the countries and the months in every locale file.</summary>
internal static class CountriesCommand
{
    private const string CultureTerm = "lang.culture.code";

    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static Command Create()
    {
        var output = CommonOptions.Output();
        var command = new Command("countries", "Name the countries and the months in locales/*.json.") { output };
        command.SetAction(given =>
        {
            var folder = Path.Combine(given.GetRequiredValue(output), "locales");
            foreach (var path in Directory.GetFiles(folder, "*.json").Order())
                Update(path);
        });
        return command;
    }

    /// <summary>Terms that the file has keep their place, and new ones go to its top.</summary>
    private static void Update(string path)
    {
        try
        {
            // A file that holds only the JSON word null reads as no terms, and then fails on the
            // next line for want of its culture code.
            var terms = JsonSerializer.Deserialize<OrderedDictionary<string, string>>(File.ReadAllText(path)) ?? [];
            var code = terms.GetValueOrDefault(CultureTerm) ?? throw new JsonException($"{CultureTerm} is missing.");
            // Without predefinedOnly the platform may make up a culture for a mistyped code, and
            // the file would get names in the wrong language.
            var culture = CultureInfo.GetCultureInfo(code, predefinedOnly: true);
            var added = 0;
            foreach (var (term, text) in CultureNames.Months(culture).Concat(CultureNames.Countries(culture)))
            {
                // New terms keep the order they come in: the first goes to index 0, the second to
                // 1, and the old terms move down.
                if (terms.ContainsKey(term))
                    terms[term] = text;
                else
                    terms.Insert(added++, term, text);
            }
            SafeFile.Replace(path, Encoding.UTF8.GetBytes(JsonSerializer.Serialize(terms, Readable) + "\n"));
            AnsiConsole.WriteLine($"Wrote the names in {culture.EnglishName} to {path}");
        }
        catch (Exception error) when (error is JsonException or CultureNotFoundException or InvalidDataException)
        {
            // Program.cs reports an IOException as a plain message, so the expected errors are
            // turned into one, with the path in front.
            throw new IOException($"{path}: {error.Message}", error);
        }
    }
}
