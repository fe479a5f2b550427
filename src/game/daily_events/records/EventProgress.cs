namespace Tovrin.DailyEvents;

/// <summary>Every event's record, and the event, stamp, cell and level that are in play.</summary>
public sealed class EventProgress
{
    public const int FirstYear = 2023;
    public const string PassedLevelsKey = "PassedLevels";

    /// <summary>Event games start after the levels that teach the rules.</summary>
    private const int FirstLevel = 3;

    private readonly IStaticDataService _staticData;
    private readonly IAnalyticService _analytics;
    private readonly int _startYear = Clock.Now.Year;

    public EventProgress(IStaticDataService staticDataService, IAnalyticService analyticService)
    {
        (_staticData, _analytics) = (staticDataService, analyticService);
        GenerateNewEventYearData();
        LoadPassedLevel();
        CurrentEventId = EventStartConfig.NeedActivate();
    }

    public EventStartConfig EventStartConfig { get; } = new();

    /// <summary>The event in play. It stays in play past the end of its month, until another is set.</summary>
    public EventId CurrentEventId
    {
        get;
        set
        {
            if (field == value && CurrentYear == YearOf(value))
                return;
            field = value;
            CurrentYear = YearOf(value);
            CurrentStampIndex = GetStampIndex();
            CurrentLevel = 0;
            NeedToShowSliceAnimation = false;
        }
    }

    /// <summary>The stamp in play, from 1; 0 when all four are complete.</summary>
    public int CurrentStampIndex { get; set; }

    /// <summary>The selected cell of that stamp.</summary>
    public int CurrentLevel { get; set; }

    /// <summary>The index in the level list of the next event game, whichever event it is for.</summary>
    public int PassedLevel { get; private set; }

    /// <summary>The year of the event in play, so a game that runs into New Year still opens its own cell.</summary>
    public int CurrentYear { get; private set; } = Clock.Now.Year;

    public Dictionary<int, EventYearData> EventYearDatas { get; } = [];

    /// <summary>Whether the stamp window still has to show the last won cell opening.</summary>
    public bool NeedToShowSliceAnimation { get; set; }

    public void GenerateNewEventYearData()
    {
        EventYearDatas.Clear();
        for (var year = FirstYear; year <= Clock.Now.Year; year++)
            YearData(year);
    }

    public void LoadPassedLevel() => PassedLevel = Math.Max(0, Preferences.GetInt(PassedLevelsKey, FirstLevel));

    /// <summary>The first stamp of the event in play that has a closed cell; 0 when none has.</summary>
    public int GetStampIndex() => EventData.Stamps.FirstOrDefault(stamp => !GetCurrentEventData().IsPassedStamp(stamp));

    public EventData GetCurrentEventData() => GetEventDataFromYear(CurrentYear, CurrentEventId);

    public EventData GetEventData(EventId eventId) => GetEventDataFromYear(YearOf(eventId), eventId);

    public EventData GetEventDataFromYear(int year, EventId eventId) => YearData(year).EventYear[eventId];

    public int GetEventPatternIndex(int index) => GetCurrentEventData().GetEventPattern(index);

    public bool IsEventElementOpened(int stampIndex, int elementIndex) =>
        GetCurrentEventData().GetEventStampLevels(stampIndex)[elementIndex].Passed;

    public bool IsWin(EventId eventId) => GetEventData(eventId).IsPassed();

    /// <summary>Opens the selected cell and moves on to the next level, saving both.</summary>
    public void SetWin()
    {
        var data = GetCurrentEventData();
        var cell = data.GetEventStampLevels(CurrentStampIndex)[CurrentLevel];
        cell.Passed = true;
        cell.SavePassed(1);

        PassedLevel = Counts.Next(PassedLevel);
        if (PassedLevel >= Helpers.LevelCount)
            PassedLevel = Helpers.LevelCount / 2;
        Preferences.SetInt(PassedLevelsKey, PassedLevel);

        // The blank that ends the second key is what the reports are filed under.
        _analytics.ConstructAnalyticEvent(
            AnalyticConstants.EventEnd,
            new AnalyticParameter("event_id", Numbers.Text((int)CurrentEventId)),
            new AnalyticParameter("games_completed ", Numbers.Text(data.CountPassed())));
    }

    public bool GetShowedEnvelope(int index) => GetCurrentEventData().GetShowedEnvelope(index);

    public void SetShowedEnvelope(int index)
    {
        var data = GetCurrentEventData();
        data.SetShowedEnvelope(true, index);
        data.SetPassedDate(Clock.Now, index);
        data.SaveShowedEnvelope(index);
        data.SavePassedDate(index);
    }

    // The event that is on today is this year's, also when the game was started last year.
    // Any other is reached by a banner that was made at the start, and stays in that year.
    private int YearOf(EventId eventId) => eventId == EventStartConfig.NeedActivate() ? Clock.Now.Year : _startYear;

    // A year joins when it is asked for: the new one at New Year, or one before the first under a wrong clock.
    private EventYearData YearData(int year)
    {
        if (!EventYearDatas.ContainsKey(year))
            EventYearDatas[year] = new EventYearData(_staticData, EventStartConfig, year);
        return EventYearDatas[year];
    }
}
