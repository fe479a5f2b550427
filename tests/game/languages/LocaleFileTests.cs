/*
 * Checks the locale files on disk without starting a game. Each LanguageId gives one code, and
 * each code one JSON file that is read as a flat map from term to text. One test compares that map
 * with the English one; the other checks the terms whose content the game itself relies on.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tovrin.Tests;

public partial class LocaleFileTests
{
    public static TheoryData<string> Codes => [.. Enum.GetValues<LanguageId>().Select(language => language.Code())];

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_file_has_each_English_term_once_with_its_placeholders_and_tags(string code)
    {
        var (english, texts) = (Read("en"), Read(code));

        Assert.Equal(english.Keys.Order(), texts.Keys.Order());
        Assert.All(texts, entry =>
        {
            Assert.False(string.IsNullOrWhiteSpace(entry.Value));
            // Marks are compared as sorted lists: a translation may move them, but not lose, add
            // or repeat one.
            Assert.Equal(MarksIn(english[entry.Key]), MarksIn(entry.Value));
        });
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void The_terms_that_the_game_works_on_have_the_form_it_expects(string code)
    {
        var texts = Read(code);

        // With predefinedOnly an unknown culture name throws instead of giving a made-up culture.
        var culture = CultureInfo.GetCultureInfo(texts["lang.culture.code"], predefinedOnly: true);
        Assert.Equal(code, culture.TwoLetterISOLanguageName);
        // The digits of the first chapter's label must be exactly "1", though its term ends in 0.
        Assert.Equal("1", string.Concat(texts["label.chapter.0"].Where(char.IsDigit)));
        Assert.All(
            Enumerable.Range(1, MonthNames.Count),
            month => Assert.DoesNotContain(texts[MonthNames.Term(month)], char.IsDigit));
        Assert.All(UiUpdateCountry.COUNTRY_CODES, country => Assert.Contains($"country/{country}", texts));
    }

    /// <summary>
    /// Strict options reject a repeated key, which would otherwise silently replace the earlier
    /// text.
    /// </summary>
    private static Dictionary<string, string> Read(string code) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(Repository.Root, "content", "locales", $"{code}.json")),
            JsonSerializerOptions.Strict)!;

    private static IEnumerable<string> MarksIn(string text) => Mark().Matches(text).Select(mark => mark.Value).Order();

    /// <summary>
    /// Matches forms such as _0_, {0} and &lt;b&gt;, with a single digit in the first two.
    /// </summary>
    [GeneratedRegex(@"_\d_|\{\d\}|<[^>]+>")]
    private static partial Regex Mark();
}
