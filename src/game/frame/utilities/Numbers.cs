using System.Globalization;

namespace Tovrin.Frame;

/// <summary>Whole numbers as they are stored and sent: the same text whatever the device's language.</summary>
public static class Numbers
{
    /// <summary>Allows a sign and white space around; null for anything else.</summary>
    public static int? Parse(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>Like <see cref="Parse"/>, but a number of any width is brought within the range.</summary>
    public static int? ParseWithin(string? text, int least, int most = int.MaxValue) =>
        BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? (int)BigInteger.Clamp(number, least, most)
            : null;

    public static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);
}
