namespace Tovrin.Frame;

/// <summary>The level list, and the fonts, pictures and ready-made objects of the screens around the board.</summary>
public sealed class DataPrimary
{
    public DataPrimary() => instance = this;

    public static DataPrimary instance { get; private set; } = null!;

    public required FontWeight font_regular { get; init; }

    public required FontWeight font_medium { get; init; }

    public required FontWeight font_semibold { get; init; }

    public required FontWeight font_bold { get; init; }

    public required ChaptersArray levels { get; init; }

    public required Func<Notify> pf_notify_event { get; init; }

    public required Func<Notify> pf_notify_leaderboard { get; init; }

    /// <summary>The confetti of a solved board. It removes itself.</summary>
    public required Func<Node> pf_confetti2 { get; init; }

    public required Func<BackgroundButton> pf_theme_background_button { get; init; }

    public required Func<NotifyLastWeek> pf_notify_last_week { get; init; }

    /// <summary>The pop-up <see cref="UiLastMonth"/>.</summary>
    public required AssetReference ui_last_month { get; init; }

    /// <summary>The boosters' icons.</summary>
    public required Atlas atlas_ui_high { get; init; }

    /// <summary>"thumb-bg-" and the background's index.</summary>
    public required Atlas atlas_bg_thumbs { get; init; }

    /// <summary>Named by their countries' codes.</summary>
    public required Atlas atlas_flags { get; init; }

    /// <summary>The badges, named "1" to "40".</summary>
    public required Atlas atlas_ranks { get; init; }

    /// <summary>Gold, silver, bronze, and the medal of every other rank.</summary>
    public required Picture[] sprite_medals { get; init; }

    /// <summary>The events' invitations, January's first.</summary>
    public required Picture[] sprite_events_invit { get; init; }
}
