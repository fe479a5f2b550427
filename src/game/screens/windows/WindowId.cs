namespace Tovrin.Screens;

/// <summary>Names a window or a pop-up to the window service. The numbers are fixed.</summary>
public enum WindowId
{
    None = 0,
    Menu = 1,
    ChangeMode = 2,
    Game = 3,
    NoMoreMoves = 5,
    Result = 6,
    WhiteFadeIn = 7,
    Settings = 8,
    Animations = 9,
    Levels = 10,
    DailyMonth = 11,
    DailyYear = 12,
    Tutorial = 14,
    EventStamp = 15,
    Awards = 16,
    HowToPlayEvent = 17,
    Envelope = 18,
    InteractiveTutorial = 23,
    Rating = 25,
    NoAdsAndInternet = 27,
    DailyResult = 28,
    HowToPlayDaily = 32,
    NoMoreMovesDaily = 33,
    HowToPlayDailyChallenge = 34,
    ChapterAnimationPopup = 35,
    Claim = 36,
    EventPopup = 37,
    OfflinePrivacy = 38,
}
