namespace Tovrin.Engine;

/// <summary>Whether a line may end at some place.</summary>
internal enum BreakChance : byte
{
    None,

    /// <summary>Only when the word does not fit on a line of its own, as between Korean syllables.</summary>
    Reluctant,
    Free,
}

/// <summary>Where lines may end: after spaces and hyphens, and between East Asian characters.</summary>
internal static class BreakRules
{
    private const string NeverStartALine =
        "!?.,:;%)]}»”’…‥、。，．・：；！？％）］｝〕〉》」』】〗"
        + "ー〜～々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    private const string NeverEndALine = "([{«“‘（［｛〔〈《「『【〖¿¡";

    /// <summary>The punctuation that French sets off from its word with a space.</summary>
    private const string SpacedPunctuation = "!?:;%»";

    public static bool IsSpace(char character) => character is ' ' or '\u3000' or '\u200B';

    /// <summary>Whether a line may end just before the character at the index.</summary>
    public static BreakChance Before(string text, int index)
    {
        if (index == 0 || IsSpace(text[index]))
            return BreakChance.None;

        var (previous, next) = (text[index - 1], text[index]);
        if (IsSpace(previous))
        {
            var setOff = SpacedPunctuation.Contains(next) || (index > 1 && text[index - 2] == '«');
            return setOff ? BreakChance.None : BreakChance.Free;
        }

        if (previous is '-' or '–' or '—' && index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(next))
            return BreakChance.Free;

        var chance = (BreakChance)Math.Max((byte)Beside(previous), (byte)Beside(next));
        return chance == BreakChance.None || NeverStartALine.Contains(next) || NeverEndALine.Contains(previous)
            ? BreakChance.None
            : chance;
    }

    private static BreakChance Beside(char character) => Scripts.Of(character) switch
    {
        Writing.Han or Writing.Kana => BreakChance.Free,
        Writing.Hangul => BreakChance.Reluctant,
        _ => BreakChance.None,
    };
}
