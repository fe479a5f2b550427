using System.Globalization;

namespace Tovrin.Frame;

/// <summary>Whole numbers as they are stored and sent: the same text whatever the device's language.</summary>
public static class Numbers
{
    /// <summary>Allows a sign and white space around; null for anything else.</summary>
    public static int? Parse(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    public static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);
}
