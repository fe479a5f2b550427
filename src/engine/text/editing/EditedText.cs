using System.Globalization;
using System.Text;

namespace Tovrin.Engine;

/// <summary>
/// Decides on one typed character. To accept it, it puts it into the text, moves the caret and returns it;
/// to refuse it, it returns the character 0.
/// </summary>
public delegate char CharacterValidator(ref string text, ref int caret, char character);

/// <summary>One line of text with a caret, and a selection that reaches from the anchor to the caret.</summary>
internal readonly record struct EditedText(string Text, int Anchor, int Caret)
{
    public EditedText(string text, int caret)
        : this(text, caret, caret)
    {
    }

    public int SelectionStart => Math.Min(Anchor, Caret);

    public int SelectionEnd => Math.Max(Anchor, Caret);

    public bool HasSelection => Anchor != Caret;

    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Where the caret may stand: between whole characters as the reader sees them.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    public EditedText SelectAll() => new(Text, 0, Text.Length);

    public EditedText MoveTo(int index, bool selecting) => new(Text, selecting ? Anchor : index, index);

    /// <summary>Moves by one character. Unless it is selecting, a selection only collapses to that side.</summary>
    public EditedText Step(bool forward, bool selecting)
    {
        if (HasSelection && !selecting)
            return new EditedText(Text, forward ? SelectionEnd : SelectionStart);

        var caret = Caret;
        var next = forward
            ? Stops.FirstOrDefault(stop => stop > caret, caret)
            : Stops.LastOrDefault(stop => stop < caret, caret);
        return MoveTo(next, selecting);
    }

    /// <summary>Removes the selection, or else the character on one side of the caret.</summary>
    public EditedText Erase(bool forward) => (HasSelection ? this : Step(forward, selecting: true)).WithoutSelection();

    public EditedText WithoutSelection() => new(Text[..SelectionStart] + Text[SelectionEnd..], SelectionStart);

    /// <summary>Types over the selection. When every character is refused, the selection stays.</summary>
    public EditedText Type(string typed, CharacterValidator? validator)
    {
        var result = this;
        foreach (var character in typed.EnumerateRunes())
        {
            if (!Rune.IsControl(character) && character != Rune.ReplacementChar)
                result = result.WithoutSelection().Insert(character, validator ?? AcceptAll) ?? result;
        }

        return result;
    }

    private static char AcceptAll(ref string text, ref int caret, char character)
    {
        text = text.Insert(caret++, character.ToString());
        return character;
    }

    // A validator sees 16-bit units, so a character of two goes in whole or not at all.
    private EditedText? Insert(Rune character, CharacterValidator validator)
    {
        var (text, caret) = (Text, Caret);
        foreach (var unit in character.ToString())
        {
            if (validator(ref text, ref caret, unit) == '\0')
                return null;
        }

        return new EditedText(text, Math.Clamp(caret, 0, text.Length));
    }
}
