namespace Tovrin.Leaderboard;

/// <summary>A cell of the medal history: the rank, and the week or month in which it was reached.</summary>
public sealed class GridAchievement : GridBase
{
    private const int DaysInWeek = 7;

    public required MedalView medal { get; init; }

    /// <summary>The week's first day, or the month.</summary>
    public required Label label1 { get; init; }

    /// <summary>The week's last day.</summary>
    public Label? label2 { get; init; }

    public override void update()
    {
        var result = (StructGridAchievement)data;
        medal.Show(result.rank);
        if (result.type == Global.enum_leaderboard_type.weekly)
        {
            var monday = Global.serverFirstWeek.AddDays(DaysInWeek * result.index);
            label1.Text = Strings.localShortStringDate(monday);
            label2?.Text = Strings.localShortStringDate(monday.AddDays(DaysInWeek - 1));
        }
        else
        {
            label1.Text = Strings.localLongStringMonth(Global.serverFirstWeek.AddMonths(result.index));
        }
    }
}
