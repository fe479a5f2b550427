using System.Globalization;
using System.Text;

namespace Tovrin.Benchmark;

/// <summary>One measured value beside the target that it is held to.</summary>
internal sealed record Figure(string Name, string Measured, string Target, bool IsMet)
{
    public static Figure AtMost(string name, double measured, double target, string unit = "") =>
        new(name, Format(measured, unit), "at most " + Format(target, unit), measured <= target);

    public static Figure AtLeast(string name, double measured, double target, string unit = "") =>
        new(name, Format(measured, unit), "at least " + Format(target, unit), measured >= target);

    /// <summary>A value that is worth knowing but has no target.</summary>
    public static Figure Noted(string name, double measured, string unit = "") =>
        new(name, Format(measured, unit), "", true);

    /// <summary>The sample that <paramref name="percent"/> in a hundred samples do not exceed.</summary>
    public static double Percentile(IEnumerable<double> samples, double percent)
    {
        var sorted = samples.Order().ToArray();
        return sorted[Math.Max(0, (int)Math.Ceiling(sorted.Length * percent / 100) - 1)];
    }

    /// <summary>The figures as a Markdown table, aligned so that it also reads well in a terminal.</summary>
    public static string Table(IEnumerable<Figure> figures)
    {
        List<string[]> rows = [["figure", "measured", "target"]];
        foreach (var figure in figures)
            rows.Add([figure.Name, figure.Measured, figure.IsMet ? figure.Target : figure.Target + " (MISSED)"]);

        var widths = rows[0].Select((_, column) => rows.Max(row => row[column].Length)).ToArray();
        rows.Insert(1, [.. widths.Select(width => new string('-', width))]);

        var table = new StringBuilder();
        foreach (var row in rows)
            table.AppendLine(CultureInfo.InvariantCulture, $"| {string.Join(" | ", row.Zip(widths, (cell, width) => cell.PadRight(width)))} |");
        return table.ToString();
    }

    private static string Format(double value, string unit) =>
        (value.ToString("#,0.##", CultureInfo.InvariantCulture) + " " + unit).TrimEnd();
}
