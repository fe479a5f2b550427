namespace Tovrin.Frame;

/// <summary>The tuning values that start from the local defaults and take the remote ones once per run.</summary>
public sealed class RemoteConfigData
{
    public const string TournamentGroup = "TournamentGroup";

    /// <summary>The interval of hidden balls that hides them in every level.</summary>
    private const int EveryLevel = -1;

    private readonly Dictionary<string, string?> config = [];
    private readonly IRemoteConfigService _remote;
    private readonly IStaticDataService _staticData;

    public RemoteConfigData(IRemoteConfigService remoteConfigService, IStaticDataService staticDataService)
    {
        (_remote, _staticData) = (remoteConfigService, staticDataService);
        SetupConfig();
    }

    public event Action? OnFetchedRemoteConfig;

    public bool IsFetched { get; private set; }

    public int ReviveMinTime { get; set; }

    /// <summary>1 marks the revive button as costing an ad.</summary>
    public int RV_Revive { get; set; }

    /// <summary>1 makes a past day of the daily challenge cost an ad.</summary>
    public int RV_PastDaysDC { get; set; }

    public int ModeUnlock { get; set; }

    public int TournamentUnlock { get; set; }

    /// <summary>The level that opens the monthly event.</summary>
    public int EventUnlock { get; set; }

    public int BannerActivation { get; set; }

    /// <summary>How many hints an ad gives; 0 makes them free. The other three boosters work alike.</summary>
    public int RV_Hint { get; set; }

    public int RV_Sink { get; set; }

    public int RV_Undo { get; set; }

    public int RV_ExtraTube { get; set; }

    /// <summary>Anything but 0 makes a background cost an ad. Caps and ball sets work alike.</summary>
    public int RV_BG { get; set; }

    public int RV_Cap { get; set; }

    public int RV_Ball { get; set; }

    /// <summary>Every how many levels the balls are hidden; 0 is never and -1 always.</summary>
    public int HiddenGames { get; set; }

    /// <summary>The daily challenge allows a level's move count times this.</summary>
    public float MoveDC { get; set; }

    /// <summary>The moves that a revive adds in the daily challenge.</summary>
    public int ExtraMoveDC { get; set; }

    /// <summary>How many such revives a game allows.</summary>
    public int ExtraMoveDCMax { get; set; }

    /// <summary>Minutes of play before the menu may ask for a rating.</summary>
    public int RateUsDelay { get; set; }

    public int RateUsLevel { get; set; }

    public bool WinningBanner { get; set; }

    /// <summary>The moves that a daily game allows. With none it could be neither played nor lost.</summary>
    public int DailyMoveLimit(ChapterData level) => Math.Max(1, (int)(MoveDC * level.Moves));

    private void SetupConfig()
    {
        foreach (var (key, value) in _staticData.LocalRemoteConfig)
            config[key] = value;
        ParseConfigParameters();
        EngineLog.Info("Setup local config");
        if (_remote.IsFetched)
            SetupRemoteParameters();
        else
            _remote.OnFetched += SetupRemoteParameters;
    }

    private void SetupRemoteParameters()
    {
        EngineLog.Info("SetupRemoteParameters");
        _remote.OnFetched -= SetupRemoteParameters;
        EngineLog.Info("remoteConfigService.OnFetched -= SetupRemoteParameters;");
        foreach (var (key, value) in _remote.RemoteConfigKeyValue)
            config[key] = value;
        ParseConfigParameters();
        EngineLog.Info("Setup remote config");
        IsFetched = true;
        OnFetchedRemoteConfig?.Invoke();
    }

    private void ParseConfigParameters()
    {
        ReviveMinTime = Integer(nameof(ReviveMinTime), ReviveMinTime);
        RV_Revive = Integer(nameof(RV_Revive), RV_Revive, RemoteNumber.AnyWhole);
        RV_PastDaysDC = Integer(nameof(RV_PastDaysDC), RV_PastDaysDC, RemoteNumber.AnyWhole);
        ModeUnlock = Integer(nameof(ModeUnlock), ModeUnlock);
        TournamentUnlock = Integer(nameof(TournamentUnlock), TournamentUnlock);
        EventUnlock = Integer(nameof(EventUnlock), EventUnlock);
        BannerActivation = Integer(nameof(BannerActivation), BannerActivation, RemoteNumber.AnyWhole);
        RV_Hint = Integer(nameof(RV_Hint), RV_Hint);
        RV_Sink = Integer(nameof(RV_Sink), RV_Sink);
        RV_Undo = Integer(nameof(RV_Undo), RV_Undo);
        RV_ExtraTube = Integer(nameof(RV_ExtraTube), RV_ExtraTube);
        RV_BG = Integer(nameof(RV_BG), RV_BG, RemoteNumber.AnyWhole);
        RV_Cap = Integer(nameof(RV_Cap), RV_Cap, RemoteNumber.AnyWhole);
        RV_Ball = Integer(nameof(RV_Ball), RV_Ball, RemoteNumber.AnyWhole);
        HiddenGames = Integer(nameof(HiddenGames), HiddenGames, EveryLevel);
        MoveDC = config.GetValueOrDefault(nameof(MoveDC)) is { } factor
            ? RemoteNumber.Real(nameof(MoveDC), factor, MoveDC)
            : 0;
        ExtraMoveDC = Integer(nameof(ExtraMoveDC), ExtraMoveDC);
        ExtraMoveDCMax = Integer(nameof(ExtraMoveDCMax), ExtraMoveDCMax);
        RateUsDelay = Integer(nameof(RateUsDelay), RateUsDelay);
        RateUsLevel = Integer(nameof(RateUsLevel), RateUsLevel);
        WinningBanner = Integer(nameof(WinningBanner), WinningBanner ? 1 : 0, RemoteNumber.AnyWhole) == 1;
    }

    /// <summary>An absent key is 0; a value that is no whole number, or is below the least, keeps the last.</summary>
    private int Integer(string key, int previous, int least = 0) =>
        config.GetValueOrDefault(key) is { } text ? RemoteNumber.Whole(key, text, previous, least) : 0;
}
