using System.Globalization;

namespace Tovrin.Frame;

/// <summary>Localised texts with numbered placeholders, and localised dates.</summary>
public static class Strings
{
    private const string UnsafeCharacters = "\\\t\r\n\f'\"";

    /// <summary>The case to put a text in; each name is written as it writes.</summary>
    public enum enum_mode { nochange, lower, Upper, UPPER }

    /// <summary>The culture of the current language, for dates and numbers.</summary>
    public static CultureInfo Culture => CultureInfo.GetCultureInfo(getString("lang.culture.code"));

    /// <summary>A term's text in the current language; empty when there is none.</summary>
    public static string getString(string a_key) => Localization.Get(a_key).Replace(@"\n", "\n");

    /// <summary>A term's text in a case, with "_0_", "_1_" and so on replaced by the arguments.</summary>
    public static string getVal(string a_key, enum_mode a_mode, params string[] a_args)
    {
        var text = InCase(getString(a_key), a_mode);
        for (var i = 0; i < a_args.Length; i++)
            text = text.Replace($"_{i}_", a_args[i]);
        return text;
    }

    public static string localShortStringDate(DateTime a_date) => a_date.ToString("d", Culture);

    public static string localLongStringMonth(DateTime a_date) => a_date.ToString("y", Culture);

    /// <summary>A text without its quotes, backslashes, tabs and line breaks.</summary>
    public static string safeForJson(string a_text) =>
        string.Concat(a_text.Where(character => !UnsafeCharacters.Contains(character)));

    private static string InCase(string text, enum_mode mode) => mode switch
    {
        enum_mode.lower => text.ToLowerInvariant(),
        enum_mode.UPPER => text.ToUpperInvariant(),
        enum_mode.Upper when text.Length > 0 => char.ToUpperInvariant(text[0]) + text[1..].ToLowerInvariant(),
        _ => text,
    };
}
