namespace Tovrin.Frame;

/// <summary>The sounds, pictures, colours and ready-made objects of the board and of its themes.</summary>
public sealed class DataSpecific
{
    public DataSpecific() => instance = this;

    public static DataSpecific instance { get; private set; } = null!;

    /// <summary>In the order of the booster bar.</summary>
    public required HintId[] boosters { get; init; }

    public required SoundConfig cfg_sounds { get; init; }

    /// <summary>One tube.</summary>
    public required Func<Tube> pf_gameplay_holder { get; init; }

    public required Func<GameField> pf_gamefield { get; init; }

    /// <summary>The wand with its cover.</summary>
    public required Func<GameAddBall> pf_game_add_ball { get; init; }

    public required Func<Node> pf_fx_magic_wand { get; init; }

    /// <summary>Put into the world behind the canvas, for a look that needs it.</summary>
    public Func<Node>? pf_game_light { get; init; }

    /// <summary>"cap-" and the cap's index.</summary>
    public required Atlas atlas_caps { get; init; }

    /// <summary>"thumb-cap-" and the cap's index.</summary>
    public required Atlas atlas_cap_thumbs { get; init; }

    /// <summary>"claim-cap-" and the cap's index.</summary>
    public required Atlas atlas_cap_claims { get; init; }

    /// <summary>"ball-", the set's index, "-" and the colour.</summary>
    public required Atlas atlas_balls { get; init; }

    /// <summary>"thumb-ball-" and the set's index.</summary>
    public required Atlas atlas_ball_thumbs { get; init; }

    public required Func<CapButton> pf_theme_cap_button { get; init; }

    public required Func<BallButton> pf_theme_ball_button { get; init; }

    public required ColorConfig cfg_water_color { get; init; }

    public required BallColorConfig cfg_ball_color { get; init; }

    public required EventBallConfig cfg_event_ball { get; init; }

    public required NutColorConfig cfg_nut_color { get; init; }

    /// <summary>The theme items in the order in which they become goals.</summary>
    public required List<StructThUnlock> th_unlock
    {
        get;
        init
        {
            field = value;
            th_unlock_background = LevelsOf(StructThUnlock.enum_type.background);
            th_unlock_cap = LevelsOf(StructThUnlock.enum_type.cap);
        }
    }

    /// <summary>The level that unlocks each background.</summary>
    public List<int> th_unlock_background { get; private init; } = [];

    /// <summary>The level that unlocks each cap.</summary>
    public List<int> th_unlock_cap { get; private init; } = [];

    private List<int> LevelsOf(StructThUnlock.enum_type type) =>
        [.. th_unlock.Where(entry => entry.type == type).Select(entry => entry.level)];
}

/// <summary>A theme item and the level that unlocks it.</summary>
public readonly record struct StructThUnlock(StructThUnlock.enum_type type, int index, int level)
{
    public enum enum_type { background, cap, ball }

    /// <summary>Whether the win screen has yet to present it. It never presents a ball set.</summary>
    public bool AwaitsReveal => type != enum_type.ball && Preferences.GetInt(RevealKey) == 0;

    private string RevealKey => type == enum_type.background ? $"BackAnimation{index}" : $"CapAnimation{index}";

    public void MarkRevealed() => Preferences.SetInt(RevealKey, 1);
}

/// <summary>The boosters. The magic wand goes by two names.</summary>
public enum HintId { None = 0, ExtraTube = 1, Sink = 2, Hint = 3, Undo = 4, Wand = Sink }
