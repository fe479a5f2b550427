namespace Tovrin.Leaderboard;

/// <summary>The character filter of the nickname field.</summary>
public static class UsernameValidator
{
    private const int MaxLength = 16;

    /// <inheritdoc cref="CharacterValidator"/>
    public static char Validate(ref string text, ref int caret, char character)
    {
        if (text.Length >= MaxLength || character is '"' or '\'' or '\\')
            return '\0';
        text = text.Insert(caret++, character.ToString());
        return character;
    }
}
