/*
 * Turns a tree of maps, lists and scalars into JSON text by recursive descent: Write starts at the
 * root, WriteValue picks a writer by runtime type, and the object and list writers call it back
 * for their children. They all append to one builder that is never cleared, so an instance serves
 * a single Write. An unsupported value only sets a flag; the walk goes on, and Write then returns
 * null instead of partial text.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Tovrin.Frame;

/// <summary>Writes a tree as compact JSON in plain ASCII.</summary>
/// <param name="breakBeforeMaps">Whether each top-level member that is a map starts a new line.</param>
internal sealed class JsonWriter(bool breakBeforeMaps)
{
    private readonly StringBuilder _text = new(2000);
    private bool _failed;

    public string? Write(object? value)
    {
        WriteValue(value, isTop: true);
        return _failed ? null : _text.ToString();
    }

    /// <summary>
    /// Null means an unsupported type, since a null value comes back as the text "null". Only int
    /// and long keep every digit; the others pass through float, so the double 0.1234567891 becomes
    /// 0.1234568.
    /// </summary>
    private static string? Scalar(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        int or long => Convert.ToString(value, CultureInfo.InvariantCulture),
        float or double or byte or sbyte or short or ushort or uint or ulong =>
            Convert.ToSingle(value, CultureInfo.InvariantCulture).ToString("G7", CultureInfo.InvariantCulture),
        _ => null,
    };

    private static string Escape(char character) => character switch
    {
        '"' => "\\\"",
        '\\' => @"\\",
        '\b' => @"\b",
        '\t' => @"\t",
        '\n' => @"\n",
        '\f' => @"\f",
        '\r' => @"\r",
        >= ' ' and <= '~' => character.ToString(),
        _ => $"\\u{(int)character:x4}",
    };

    private void WriteValue(object? value, bool isTop = false)
    {
        if (value is string or char)
            WriteString(value);
        else if (value is IDictionary map)
            WriteObject(map, isTop && breakBeforeMaps);
        else if (value is IList list)
            WriteList(list);
        else if (Scalar(value) is { } scalar)
            _text.Append(scalar);
        else
            _failed = true;
    }

    private void WriteObject(IDictionary map, bool breaksLines)
    {
        _text.Append('{');
        var separator = "";
        foreach (DictionaryEntry member in map)
        {
            _text.Append(separator);
            // The comma is already out, so the break falls between it and the key.
            if (breaksLines && member.Value is IDictionary)
                _text.Append('\n');
            WriteString(member.Key);
            _text.Append(':');
            // Leaves isTop false, which limits line breaks to the root's own members.
            WriteValue(member.Value);
            separator = ",";
        }

        _text.Append('}');
    }

    private void WriteList(IList list)
    {
        _text.Append('[');
        var separator = "";
        foreach (var element in list)
        {
            _text.Append(separator);
            WriteValue(element);
            separator = ",";
        }

        _text.Append(']');
    }

    private void WriteString(object value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        _text.Append('"').AppendJoin("", text.Select(Escape)).Append('"');
    }
}
