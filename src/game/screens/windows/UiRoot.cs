namespace Tovrin.Screens;

/// <summary>Holds the scene's windows and their helpers, for the window service to bind.</summary>
public sealed class UiRoot : Component
{
    public required PopUpAnimation popupAnimation { get; init; }

    public required WhiteFadeIn whiteFadeIn { get; init; }

    /// <summary>The layer for particles that fly over every window and pop-up.</summary>
    public required Node particleAnimation { get; init; }

    public required AudioController audioController { get; init; }

    public required AndroidGestureNavigation androidGestureNavigation { get; init; }

    public required AspectRatioNotifier aspectRatioNotifier { get; init; }

    // Play
    public required NoMoreMovesWindow noMoreMovesWindow { get; init; }

    // Home, settings and rewards
    public required Claim claim { get; init; }

    public required SettingsWindow settingsWindow { get; init; }

    public required OfflinePrivacy offlinePrivacy { get; init; }

    public required RatingPopup ratingPoup { get; init; }

    // Daily challenge
    public required DailyMonthWindow dailyMonthWindow { get; init; }

    public required DailyYearWindow dailyYearWindow { get; init; }

    public required DailyResult dailyResult { get; init; }

    public required HowToPlayDaily howToPlayDaily { get; init; }

    public required HowToPlayMode howToPlayDailyChallenge { get; init; }

    // Monthly event
    public required EventStampWindow eventStampWindow { get; init; }
    public required AwardsWindow awardsWindow { get; init; }
    public required HowToPlayMode howToPlayEvent { get; init; }
    public required EnvelopePopup envelopePopup { get; init; }
    public required EventPopup eventPopup { get; init; }

    // Notices
    public required NoAdsAndInternetPopup noAdsAndInternetPopup { get; init; }
}
