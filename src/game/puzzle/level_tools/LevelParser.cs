using System.Globalization;

namespace Tovrin.Puzzle;

/// <summary>Key L: turns a row pasted from a spreadsheet into a level. Key R: saves levels as they are.</summary>
public sealed class LevelParser : Component
{
    /// <summary>Leaves room on the board for the empty tubes and the extra one.</summary>
    private const int MostTubes = Position.MaxColumns - Position.SpareColumns - 1;

    public required ContentSaver saver;

    /// <summary>Colours separated by tabs, four to a tube, bottom first.</summary>
    public string level = "";

    public required ChapterData chapterData;
    public ChapterData[] chapterDatas = [];

    public void Parse()
    {
        var tubes = level.Split('\t').Chunk(Column.Slots)
            .Where(fields => fields.Length == Column.Slots)
            .Select(fields => fields.Select(ParseColor).OfType<int>().ToArray())
            .ToArray();
        var fitsOnABoard = tubes.Length is > 0 and <= MostTubes;
        if (!fitsOnABoard || tubes.Any(tube => tube.Length < Column.Slots))
        {
            EngineLog.Warning("The pasted text is not a level; nothing was changed.");
            return;
        }

        chapterData.Tubes = tubes;
        chapterData.Moves = 0;
        saver.MarkLevelsChanged();
    }

    public void MarkAllChanged()
    {
        if (chapterDatas.Length > 0)
            saver.MarkLevelsChanged();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.L))
            Parse();
        if (Keyboard.WentDown(Key.R))
            MarkAllChanged();
    }

    private static int? ParseColor(string field) =>
        int.TryParse(field, CultureInfo.InvariantCulture, out var color) && color is >= 0 and <= Column.MaxColor
            ? color
            : null;
}
