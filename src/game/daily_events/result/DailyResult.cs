/*
 * Shows the selected day's result from the shared daily progress, so Construct must run before
 * Show. Show fills the message, the trophy elements and the month displays, then schedules the
 * fireworks and the win sound. Hiding resets the message, and both the back button and the gesture
 * lead to the calendar.
 */
namespace Tovrin.DailyEvents;

/// <summary>Congratulates the player on a won day, with fireworks, and shows how the month's trophy stands.</summary>
public sealed class DailyResult : FullWindow
{
    private const float SecondsToFireworks = 0.5f;

    private DailyProgress _daily = null!;
    private ISoundService _soundService = null!;

    /// <summary>Asks for fireworks at a place, measured from the middle of the screen.</summary>
    public static event Action<Vector2>? OnPlayParticle;

    public required DailyBackButton dailyBackButton { get; init; }

    public required LogoImage logoImageBase { get; init; }

    public required RayImage rayImageBase { get; init; }

    public required Node fireworkPosition { get; init; }

    public required DailyCongratulationText dailyCongratulationText { get; init; }

    public required MonthDisplay[] MonthDisplays { get; init; }

    /// <summary>What differs when this day has completed its month.</summary>
    public required DailyResultElements TrophyElements { get; init; }

    public void Construct(
        IPersistentProgressService progressService, IUIFactory uiFactory, ISoundService soundService, WindowType type)
    {
        (_daily, _soundService, WindowType) = (progressService.DailyProgress, soundService, type);
        dailyBackButton.Construct(uiFactory);
        dailyCongratulationText.Construct(progressService);
        foreach (var display in MonthDisplays)
            display.Construct(progressService);
    }

    public override void Show()
    {
        rayImageBase.Initialize();
        logoImageBase.PlayBouncingAnimation();
        base.Show();
        dailyCongratulationText.UpdateText();
        // Reads the flags as they stand, so the win must already be marked; otherwise the day that
        // completes a month would still show the lose elements.
        TrophyElements.Activate(_daily.IsMonthPassed(_daily.TempDate));
        foreach (var display in MonthDisplays)
            display.Initialize();
        After(SecondsToFireworks, Celebrate);
    }

    public override void Hide()
    {
        base.Hide();
        CleanUp();
    }

    public override void HideFromGesture() => dailyBackButton.Click();

    /// <summary>
    /// Puts the opening words back and drops the saved copy, so the next Show reads them afresh. If
    /// the message was not built yet, the label keeps its text.
    /// </summary>
    public override void CleanUp() => dailyCongratulationText.CleanUp();

    private void Celebrate()
    {
        // Without a subscriber the fireworks are skipped, but the sound still plays.
        OnPlayParticle?.Invoke(fireworkPosition.AnchoredPosition);
        _soundService.PlayOneShot(SoundId.WinScreen);
    }
}
