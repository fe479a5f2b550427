namespace Tovrin.DailyEvents;

/// <summary>The months' names in the current language, alone or before a day or a year.</summary>
public static class MonthNames
{
    public const int Count = 12;

    public static string Term(int month) => $"month.{month}";

    /// <summary>A month and a number, such as "March 18" or "March 2026".</summary>
    public static string With(int month, int number) => $"{TrimText(Localization.Get(Term(month)))} {number}";

    /// <summary>Of one label for each month, shows only the month's own, with a number after the name.</summary>
    public static void ShowOnly(IReadOnlyList<Label> texts, int month, int number)
    {
        for (var i = 0; i < texts.Count; i++)
            texts[i].Node.IsActive = i == month - 1;
        texts[month - 1].Compose(() => With(month, number));
    }

    private static string TrimText(string text) => string.Concat(text.Where(letter => !char.IsDigit(letter))).Trim();
}
