using System.Globalization;
using System.Text.RegularExpressions;

namespace Tovrin.ContentTools;

/// <summary>The names that the platform's culture data gives the months and the countries, by term.</summary>
internal static partial class CultureNames
{
    /// <summary>
    /// The culture data numbers the months of these languages. The game shows a day or a year after the name
    /// and drops the name's digits, so here the numbers are spelt out.
    /// </summary>
    private static readonly Dictionary<string, string[]> NumberWords = new()
    {
        ["ja"] = ["一", "二", "三", "四", "五", "六", "七", "八", "九", "十", "十一", "十二"],
        ["ko"] = ["일", "이", "삼", "사", "오", "유", "칠", "팔", "구", "시", "십일", "십이"],
        ["vi"] = ["Một", "Hai", "Ba", "Tư", "Năm", "Sáu", "Bảy", "Tám", "Chín", "Mười", "Mười Một", "Mười Hai"],
    };

    public static IEnumerable<(string Term, string Text)> Months(CultureInfo culture) =>
        Enumerable.Range(1, MonthNames.Count).Select(month => (MonthNames.Term(month), Month(month, culture)));

    public static IEnumerable<(string Term, string Text)> Countries(CultureInfo culture) =>
        FlagArt.CountryCodes.Select(code => ($"country/{code}", Country(code.ToUpperInvariant(), culture)));

    private static string Month(int month, CultureInfo culture)
    {
        var name = culture.DateTimeFormat.GetMonthName(month);
        if (NumberWords.TryGetValue(culture.TwoLetterISOLanguageName, out var words))
            name = Digits().Replace(name, words[month - 1]);
        if (Digits().IsMatch(name))
            throw new InvalidDataException($"the month \"{name}\" has digits, and there are no words for them.");
        return culture.TextInfo.ToUpper(name[0]) + name[1..];
    }

    // A region's own display name ignores the interface language. A culture's follows it, with the region in brackets.
    private static string Country(string code, CultureInfo culture)
    {
        var before = CultureInfo.CurrentUICulture;
        CultureInfo.CurrentUICulture = culture;
        var name = Bracketed().Match(new CultureInfo($"en-{code}").DisplayName).Groups[1].Value;
        CultureInfo.CurrentUICulture = before;
        if (name.Length == 0 || name == code)
            throw new InvalidDataException($"the platform has no name for the country {code}.");
        // Brackets inside the brackets were made square.
        return name.Replace('[', '(').Replace(']', ')').Replace('［', '（').Replace('］', '）');
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();

    [GeneratedRegex("[(（](.+)[)）]")]
    private static partial Regex Bracketed();
}
