/*
 * Builds each answer in memory as one JSON object and returns it as text. The public methods only
 * say which members go in; Write supplies the enclosing braces, the buffer and the decoding, so a
 * new kind of answer needs just a callback that writes its members.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Tovrin.Boards;

/// <summary>Writes answers as the game reads them: 32-bit integers only, and arrays of one kind of value.</summary>
internal static class Answers
{
    public static string Error(string reason) => Write(json => json.WriteString("error", reason));

    public static string Nickname(string nickname) => Write(json => json.WriteString("nickname", nickname));

    public static string Results(Periods periods, IEnumerable<Result> results, TopList? list = null) => Write(json =>
    {
        json.WriteNumber("w", periods.Week);
        json.WriteNumber("m", periods.Month);

        // The list goes first: the game places a player without a rank just below the rows it holds by then.
        if (list is not null)
            WriteList(json, list);
        foreach (var result in results)
            WriteResult(json, result);
    });

    private static void WriteResult(Utf8JsonWriter json, Result result)
    {
        json.WriteStartObject($"p{(int)result.Board}");
        // Without a rank the member is left out altogether, not written as null.
        if (result.Rank is { } rank)
            json.WriteNumber("rank", rank);
        json.WriteNumber("score", result.Score);
        json.WriteEndObject();
    }

    /// <summary>
    /// Turns rows into three parallel arrays, where one index is one player: rows (3, "A", "us")
    /// and (1, "B", "fr") give scores [3,1], nicknames ["A","B"] and countries ["us","fr"].
    /// </summary>
    private static void WriteList(Utf8JsonWriter json, TopList list)
    {
        json.WriteStartObject($"l{(int)list.Board}");
        WriteColumn("scores", row => json.WriteNumberValue(row.Score));
        WriteColumn("nicknames", row => json.WriteStringValue(row.Nickname));
        WriteColumn("countries", row => json.WriteStringValue(row.Country));
        json.WriteEndObject();

        void WriteColumn(string name, Action<TopRow> writeCell)
        {
            json.WriteStartArray(name);
            list.Rows.ForEach(writeCell);
            json.WriteEndArray();
        }
    }

    private static string Write(Action<Utf8JsonWriter> writeMembers)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so the buffer holds the whole text only after this
        // block.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            writeMembers(json);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
