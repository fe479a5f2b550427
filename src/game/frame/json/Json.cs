namespace Tovrin.Frame;

/// <summary>
/// The codec of the save file, the remote values and the leaderboard's answers. Its number types and its
/// leniencies are part of those formats, which is why the base library's JSON does not stand in for it.
/// </summary>
public static class Json
{
    public enum TOKEN
    {
        NONE, CURLY_OPEN, CURLY_CLOSE, SQUARED_OPEN, SQUARED_CLOSE, COLON, COMMA, STRING, NUMBER, TRUE, FALSE, NULL,
    }

    /// <summary>Where the last text failed to begin with a value; -1 when it did.</summary>
    public static int lastErrorIndex { get; private set; } = -1;

    public static string? lastDecode { get; private set; }

    /// <summary>
    /// Reads a tree of dictionaries, lists, strings, ints, floats, bools and nulls; null for a malformed text.
    /// A list that begins with a string, an int or a bool is a list of that type.
    /// </summary>
    /// <param name="json">The text.</param>
    /// <param name="saturatesIntegers">Reads a whole number too wide for 32 bits as the nearest one that fits.</param>
    /// <param name="keepsStrayKinds">
    /// Reads a list that mixes types as a list of objects, and a whole number in exponent form as a double, rather
    /// than failing, so that a reader can judge the one value alone.
    /// </param>
    /// <exception cref="FormatException">A number or an escape is bad, or a typed list mixes types.</exception>
    public static object? Deserialize(string? json, bool saturatesIntegers = false, bool keepsStrayKinds = false)
    {
        lastDecode = json;
        if (json == null)
            return null;
        var reader = new JsonReader(json, saturatesIntegers, keepsStrayKinds);
        lastErrorIndex = reader.TryReadValue(out var value) ? -1 : reader.Position;
        return value;
    }

    /// <summary>The compact text of a tree; null when it holds anything that JSON has no form for.</summary>
    public static string? Serialize(object? value, bool breakBeforeMaps = false) =>
        new JsonWriter(breakBeforeMaps).Write(value);
}
