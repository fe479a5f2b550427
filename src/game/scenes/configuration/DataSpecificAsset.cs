/*
 * Builds the data of this particular game: boosters, sounds, field and tube builders, theme
 * atlases and colour tables. The tables for liquid, balls and nuts are arrays indexed directly by
 * slot value, from 0 to BallColorConfig.HiddenIndex, and IsColor decides whether an entry gets a
 * real colour or the hidden look. The event balls' Config is keyed by EventId instead, with ids
 * cast from 1 to EventCount.
 */
namespace Tovrin.Scenes;

/// <summary>Fills <see cref="DataSpecific"/>.</summary>
public static class DataSpecificAsset
{
    /// <summary>
    /// Applied after ColorOf, so the hidden colour's entries in AdditionalColors are lightened as
    /// well.
    /// </summary>
    private const float SurfaceLightening = 0.35f;

    /// <summary>
    /// Sets count from 0 while colours count from 1, so the first ball in the atlas is named
    /// "ball-0-1".
    /// </summary>
    private static IEnumerable<int> BallSets => Enumerable.Range(0, BallArt.SetCount);

    public static DataSpecific Build() => new()
    {
        boosters = [HintId.Undo, HintId.Hint, HintId.Sink, HintId.ExtraTube],
        cfg_sounds = AudioObject.Clips(),
        pf_gameplay_holder = TubeBuilder.Build,
        pf_gamefield = FieldBuilder.Build,
        pf_game_add_ball = BoosterBuilder.Wand,
        pf_fx_magic_wand = TubeBuilder.WandSparks,
        atlas_caps = Atlases.Numbered("cap-", CapArt.Count, CapArt.Cap),
        atlas_cap_thumbs = Atlases.Numbered("thumb-cap-", CapArt.Count, CapArt.Thumb),
        atlas_cap_claims = Atlases.Numbered("claim-cap-", CapArt.Count, CapArt.Claim),
        atlas_balls = new Atlas(
            from set in BallSets
            from color in Enumerable.Range(1, BallArt.ColorCount)
            select ($"ball-{set}-{color}", BallArt.Ball(set, color))),
        atlas_ball_thumbs = Atlases.Numbered("thumb-ball-", BallArt.SetCount, BallArt.Thumb),
        pf_theme_cap_button = ThemesBuilder.CapTile,
        pf_theme_ball_button = ThemesBuilder.BallTile,
        cfg_water_color = new ColorConfig
        {
            Colors = BySlotValue(ColorOf),
            AdditionalColors = BySlotValue(value => ColorOf(value).Lighter(SurfaceLightening)),
        },
        cfg_ball_color = new BallColorConfig
        {
            BallColors = BySlotValue(BallsOf),
            marks = [.. BallSets.Select(BallArt.Mark)],
        },
        cfg_event_ball = new EventBallConfig
        {
            Config = Enumerable.Range(1, EventArt.EventCount)
                .ToDictionary(id => (EventId)id, id => new EventBallData([EventArt.Token(id)])),
            BallColors = BySlotValue(BallsOf),
        },
        cfg_nut_color = new NutColorConfig { NutColors = BySlotValue(ColorOf) },
        th_unlock = Tuning.ThemeUnlocks(),
    };

    // A table runs up to the hidden look's value, and every value that is no colour shares that look.
    private static T[] BySlotValue<T>(Func<int, T> entry) =>
        [.. Enumerable.Range(0, BallColorConfig.HiddenIndex + 1).Select(entry)];

    /// <summary>
    /// Zero is no colour, and neither is a value above ColorCount; both take the hidden look.
    /// </summary>
    private static bool IsColor(int value) => value is >= 1 and <= BallArt.ColorCount;

    private static SKColor ColorOf(int value) => IsColor(value) ? BallArt.Color(value) : Palette.HiddenBall;

    /// <summary>
    /// Sprites are indexed by ball set, and a hidden value still gets one picture per set, so a
    /// lookup by set works for both kinds.
    /// </summary>
    private static BallColor BallsOf(int value) => new()
    {
        Sprites = [.. BallSets.Select(set => IsColor(value) ? BallArt.Ball(set, value) : BallArt.Hidden(set))],
    };
}
