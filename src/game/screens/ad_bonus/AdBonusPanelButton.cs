namespace Tovrin.Screens;

/// <summary>Swaps an offer for its running bonus, and swaps back when the time is up.</summary>
public sealed class AdBonusPanelButton : ButtonBase
{
    /// <summary>The offer, shown while no bonus runs.</summary>
    public required Node hidePanel { get; init; }

    public required Node extraAd { get; init; }

    public required AdTimerText adTimer { get; init; }

    /// <summary>In seconds.</summary>
    public required int duration { get; init; }

    public void Initialize()
    {
        adTimer.Deactivate();
        ShowBonus(false);
    }

    public override void Click()
    {
        ShowBonus(true);
        adTimer.Activate(duration);
        After(duration, Initialize);
    }

    private void ShowBonus(bool isRunning) => (hidePanel.IsActive, extraAd.IsActive) = (!isRunning, isRunning);
}
