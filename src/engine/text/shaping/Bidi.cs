using System.Globalization;

namespace Tovrin.Engine;

/// <summary>
/// Works out which way each character of a paragraph runs. It follows the Unicode bidirectional algorithm without
/// explicit embeddings, except that a figure such as "3 / 31" or "+5" stays in one piece.
/// </summary>
internal static class Bidi
{
    private const string Openers = "([{";
    private const string Closers = ")]}";
    private const string NumberJoiners = "/:.,-+×–\u00A0\u202F";
    private const string SpacedJoiners = "/:×";
    private const string NumberAffixes = "%#°$€£₪";

    private enum Kind { Neutral, Left, Right, Number }

    /// <summary>Whether the first character that has a direction runs from right to left.</summary>
    public static bool StartsRightToLeft(string text) =>
        text.Select(KindOf).FirstOrDefault(kind => kind is Kind.Left or Kind.Right) == Kind.Right;

    /// <summary>The nesting level of each character: odd levels run from right to left.</summary>
    public static byte[] Levels(string text, bool rightToLeft)
    {
        var levels = new byte[text.Length];
        if (!rightToLeft && !text.Any(character => KindOf(character) == Kind.Right))
            return levels;

        var paragraph = rightToLeft ? Kind.Right : Kind.Left;
        var kinds = text.Select(KindOf).ToArray();
        JoinNumbers(text, kinds);
        FollowLetters(text, kinds, paragraph);
        PairBrackets(text, kinds, paragraph);
        ResolveNeutrals(kinds, paragraph);
        for (var i = 0; i < levels.Length; i++)
            levels[i] = (byte)(kinds[i] == Kind.Right ? 1 : kinds[i] == paragraph ? 0 : 2);
        return levels;
    }

    /// <summary>Puts the clusters of one line from reading order into the order they have on screen.</summary>
    public static void Reorder(Span<Cluster> line)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < line.Length; start++)
            {
                var end = start;
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
                start = end;
            }
        }
    }

    private static Kind KindOf(char character) => character switch
    {
        '\u200E' => Kind.Left,
        '\u200F' => Kind.Right,
        _ when char.IsDigit(character) => Kind.Number,
        _ when Scripts.Of(character) is Writing.Hebrew or Writing.Arabic => Kind.Right,
        _ => char.IsLetter(character) ? Kind.Left : Kind.Neutral,
    };

    private static void JoinNumbers(string text, Kind[] kinds)
    {
        foreach (var (start, end) in NeutralRuns(kinds))
        {
            var afterNumber = start > 0 && kinds[start - 1] == Kind.Number;
            var beforeNumber = end < kinds.Length && kinds[end] == Kind.Number;
            var gap = text.AsSpan(start..end);
            if (afterNumber && beforeNumber && Joins(gap))
                kinds.AsSpan(start..end).Fill(Kind.Number);
            if (afterNumber && NumberAffixes.Contains(gap[0]))
                kinds[start] = Kind.Number;
            if (beforeNumber && (NumberAffixes.Contains(gap[^1]) || IsSign(text, end - 1)))
                kinds[end - 1] = Kind.Number;
        }
    }

    private static bool Joins(ReadOnlySpan<char> gap) =>
        gap.Trim(' ') is [var mark] && (gap.Length == 1 ? NumberJoiners : SpacedJoiners).Contains(mark);

    // Straight after a letter, a dash is the hyphen that ties a Hebrew prefix to a number.
    private static bool IsSign(string text, int index) =>
        text[index] is '+' or '-' or '−' or '×' && (index == 0 || !char.IsLetter(text[index - 1]));

    /// <summary>Accents go with their letter, and numbers after a left-to-right word go with that word.</summary>
    private static void FollowLetters(string text, Kind[] kinds, Kind paragraph)
    {
        var lastLetter = paragraph;
        for (var i = 0; i < kinds.Length; i++)
        {
            var category = char.GetUnicodeCategory(text[i]);
            if (i > 0 && category is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark)
                kinds[i] = kinds[i - 1];
            if (kinds[i] is Kind.Left or Kind.Right)
                lastLetter = kinds[i];
            else if (kinds[i] == Kind.Number && lastLetter == Kind.Left)
                kinds[i] = Kind.Left;
        }
    }

    /// <summary>Gives both brackets of a pair one direction, so that they face each other.</summary>
    private static void PairBrackets(string text, Kind[] kinds, Kind paragraph)
    {
        var open = new Stack<int>();
        for (var end = 0; end < text.Length; end++)
        {
            if (Openers.Contains(text[end]))
                open.Push(end);
            if (!open.TryPeek(out var start) || Closers.IndexOf(text[end]) != Openers.IndexOf(text[start]))
                continue;

            open.Pop();
            var inside = kinds[start..end].Where(kind => kind != Kind.Neutral).Select(Pull).ToList();
            var before = Pull(kinds[..start].LastOrDefault(kind => kind != Kind.Neutral, paragraph));
            if (inside.Count > 0)
                kinds[start] = kinds[end] = inside.Contains(paragraph) ? paragraph : before;
        }
    }

    private static void ResolveNeutrals(Kind[] kinds, Kind paragraph)
    {
        foreach (var (start, end) in NeutralRuns(kinds))
        {
            var before = start > 0 ? Pull(kinds[start - 1]) : paragraph;
            var after = end < kinds.Length ? Pull(kinds[end]) : paragraph;
            kinds.AsSpan(start..end).Fill(before == after ? before : paragraph);
        }
    }

    /// <summary>The direction that a character lends to the neutral ones beside it.</summary>
    private static Kind Pull(Kind kind) => kind == Kind.Number ? Kind.Right : kind;

    private static IEnumerable<(int Start, int End)> NeutralRuns(Kind[] kinds)
    {
        for (var start = 0; start < kinds.Length; start++)
        {
            var end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;
            if (end > start)
                yield return (start, end);
            start = end;
        }
    }
}
