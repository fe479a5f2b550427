namespace Tovrin.DailyEvents;

/// <summary>The daily challenge's main window: one month, from which a day is chosen and played.</summary>
public sealed class DailyMonthWindow : FullWindow
{
    public const string TutorialDaily = "TutorialDaily";

    private IUIFactory _uiFactory = null!;
    private DateTime _today;

    public required CalendarController calendarController { get; init; }

    public required DefaultBackButton backButton { get; init; }

    public required DailyYearButton dailyYearButton { get; init; }

    public required PlayDailyButton playDailyButton { get; init; }

    public required PlayDailyFace PlayFace { get; init; }

    public required DailyResultElements TrophyCaptions { get; init; }

    private DailyProgress Daily { get; set; } = null!;

    public void Construct(IPersistentProgressService progressService, IUIFactory uiFactory, IAdsService adsService)
    {
        (Daily, _uiFactory) = (progressService.DailyProgress, uiFactory);
        calendarController.Construct(progressService, this);
        backButton.Construct(uiFactory);
        dailyYearButton.Construct(uiFactory);
        playDailyButton.Construct(progressService, uiFactory, adsService);
    }

    public override void Show()
    {
        _today = Clock.Today;
        base.Show();
        calendarController.Initialize();
        ShowTutorialDailyPopup();
    }

    /// <summary>Brings what speaks of the selected day, and of its month, up to date.</summary>
    public override void Initialize()
    {
        playDailyButton.Initialize();
        PlayFace.Show(Daily.TempDate, Daily.IsWin());
        TrophyCaptions.Activate(Daily.IsMonthPassed(Daily.TempDate));
    }

    public override void HideFromGesture() => backButton.GestureClick();

    /// <summary>Midnight opens a day and may put a price on another. The selection stays the player's.</summary>
    protected override void OnUpdate()
    {
        if (_today == Clock.Today)
            return;
        _today = Clock.Today;
        calendarController.RefreshDays();
        Initialize();
    }

    private void ShowTutorialDailyPopup() => _uiFactory.ShowOnce(WindowId.HowToPlayDailyChallenge, TutorialDaily);
}
