using System.Globalization;

namespace Tovrin.Desktop;

/// <summary>The user's language, as a tag such as "pt-BR", and country, as two capitals or empty.</summary>
public sealed record SystemLocale(string Language, string Region)
{
    private const string FallbackLanguage = "en";

    public static SystemLocale Detect()
    {
        // On Linux the variables tell what the user wants, even where that locale is not installed.
        return OperatingSystem.IsLinux()
            ? FromVariables(Environment.GetEnvironmentVariable)
            : FromNames(CultureInfo.CurrentUICulture.Name, CultureInfo.CurrentCulture.Name);
    }

    /// <summary>Follows the usual order of precedence of the locale variables.</summary>
    public static SystemLocale FromVariables(Func<string, string?> variable)
    {
        string First(params string[] names) => names.Select(variable).FirstOrDefault(v => v is { Length: > 0 }) ?? "";

        return FromNames(First("LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"), First("LC_ALL", "LC_ADDRESS", "LANG"));
    }

    private static SystemLocale FromNames(string forLanguage, string forRegion)
    {
        var language = Subtags(forLanguage);
        var region = Subtags(forRegion).Skip(1).Concat(language.Skip(1))
            .FirstOrDefault(subtag => subtag.Length == 2 && subtag.All(char.IsAsciiLetter));
        return new SystemLocale(
            language.Length > 0 ? string.Join('-', language) : FallbackLanguage,
            region?.ToUpperInvariant() ?? "");
    }

    /// <summary>"de_AT.UTF-8@euro" gives "de" and "AT"; "C" and "POSIX" name no language and give nothing.</summary>
    private static string[] Subtags(string name)
    {
        var subtags = name.Split(':', '.', '@')[0].Split('_', '-');
        return subtags[0].Length is 2 or 3 && subtags[0].All(char.IsAsciiLetterLower) ? subtags : [];
    }
}
