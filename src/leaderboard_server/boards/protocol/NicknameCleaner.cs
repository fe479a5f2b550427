using System.Globalization;
using System.Text;

namespace Tovrin.Boards;

/// <summary>
/// Keeps a nickname to what draws in its own row and can be told apart: no format or control characters (such as
/// a line break, a direction override or a zero-width space), at most a few accents on one letter, and at least one
/// visible letter or digit.
/// </summary>
internal static class NicknameCleaner
{
    /// <summary>Enough for the vowel and tone marks that some scripts put on one letter.</summary>
    public const int MostMarksOnOneLetter = 3;

    // Letters by their class, and yet blank.
    private static readonly Rune[] BlankLetters = [new(0x115F), new(0x1160), new(0x3164), new(0xFFA0)];

    /// <summary>The name as it may be shown, or empty when nothing of it can be seen.</summary>
    public static string Clean(string nickname)
    {
        var kept = new StringBuilder(nickname.Length);
        var marks = 0;
        foreach (var character in nickname.EnumerateRunes())
        {
            // What is dropped is not there, so the accents on either side of it fall on one letter.
            if (IsInvisible(character))
                continue;
            var isMark = Rune.GetUnicodeCategory(character) is
                UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;
            marks = isMark ? marks + 1 : 0;
            if (marks <= MostMarksOnOneLetter)
                kept.Append(character);
        }

        var clean = kept.ToString().Trim();
        return clean.EnumerateRunes().Any(IsVisibleLetterOrDigit) ? clean : "";
    }

    private static bool IsInvisible(Rune character) => Rune.GetUnicodeCategory(character) is
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
        or UnicodeCategory.ParagraphSeparator;

    private static bool IsVisibleLetterOrDigit(Rune character) =>
        Rune.IsLetterOrDigit(character) && !BlankLetters.Contains(character);
}
