namespace Tovrin.Screens;

/// <summary>Keeps count of the menu's banners, and sets the carousel's clips going to suit.</summary>
public sealed class CustomScroll : Component
{
    /// <summary>The clips' parameter. It is set to the number of banners, so one banner stands still.</summary>
    public const string StartScroll = "StartScroll";

    /// <summary>The value of <see cref="StartScroll"/> that turns to the banner before, again and again.</summary>
    public const int Backwards = 2;

    /// <summary>The value that turns to the banner after.</summary>
    public const int Onwards = 3;

    private const int EventPlace = 1;
    private const int TournamentPlace = 2;
    private const int MostBanners = 3;

    public required ClipPlayer animator { get; init; }

    /// <summary>The banners' holders: the daily challenge's, the event's and the tournament's.</summary>
    public required Node[] positions { get; init; }

    public required Carousel carousel { get; init; }

    public int currentBannersCount { get; private set; } = 1;

    public void Initialize()
    {
        EngineLog.Info($"Initialize custom scroll {currentBannersCount}");
        carousel.SetCount(currentBannersCount);
        animator.Set(StartScroll, currentBannersCount);
    }

    public void AddEventBanner()
    {
        currentBannersCount++;
        Initialize();
    }

    public void Remove()
    {
        currentBannersCount--;
        if (GetEventHolder().Children is [] && GetTournamentHolder().Children is [var tournament])
            tournament.SetParent(GetEventHolder());
        Initialize();
    }

    public Node GetEventHolder() => positions[EventPlace];

    public Node GetTournamentHolder() => positions[TournamentPlace];

    /// <summary>Brings the event's banner round out of turn.</summary>
    public void ShowEventHolder() => carousel.Show(EventPlace);

    public void SwipeLeft() => Swipe(nameof(SwipeLeft), Backwards);

    public void SwipeRight() => Swipe(nameof(SwipeRight), Onwards);

    protected override void OnEnabled() => StartRoutine(Resume());

    protected override void OnDisabled() => animator.Speed = 0;

    private IEnumerable<Wait> Resume()
    {
        yield return Wait.Frame;
        if (currentBannersCount == MostBanners)
            Initialize();
        animator.Speed = 1;
    }

    private void Swipe(string name, int direction)
    {
        EngineLog.Info(name);
        if (currentBannersCount is not (1 or 2))
            animator.Set(StartScroll, direction);
    }
}
