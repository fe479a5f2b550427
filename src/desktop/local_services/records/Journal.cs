using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Tovrin.Desktop;

/// <summary>What one local service has received: a bounded file of JSON lines. Any thread may write.</summary>
public sealed class Journal(string path, TimeProvider time)
{
    private readonly BoundedFile _file = BoundedFile.Open(path, EngineLog.Warning);

    /// <summary>
    /// Adds an entry with its name and time, and tells whether it could. A value is a number, a text,
    /// or more pairs of a name and a value.
    /// </summary>
    public bool Add(string name, params IEnumerable<(string Name, object? Value)> fields)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("name", name);
            json.WriteString("time", time.GetUtcNow().UtcDateTime);
            WriteFieldsAndClose(json, fields);
        }

        return _file.AppendLine(Encoding.UTF8.GetString(line.WrittenSpan));
    }

    private static void WriteFieldsAndClose(Utf8JsonWriter json, IEnumerable<(string Name, object? Value)> fields)
    {
        foreach (var (name, value) in fields)
        {
            json.WritePropertyName(name);
            WriteValue(json, value);
        }

        json.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case long number:
                json.WriteNumberValue(number);
                break;
            case double number:
                json.WriteNumberValue(number);
                break;
            case IEnumerable<(string, object?)> fields:
                json.WriteStartObject();
                WriteFieldsAndClose(json, fields);
                break;
            case null:
                json.WriteNullValue();
                break;
            default:
                // Any other number, or a date, is written the same whatever the system's locale.
                json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
