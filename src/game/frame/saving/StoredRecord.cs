using System.Text.Json;

namespace Tovrin.Frame;

/// <summary>
/// A stored JSON record read member by member, so that a member that cannot be used costs only itself. A missing
/// member takes its default, as in a record from an older build; one that is wrong is mended and noted.
/// </summary>
internal sealed partial class StoredRecord
{
    private readonly JsonElement _members;
    private readonly StoredRecord? _outer;

    private StoredRecord(JsonElement members, StoredRecord? outer) => (_members, _outer) = (members, outer);

    /// <summary>Whether every member read so far, nested ones included, could be taken as it stood.</summary>
    public bool IsSound { get; private set; } = true;

    /// <summary>The record in a text; null when the text is no JSON object at all.</summary>
    public static StoredRecord? Of(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            return root.ValueKind == JsonValueKind.Object ? new StoredRecord(root.Clone(), outer: null) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A whole number: one past the range, however wide, is brought to its nearer end.</summary>
    public int Whole(string name, int fallback, int least = int.MinValue, int most = int.MaxValue)
    {
        if (!_members.TryGetProperty(name, out var member))
            return fallback;
        if (WholeNumber(member) is not { } number)
            return Spoiled(fallback);
        var kept = Math.Clamp(number, least, most);
        return kept == number ? (int)kept : Spoiled((int)kept);
    }

    /// <summary>One of a number of choices, counted from the least: anything else is the fallback.</summary>
    public int Choice(string name, int fallback, int count, int least = 0)
    {
        if (!_members.TryGetProperty(name, out var member))
            return fallback;
        return WholeNumber(member) is { } number && number >= least && number < least + count
            ? (int)number
            : Spoiled(fallback);
    }

    public bool Flag(string name, bool fallback)
    {
        if (!_members.TryGetProperty(name, out var member))
            return fallback;
        return member.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => Spoiled(fallback),
        };
    }

    /// <summary>A nested record; null when it is missing or no object, which the caller takes as its default.</summary>
    public StoredRecord? Nested(string name)
    {
        if (!_members.TryGetProperty(name, out var member))
            return null;
        return member.ValueKind == JsonValueKind.Object ? new StoredRecord(member, this) : Spoiled<StoredRecord?>(null);
    }

    /// <summary>
    /// A number without a fraction, as a double so that any width compares: one too wide even for that reads as an
    /// infinity of its sign, which the range then brings to its end. Null for anything else.
    /// </summary>
    private static double? WholeNumber(JsonElement member) =>
        member.ValueKind == JsonValueKind.Number && member.TryGetDouble(out var number) && Math.Floor(number) == number
            ? number
            : null;

    private T Spoiled<T>(T mended)
    {
        for (var record = this; record != null; record = record._outer)
            record.IsSound = false;
        return mended;
    }
}
