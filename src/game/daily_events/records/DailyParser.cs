namespace Tovrin.DailyEvents;

/// <summary>The stored form of a year's won days: each day's flag, followed by a blank.</summary>
public static class DailyParser
{
    private const int Won = 1;

    public static string ConvertArrayLevelToString(int[] flags) =>
        string.Concat(flags.Select(flag => Numbers.Text(flag) + " "));

    /// <summary>
    /// Reads every flag that can be read; a day whose piece is missing, damaged or any number but 1 is not won, so
    /// that the count of won days and the month's trophy agree.
    /// </summary>
    public static int[] ConvertStringToArray(string? text, int length)
    {
        var pieces = (text ?? "").Trim().Split(' ');
        // With a piece for every day, an empty one is a lost digit. Otherwise it is a stray blank, and no day.
        if (pieces.Length != length)
            pieces = Array.FindAll(pieces, piece => piece.Length > 0);

        var flags = new int[length];
        for (var day = 0; day < Math.Min(length, pieces.Length); day++)
            flags[day] = Numbers.Parse(pieces[day]) == Won ? Won : 0;
        return flags;
    }
}
