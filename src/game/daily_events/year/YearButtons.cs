namespace Tovrin.DailyEvents;

/// <summary>Leads from the menu to the year's trophies.</summary>
public sealed class TrophiesButton : WindowButton
{
    public override void Click() => uiFactory.Change(WindowId.Menu, WindowId.DailyYear);
}

/// <summary>Leads from the calendar to the year's trophies.</summary>
public sealed class DailyYearButton : WindowButton
{
    public override void Click() => uiFactory.Change(WindowId.DailyMonth, WindowId.DailyYear);
}

/// <summary>Leads from the year's trophies to the awards of the monthly events.</summary>
public sealed class DailyMonthButton : WindowButton
{
    public override void Click()
    {
        uiFactory.Hide(WindowId.DailyYear);
        uiFactory.Window(WindowId.Awards)?.Get<AwardsWindow>()?.SetAdditionalFlow();
        uiFactory.Show(WindowId.Awards);
    }
}
