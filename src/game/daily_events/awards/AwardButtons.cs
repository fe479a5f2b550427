namespace Tovrin.DailyEvents;

/// <summary>Leads from the stamp window to the awards.</summary>
public sealed class AwardsButton : WindowButton
{
    public override void Click() => uiFactory.Change(WindowId.EventStamp, WindowId.Awards);
}

/// <summary>Leaves the awards: for the year view when they were opened from there, or else for the menu.</summary>
public sealed class AwardBackButton : WindowButton
{
    private bool additionalFlow;

    public void Initialize(bool flow) => additionalFlow = flow;

    public override void Click() =>
        uiFactory.Change(WindowId.Awards, additionalFlow ? WindowId.DailyYear : WindowId.Menu);
}

/// <summary>Leads from the awards back to the stamp window, when that is where the player came from.</summary>
public sealed class EventStampButton : WindowButton
{
    public void Initialize(bool flow) => Node.IsActive = !flow;

    public override void Click() => uiFactory.Change(WindowId.Awards, WindowId.EventStamp);
}
