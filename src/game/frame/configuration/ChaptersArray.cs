using System.Text.Json;

namespace Tovrin.Frame;

/// <summary>One level.</summary>
public sealed class ChapterData
{
    /// <summary>Each tube's slots, bottom first; 0 is an empty slot.</summary>
    public int[][] Tubes { get; set; } = [];

    /// <summary>The number of moves that the level is measured against.</summary>
    public int Moves { get; set; }
}

/// <summary>The ordered list of all levels.</summary>
public sealed class ChaptersArray
{
    public ChaptersArray(ChapterData[] levels)
    {
        Array = levels;
        instance = this;
    }

    public static ChaptersArray instance { get; private set; } = null!;

    public ChapterData[] Array { get; }

    /// <summary>Reads the level file token by token, because start-up waits for it.</summary>
    public static ChaptersArray Parse(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json);
        var levels = new List<ChapterData>();
        reader.Read();
        while (reader.Read() && reader.TokenType == JsonTokenType.StartObject)
            levels.Add(ReadLevel(ref reader));
        return new ChaptersArray([.. levels]);
    }

    private static ChapterData ReadLevel(ref Utf8JsonReader reader)
    {
        var level = new ChapterData();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (reader.ValueTextEquals("Tubes"u8) && reader.Read())
                level.Tubes = ReadTubes(ref reader);
            else if (reader.ValueTextEquals("Moves"u8) && reader.Read())
                level.Moves = reader.GetInt32();
            else
                reader.Skip();
        }

        return level;
    }

    private static int[][] ReadTubes(ref Utf8JsonReader reader)
    {
        var tubes = new List<int[]>();
        var slots = new List<int>();
        while (reader.Read() && reader.TokenType == JsonTokenType.StartArray)
        {
            slots.Clear();
            while (reader.Read() && reader.TokenType == JsonTokenType.Number)
                slots.Add(reader.GetInt32());
            tubes.Add([.. slots]);
        }

        return [.. tubes];
    }
}
