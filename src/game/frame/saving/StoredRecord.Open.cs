using System.Collections;
using System.Text.Json;

namespace Tovrin.Frame;

// The members of records whose names are data too, and whose members may be lists or optional.
internal sealed partial class StoredRecord
{
    /// <summary>The names of the members, in the order in which they are stored.</summary>
    public IEnumerable<string> Names => _members.EnumerateObject().Select(member => member.Name).Distinct();

    /// <summary>A record that the save file's own codec has read, so that its leniencies still hold.</summary>
    public static StoredRecord Of(Dictionary<string, object?> tree)
    {
        var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
            Write(writer, tree);
        using var document = JsonDocument.Parse(buffer.ToArray());
        return new StoredRecord(document.RootElement.Clone(), outer: null);
    }

    /// <summary>Whether the member is there, of whatever kind: some members say what they say by being there.</summary>
    public bool Has(string name) => _members.TryGetProperty(name, out _);

    /// <summary>A whole number within its range, as <see cref="Whole"/> brings it; null when there is none.</summary>
    public int? WholeOrNone(string name, int least = int.MinValue, int most = int.MaxValue)
    {
        if (!_members.TryGetProperty(name, out var member))
            return null;
        return WholeNumber(member) == null ? Spoiled<int?>(null) : Whole(name, least, least, most);
    }

    /// <summary>A text; null when it is missing or of another kind.</summary>
    public string? Text(string name)
    {
        if (!_members.TryGetProperty(name, out var member))
            return null;
        return member.ValueKind == JsonValueKind.String ? member.GetString() : Spoiled<string?>(null);
    }

    /// <summary>A list of texts; null when it is missing or no list, and without the items that are no texts.</summary>
    public List<string>? Texts(string name) =>
        Items(name, item => item.ValueKind == JsonValueKind.String, item => item.GetString()!);

    /// <summary>A list of whole numbers, each brought within 32 bits, without the items that are none.</summary>
    public List<int>? Wholes(string name) => Items(
        name,
        item => WholeNumber(item) != null,
        item => (int)Math.Clamp(WholeNumber(item)!.Value, int.MinValue, int.MaxValue));

    /// <summary>
    /// Marks the record, and those that hold it, as mended, for a member that its reader mended by a rule of its own,
    /// such as one set by other members.
    /// </summary>
    public void MarkMended() => Spoiled(0);

    private List<T>? Items<T>(string name, Func<JsonElement, bool> isOfKind, Func<JsonElement, T> read)
    {
        if (!_members.TryGetProperty(name, out var member))
            return null;
        if (member.ValueKind != JsonValueKind.Array)
            return Spoiled<List<T>?>(null);
        var items = new List<T>();
        foreach (var item in member.EnumerateArray())
        {
            if (isOfKind(item))
                items.Add(read(item));
            else
                MarkMended();
        }

        return items;
    }

    private static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case Dictionary<string, object?> map:
                writer.WriteStartObject();
                foreach (var (name, member) in map)
                {
                    writer.WritePropertyName(name);
                    Write(writer, member);
                }

                writer.WriteEndObject();
                break;
            case IList list:
                writer.WriteStartArray();
                foreach (var item in list)
                    Write(writer, item);
                writer.WriteEndArray();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case int number:
                writer.WriteNumberValue(number);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case float number when float.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                writer.WriteNumberValue(number);
                break;

            // A number too wide for any is of no kind that a member holds.
            default:
                writer.WriteNullValue();
                break;
        }
    }
}
