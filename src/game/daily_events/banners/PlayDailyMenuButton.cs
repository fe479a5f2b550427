namespace Tovrin.DailyEvents;

/// <summary>The daily banner's button: it tells whether today is won, and opens the calendar.</summary>
public sealed class PlayDailyMenuButton : PlayDailyButton, ISettingsWriter
{
    public required Node playText { get; init; }

    public required Node wonText { get; init; }

    public required Node checkMark { get; init; }

    public override void Initialize()
    {
        // Away from the menu the selected day belongs to the calendar, or to the game that was started for it.
        if (uiFactory.CurrentWindow == WindowId.Menu)
            Daily.TempDate = Clock.Now;

        var isWon = Daily.IsWin(Clock.Today);
        playText.IsActive = !isWon;
        wonText.IsActive = checkMark.IsActive = isWon;
    }

    public override void Click()
    {
        Daily.TempDate = Clock.Today;
        uiFactory.Change(WindowId.Menu, WindowId.DailyMonth);
    }

    public void UpdateSettings(SettingsData settings) => Initialize();

    public void LoadSettings(SettingsData settings) => Initialize();
}
