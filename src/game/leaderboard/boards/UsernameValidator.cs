using System.Globalization;
using System.Text;

namespace Tovrin.Leaderboard;

/// <summary>The character filter of the nickname field, and the test that a finished name can be seen.</summary>
public static class UsernameValidator
{
    private const int MaxLength = 16;

    /// <summary>Enough for the vowel and tone marks that some scripts put on one letter.</summary>
    private const int MostMarksOnOneLetter = 3;

    // Letters by their class, and yet blank.
    private static readonly int[] BlankLetters = [0x115F, 0x1160, 0x3164, 0xFFA0];

    /// <inheritdoc cref="CharacterValidator"/>
    public static char Validate(ref string text, ref int caret, char character)
    {
        if (text.Length >= MaxLength || character is '"' or '\'' or '\\' || !Draws(text, caret, character))
            return '\0';
        text = text.Insert(caret++, character.ToString());
        return character;
    }

    /// <summary>Whether the name has a letter or a digit to see, so that others can tell it apart.</summary>
    public static bool IsVisible(string nickname) => nickname.EnumerateRunes()
        .Any(character => Rune.IsLetterOrDigit(character) && !BlankLetters.Contains(character.Value));

    // Format characters, such as a direction override or a zero-width space, and accents piled high would show
    // nothing or draw over the rows around the name. The first half of a pair is let in; the second decides.
    private static bool Draws(string text, int caret, char character)
    {
        var paired = char.IsLowSurrogate(character) && caret > 0 && char.IsHighSurrogate(text[caret - 1]);
        if (char.IsHighSurrogate(character) && !paired)
            return true;
        var before = text[..(paired ? caret - 1 : caret)];
        var rune = paired ? new Rune(text[caret - 1], character) : Rune.TryCreate(character, out var single)
            ? single
            : Rune.ReplacementChar;

        return !IsDropped(rune) && (!IsMark(rune) || MarksOnOneLetter(before, text[caret..]) < MostMarksOnOneLetter);
    }

    // The marks on either side of the caret sit on one letter, and so do those on either side of a dropped character.
    private static int MarksOnOneLetter(string before, string after) =>
        Marks(before.EnumerateRunes().Reverse()) + Marks(after.EnumerateRunes());

    private static int Marks(IEnumerable<Rune> characters) =>
        characters.Where(character => !IsDropped(character)).TakeWhile(IsMark).Count();

    private static bool IsDropped(Rune character) => Rune.GetUnicodeCategory(character) is
        UnicodeCategory.Control or UnicodeCategory.Format
        or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    private static bool IsMark(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;
}
