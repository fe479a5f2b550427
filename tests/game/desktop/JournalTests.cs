/*
 * Checks that a journal entry has one fixed textual form while the system culture is Arabic or
 * Persian. The test adds one event under a fixed clock, parses the file as JSON and compares each
 * field as text.
 */
using System.Text.Json.Nodes;
using Tovrin.Desktop;

namespace Tovrin.Tests;

public class JournalTests
{
    // These locales write a minus sign of their own behind a mark of direction, and another decimal separator.
    [Theory]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    public void Numbers_and_dates_are_written_as_they_are_read_back_under_any_locale(string culture)
    {
        using var _ = new SystemCulture(culture);
        using var folder = new TemporaryFolder();
        var time = new ManualTime(new DateTimeOffset(2026, 1, 28, 0, 0, 0, default));

        new Journal(folder["analytics.jsonl"], time).Add(
            "event", ("minus", -1), ("half", 1.5f), ("day", new DateTime(2026, 1, 28)));

        // Parse takes the whole file as one JSON value, so a second entry would make it throw.
        var entry = JsonNode.Parse(File.ReadAllText(folder["analytics.jsonl"]))!;
        // The casts accept only JSON strings, so -1 and 1.5f must have been stored as quoted text.
        Assert.Equal(
            ("2026-01-28T00:00:00Z", "-1", "1.5", "01/28/2026 00:00:00"),
            ((string?)entry["time"], (string?)entry["minus"], (string?)entry["half"], (string?)entry["day"]));
    }
}
