namespace Tovrin.Leaderboard;

/// <summary>A cell of the medal history: the rank, and the week or month in which it was reached.</summary>
public sealed class GridAchievement : GridBase
{
    public required MedalView medal { get; init; }

    /// <summary>The week's first day, or the month.</summary>
    public required Label label1 { get; init; }

    /// <summary>The week's last day.</summary>
    public Label? label2 { get; init; }

    public override void update()
    {
        var result = (StructGridAchievement)data;
        medal.Show(result.rank);
        var first = CalendarPeriods.FirstDay(result.type, result.index);
        if (result.type == Global.enum_leaderboard_type.weekly)
        {
            label1.Text = Shown(first, Strings.localShortStringDate);
            label2?.Text = Shown(CalendarPeriods.LastDayOfWeek(result.index), Strings.localShortStringDate);
        }
        else
        {
            label1.Text = Shown(first, Strings.localLongStringMonth);
        }
    }

    // A period that a wrong clock named may begin or end past the calendar's last day, which has no name.
    private static string Shown(DateTime? date, Func<DateTime, string> name) => date is { } day ? name(day) : "";
}
