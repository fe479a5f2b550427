/*
 * Identifies each one-shot sound and maps it to its clip. AudioController looks the clip up when a
 * sound is asked for, and an id without an entry plays nothing.
 */
namespace Tovrin.Frame;

/// <summary>The game's one-shot sounds. The numbers are fixed, gaps included.</summary>
public enum SoundId
{
    /// <summary>
    /// The enum's default value, which ManagerAudio takes to mean that there is nothing to play.
    /// </summary>
    None = 0,
    AllTimeBestScore = 1,
    ButtonClick = 2,
    SelectTube = 3,
    DailyChallengeAchieved = 6,
    DailyChallengeMonth = 7,
    EventRewardReceived = 8,
    LevelMain = 9,
    LineOrCube = 10,
    MonthBestScore = 11,
    NewRecordEndScreen = 12,
    NextScreen = 13,
    NoMoreSpace = 14,
    SettingsAndPreviousScreen = 17,
    WindowPopUpOpen = 19,
    LiquidPouring = 20,
    Undo = 21,
    ExtraTube = 22,
    LoseScreen = 24,
    WinScreen = 25,
    BallBounceOnce = 26,
    BallBounceTwice = 27,
    MagicActive = 28,
    TubeFull = 29,
    OverlayNotification = 30,
    Claim = 31,
}

/// <summary>The clip behind each sound.</summary>
public sealed record SoundConfig(Dictionary<SoundId, Sound> soundConfig);
