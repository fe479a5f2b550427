/*
 * Looks up terms in one language's JSON file, which the first Find reads and later ones take from
 * memory. A term without a text gives null and is noted in MissingTerms, and Localization then
 * asks the default language.
 */
using System.Text.Json;

namespace Tovrin.Engine;

/// <summary>The texts of one language, read from its file on first use.</summary>
internal sealed class Locale(string name, string code)
{
    private Dictionary<string, string?>? _texts;

    public string Name => name;

    public string Code => code;

    public HashSet<string> MissingTerms { get; } = [];

    public string? Find(string term)
    {
        _texts ??= Read();
        var text = _texts.GetValueOrDefault(term);
        if (text == null)
            MissingTerms.Add(term);
        return text;
    }

    private Dictionary<string, string?> Read()
    {
        var file = $"locales/{code}.json";
        var texts = new Dictionary<string, string?>();
        try
        {
            using var document = JsonDocument.Parse(ContentFiles.ReadText(file));
            // A value that is neither a string nor null throws here, which keeps the entries
            // before it and loses those after. The result is cached even so, and the file is not
            // read again.
            foreach (var entry in document.RootElement.EnumerateObject())
                texts[entry.Name] = entry.Value.GetString();
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            EngineLog.Warning($"The {name} texts in {file} cannot be read: {error.Message}");
        }

        return texts;
    }
}
