/*
 * Turns JSON text into dictionaries, lists and plain values by recursive descent. TryReadValue
 * peeks at the next token and picks a reader for it; objects and arrays go through Nested, and
 * their readers call TryReadValue again for each member. They all share Position, which only moves
 * forward. Broken structure comes back as null, and fails the enclosing container too when the
 * leftover characters begin no value. A bad number, a non-hexadecimal code or, by default, a mixed
 * list throws FormatException instead.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Tovrin.Frame;

/// <summary>One forward pass over a JSON text. Commas are optional, and what follows the value is ignored.</summary>
internal sealed class JsonReader(string text, bool saturatesIntegers = false, bool keepsStrayKinds = false)
{
    /// <summary>
    /// Containers nest by recursion, and a stack overflow would end the process, so at most 256 may
    /// be open at once.
    /// </summary>
    private const int MaxDepth = 256;
    private const int EscapeDigits = 4;

    private int _depth;

    public int Position { get; private set; }

    private ReadOnlySpan<char> Rest => text.AsSpan(Position);

    /// <summary>False when no value begins here. One that begins and then breaks off reads as null.</summary>
    public bool TryReadValue(out object? value)
    {
        var token = Peek();
        value = token switch
        {
            Json.TOKEN.CURLY_OPEN => Nested(ReadObject),
            Json.TOKEN.SQUARED_OPEN => Nested(ReadArray),
            Json.TOKEN.STRING => ReadString(),
            Json.TOKEN.NUMBER => ReadNumber(),
            Json.TOKEN.TRUE => Literal("true", true),
            Json.TOKEN.FALSE => Literal("false", false),
            Json.TOKEN.NULL => Literal("null", null),
            _ => null,
        };
        // The token seen before reading decides: an unclosed string gives true with a null value,
        // while a closing bracket or the end of the text gives false.
        return token is not (Json.TOKEN.NONE or Json.TOKEN.CURLY_CLOSE or Json.TOKEN.SQUARED_CLOSE
            or Json.TOKEN.COLON or Json.TOKEN.COMMA);
    }

    /// <summary>
    /// The first element alone fixes the type: [1, 2] becomes a list of ints, but [1.5, 2] a list
    /// of objects.
    /// </summary>
    private static IList ListFor(object? first) => first switch
    {
        string => new List<string>(),
        int => new List<int>(),
        bool => new List<bool>(),
        _ => new List<object?>(),
    };

    /// <summary>Skips white space and says what comes next, without taking it.</summary>
    private Json.TOKEN Peek()
    {
        Position = text.Length - Rest.TrimStart(" \t\n\r").Length;
        // Literals match by prefix, so trueish counts as true and leaves ish for the next read.
        return Rest switch
        {
            ['{', ..] => Json.TOKEN.CURLY_OPEN,
            ['}', ..] => Json.TOKEN.CURLY_CLOSE,
            ['[', ..] => Json.TOKEN.SQUARED_OPEN,
            [']', ..] => Json.TOKEN.SQUARED_CLOSE,
            [',', ..] => Json.TOKEN.COMMA,
            [':', ..] => Json.TOKEN.COLON,
            ['"', ..] => Json.TOKEN.STRING,
            ['-' or (>= '0' and <= '9'), ..] => Json.TOKEN.NUMBER,
            var rest when rest.StartsWith("true") => Json.TOKEN.TRUE,
            var rest when rest.StartsWith("false") => Json.TOKEN.FALSE,
            var rest when rest.StartsWith("null") => Json.TOKEN.NULL,
            _ => Json.TOKEN.NONE,
        };
    }

    private bool Take(Json.TOKEN punctuation)
    {
        if (Peek() != punctuation)
            return false;
        Position++;
        return true;
    }

    /// <summary>Takes whatever token comes next: a missing colon costs the token that stands in its place.</summary>
    private Json.TOKEN Next()
    {
        var token = Peek();
        // A string or a number moves on by one character here, not by its length. That is enough,
        // because ReadObject gives up unless it gets a colon.
        Position += token switch
        {
            Json.TOKEN.NONE => 0,
            Json.TOKEN.TRUE => "true".Length,
            Json.TOKEN.NULL => "null".Length,
            Json.TOKEN.FALSE => "false".Length,
            _ => 1,
        };
        return token;
    }

    private object? Literal(string letters, object? value)
    {
        Position += letters.Length;
        return value;
    }

    private object? Nested(Func<object?> readContents)
    {
        if (_depth == MaxDepth)
        {
            // Running out of text fails everything that is still open.
            Position = text.Length;
            return null;
        }

        Position++;
        _depth++;
        var contents = readContents();
        _depth--;
        return contents;
    }

    private Dictionary<string, object?>? ReadObject()
    {
        var map = new Dictionary<string, object?>();
        while (!Take(Json.TOKEN.CURLY_CLOSE))
        {
            if (Take(Json.TOKEN.COMMA))
                continue;
            // NONE includes the end of the text, so an object that is never closed leaves the loop
            // here.
            if (Peek() == Json.TOKEN.NONE || ReadString() is not { } name)
                return null;
            if (Next() != Json.TOKEN.COLON || !TryReadValue(out var value))
                return null;
            // A repeated name keeps its last value.
            map[name] = value;
        }

        return map;
    }

    private IList? ReadArray()
    {
        IList? list = null;
        while (!Take(Json.TOKEN.SQUARED_CLOSE))
        {
            if (Take(Json.TOKEN.COMMA))
                continue;
            if (!TryReadValue(out var value))
                return null;
            list ??= ListFor(value);
            try
            {
                // Lists of ints or bools reject null as well, with an ArgumentNullException that
                // the catch below also takes; a list of strings accepts it.
                list.Add(value);
            }
            catch (ArgumentException error)
            {
                if (!keepsStrayKinds)
                    throw new FormatException($"The list before position {Position} mixes types.", error);
                // Moves the elements so far into a list that takes every kind, so [1, "a", true]
                // switches once, at "a".
                list = new List<object?>(list.Cast<object?>()) { value };
            }
        }

        return list ?? new List<object?>();
    }

    /// <summary>
    /// Expects Position at the opening quote and skips it unchecked. Null means that the text ended
    /// before the closing quote.
    /// </summary>
    private string? ReadString()
    {
        var result = new StringBuilder();
        Position++;
        while (Position < text.Length)
        {
            var character = text[Position++];
            if (character == '"')
                return result.ToString();
            if (character != '\\')
                result.Append(character);
            else if (ReadEscape() is { } escaped)
                result.Append(escaped);
            else
                break;
        }

        return null;
    }

    /// <summary>What an escape stands for: nothing when it is unknown, null when the text ends in it.</summary>
    private string? ReadEscape()
    {
        if (Position == text.Length)
            return null;
        return text[Position++] switch
        {
            '"' => "\"",
            '\\' => "\\",
            '/' => "/",
            'b' => "\b",
            'f' => "\f",
            'n' => "\n",
            'r' => "\r",
            't' => "\t",
            'u' => Rest.Length < EscapeDigits ? null : ReadCodeUnit().ToString(),
            _ => "",
        };
    }

    /// <summary>
    /// Reads one UTF-16 unit: 0041 is 65, the letter A. A surrogate pair takes two escapes, whose
    /// halves join as ReadString appends them in turn.
    /// </summary>
    private char ReadCodeUnit()
    {
        var code = ushort.Parse(Rest[..EscapeDigits], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        Position += EscapeDigits;
        return (char)code;
    }

    private object ReadNumber()
    {
        // Takes the longest run of number characters and leaves the checking to the parsers, so
        // 1.2.3 is one bad number.
        var end = Rest.IndexOfAnyExcept("0123456789+-.eE");
        var digits = (end < 0 ? Rest : Rest[..end]).ToString();
        Position += digits.Length;
        // The dot alone makes a float: 1.0 is a float and 1 an int. 1e3 goes on to the integer
        // path, where keepsStrayKinds lets it become the double 1000.
        if (digits.Contains('.'))
            return float.Parse(digits, NumberStyles.Float, CultureInfo.InvariantCulture);
        var number = saturatesIntegers ? Numbers.ParseWithin(digits, int.MinValue) : Numbers.Parse(digits);
        if (number == null && keepsStrayKinds
            && double.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var written))
            return written;
        return number ?? throw new FormatException($"{digits} is not a 32-bit integer.");
    }
}
