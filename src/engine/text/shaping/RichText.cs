using System.Globalization;
using System.Text;

namespace Tovrin.Engine;

/// <summary>A colour tag that is open, inside those opened before it.</summary>
internal sealed record ColorScope(SKColor Color, ColorScope? Outer);

/// <summary>The tags that are open at some point of a text.</summary>
internal readonly record struct Markup(int BoldDepth, ColorScope? Colors);

/// <summary>A gap or a picture that stands in a line as a character does, with its width in ems.</summary>
internal sealed record Inline(float Width, int? Picture = null);

/// <summary>One paragraph with its tags taken out and turned into a note on each remaining character.</summary>
internal sealed class RichText
{
    private const char InlineCharacter = '\uFFFC';
    private const float PictureWidth = 1.1f;
    private const int LongestTag = 32;

    private static readonly Dictionary<string, SKColor> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = SKColors.Black,
        ["white"] = SKColors.White,
        ["grey"] = SKColors.Gray,
        ["red"] = SKColors.Red,
        ["orange"] = SKColors.Orange,
        ["yellow"] = SKColors.Yellow,
        ["green"] = SKColors.Lime,
        ["cyan"] = SKColors.Cyan,
        ["blue"] = SKColors.Blue,
        ["purple"] = SKColors.Purple,
        ["magenta"] = SKColors.Magenta,
    };

    private readonly StringBuilder _text = new();

    /// <summary>Reads a paragraph. Whatever is not a known tag stays in the text as it was written.</summary>
    public RichText(string source, Markup open, bool plain)
    {
        Open = open;
        for (var i = 0; i < source.Length; i++)
        {
            var length = plain || source[i] != '<' ? -1 : TagLength(source.AsSpan(i + 1));
            if (length > 0 && Apply(source.Substring(i + 1, length)))
                i += length + 1;
            else
                Append(Printable(source[i]));
        }

        Text = _text.ToString();
    }

    public string Text { get; }

    public List<(Markup Markup, Inline? Inline)> Notes { get; } = [];

    /// <summary>The tags left open for the next paragraph.</summary>
    public Markup Open { get; private set; }

    private static int TagLength(ReadOnlySpan<char> rest) => rest[..Math.Min(rest.Length, LongestTag)].IndexOf('>');

    private static char Printable(char character) => char.IsControl(character) ? ' ' : character;

    private bool Apply(string tag)
    {
        switch (tag.Split('='))
        {
            case ["b"]:
                Open = Open with { BoldDepth = Open.BoldDepth + 1 };
                return true;
            case ["/b"]:
                Open = Open with { BoldDepth = Math.Max(0, Open.BoldDepth - 1) };
                return true;
            case ["color", var value] when TryReadColor(value.Trim('"'), out var color):
                Open = Open with { Colors = new ColorScope(color, Open.Colors) };
                return true;
            case ["/color"]:
                Open = Open with { Colors = Open.Colors?.Outer };
                return true;
            case ["space", [.. var number, 'e', 'm']] when TryReadWidth(number, out var width):
                Append(InlineCharacter, new Inline(width));
                return true;
            case ["sprite", var number] when int.TryParse(number, CultureInfo.InvariantCulture, out var index):
                Append(InlineCharacter, new Inline(PictureWidth, index));
                return true;
            default:
                return false;
        }
    }

    private static bool TryReadWidth(string number, out float width) =>
        float.TryParse(number, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out width)
        && float.IsFinite(width);

    private static bool TryReadColor(string value, out SKColor color)
    {
        // In a tag the alpha comes last, where the parser expects it first.
        if (value is ['#', .. { Length: 8 } digits])
            value = $"#{digits[6..]}{digits[..6]}";
        return NamedColors.TryGetValue(value, out color)
            || (value.StartsWith('#') && SKColor.TryParse(value, out color));
    }

    private void Append(char character, Inline? inline = null)
    {
        _text.Append(character);
        Notes.Add((Open, inline));
    }
}
