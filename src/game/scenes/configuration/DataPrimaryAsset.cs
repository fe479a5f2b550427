/*
 * Builds the data that screens share: font weights, levels, notices, atlases and pictures.
 * Numbering differs between entries: background thumbs and medals count from 0, ranks and event
 * invitations from 1.
 */
namespace Tovrin.Scenes;

/// <summary>Fills <see cref="DataPrimary"/>.</summary>
public static class DataPrimaryAsset
{
    /// <summary>
    /// RegisterLastMonth is called while the object is being built, so Build also registers
    /// something. Rank names are bare numbers from "1", because the prefix is empty. Invitations
    /// sit one place below their event's number: event 1 is at index 0.
    /// </summary>
    public static DataPrimary Build() => new()
    {
        font_regular = FontWeight.Regular,
        font_medium = FontWeight.Medium,
        font_semibold = FontWeight.SemiBold,
        font_bold = FontWeight.Bold,
        levels = Tuning.Levels(),
        pf_notify_event = PlayBuilder.EventNotice,
        pf_notify_leaderboard = PlayBuilder.LeaderboardNotice,
        pf_confetti2 = PlayBuilder.Confetti,
        atlas_ui_high = new Atlas(
        [
            ("booster-undo", Icons.Undo),
            ("booster-hint", Icons.Hint),
            ("booster-wand", Icons.Wand),
            ("booster-sink", Icons.Sink),
            ("booster-tube", Icons.ExtraTube),
        ]),
        atlas_bg_thumbs = Atlases.Numbered("thumb-bg-", BackgroundArt.Count, BackgroundArt.Thumb),
        pf_theme_background_button = ThemesBuilder.BackgroundTile,
        atlas_flags = FlagArt.Atlas,
        pf_notify_last_week = PeriodNoticesBuilder.LastWeek,
        ui_last_month = PeriodNoticesBuilder.RegisterLastMonth(),
        atlas_ranks = Atlases.Numbered("", RankArt.Count, RankArt.Badge, first: 1),
        sprite_medals = [.. Enumerable.Range(0, MedalArt.Count).Select(MedalArt.Medal)],
        sprite_events_invit = [.. Enumerable.Range(1, EventArt.EventCount).Select(EventArt.Invitation)],
    };
}
