/*
 * Holds event names as constants, for use as the name argument of ConstructAnalyticEvent, which
 * passes it on to the log unchanged.
 */
namespace Tovrin.Frame;

/// <summary>The names of the game's analytics events.</summary>
public static class AnalyticConstants
{
    /// <summary>
    /// The string is what gets logged, so a constant can be renamed freely, but changing its value
    /// starts a different event in the reports.
    /// </summary>
    public const string LevelUp = "level_up";
    public const string SelectContent = "select_content";
    public const string GameStart = "game_start";
    public const string GameEnd = "game_end";
    public const string EventStart = "event_start";
    public const string EventEnd = "event_end";
    public const string DailyChallengeStart = "daily_challenge_start";
    public const string DailyChallengeEnd = "daily_challenge_end";
    /// <summary>
    /// Revive events come as a shown and a clicked name for each of game, daily and event.
    /// </summary>
    public const string ReviveShownGame = "revive_shown_game";
    public const string ReviveClickedGame = "revive_clicked_game";
    public const string ReviveShownDaily = "revive_shown_daily";
    public const string ReviveClickedDaily = "revive_clicked_daily";
    public const string ReviveShownEvent = "revive_shown_event";
    public const string ReviveClickedEvent = "revive_clicked_event";
    public const string Tournament = "tournament";
    public const string HintAd = "hint_ad";
    public const string SinkAd = "sink_ad";
    public const string UndoAd = "undo_ad";
    public const string ExtraTubeAd = "extra_tube_ad";
}
