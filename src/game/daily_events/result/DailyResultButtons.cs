namespace Tovrin.DailyEvents;

/// <summary>Leads from the daily result back to the calendar.</summary>
public sealed class DailyBackButton : WindowButton
{
    public override void Click() => uiFactory.Change(WindowId.DailyResult, WindowId.DailyMonth);
}

/// <summary>Leaves the level result for another window, in a mode.</summary>
public abstract class LeaveResultButton(ModeId mode, WindowId next) : WindowButton
{
    private IPersistentProgressService _progressService = null!;

    public void Construct(IPersistentProgressService progressService, IUIFactory uiFactory)
    {
        _progressService = progressService;
        Construct(uiFactory);
    }

    public override void Click()
    {
        _progressService.Progress.ModeId = mode;
        uiFactory.Change(WindowId.Result, next);
    }
}

/// <summary>Goes on from the level result to the calendar.</summary>
public sealed class DailyContinueButton() : LeaveResultButton(ModeId.Base, WindowId.DailyMonth);

/// <summary>Goes from the level result to the selected day's game.</summary>
public sealed class DailyReplayButton() : LeaveResultButton(ModeId.Daily, WindowId.Game);
