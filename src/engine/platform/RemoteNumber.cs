using System.Globalization;

namespace Tovrin.Engine;

/// <summary>
/// Reads a number from afar. One that does not parse, is not finite or lies outside its range keeps the value
/// it had, with a warning, since a stray sign or word must not turn a count into a debt or a switch into nothing.
/// </summary>
public static class RemoteNumber
{
    /// <summary>The least of a switch or a mode, where every whole number means something.</summary>
    public const int AnyWhole = int.MinValue;

    public static int Whole(string key, string? text, int previous, int least = 0)
    {
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            return Kept(key, "is not a whole number", previous);
        var below = $"is below {least.ToString(CultureInfo.InvariantCulture)}";
        return number >= least ? number : Kept(key, below, previous);
    }

    public static float Real(string key, string? text, float previous)
    {
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return Kept(key, "is not a number", previous);
        return float.IsFinite(number) && number >= 0 ? number : Kept(key, "is not a finite number from 0", previous);
    }

    private static T Kept<T>(string key, string fault, T previous)
        where T : IFormattable
    {
        var kept = previous.ToString(null, CultureInfo.InvariantCulture);
        EngineLog.Warning($"The remote value {key} {fault}, so it stays {kept}.");
        return previous;
    }
}
