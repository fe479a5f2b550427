/*
 * Makes the experience card and the theme card from one shared layout. Card places the caption and
 * the bar with its count and returns them through out parameters; Goal makes the square at the
 * right. Xp and Theme fill that square, then attach the component that gets the references and is
 * returned to the caller.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the two cards of the win screen: a caption over a bar, with the goal beside them.</summary>
public static class WinBars
{
    private const float Height = 180;
    private const float Inset = 40;
    /// <summary>
    /// The goal takes 116 plus its margin of 30, which leaves 26 between it and the bar.
    /// </summary>
    private const float GoalRoom = 172;
    private const float GoalSize = 116;

    private static readonly ParticleStyle Sparks =
        Effects.Twinkle with { Size = (14, 30), PerSecond = 12, Duration = 3 };

    public static UiProgressXp Xp()
    {
        var card = Card("xp", Palette.Gold, out var earned, out var bar, out var count).With(
            Goal().As(out var goal).With(Kit.Picture(RankArt.Badge(1)).As(out var rank)));
        var sparks = Effects.Emitter(Sparks).Size(36, 56).Right(-34);
        // As a child of the fill, the sparks stay at its right end as the bar grows.
        bar.Fill.With(sparks);

        return card.Add(new UiProgressXp
        {
            earned = earned,
            txt = count,
            bar = bar,
            goal = goal,
            rankImage = rank,
            particles = sparks.Node,
        });
    }

    public static UiProgressTheme Theme()
    {
        // Background and cap share the goal square, with the cap's plate on top. The component
        // gets the plate as capGoal, so switching that node takes the cap picture along.
        var card = Card("theme", Palette.Brand.Lighter(0.38f), out var label, out var bar, out var count).With(
            Goal().As(out var goal).With(
                Kit.Picture(null).Fill().As(out var background),
                Kit.Plate(Palette.Well, 20).Fill().As(out var capFrame).With(
                    Kit.Picture(null).Fill().As(out var cap))));

        return card.Add(new UiProgressTheme
        {
            label = label,
            bar = bar,
            txt = count,
            bgGoal = background.Node,
            capGoal = capFrame.Node,
            bgImage = background,
            capImage = cap,
            goal = goal,
        });
    }

    /// <summary>
    /// From the top, the caption spans 18 to 90 and the bar 100 to 142 of the height of 180.
    /// </summary>
    private static Image Card(string name, SKColor color, out Label caption, out Slider bar, out Label count) =>
        Kit.Card(name).Size(Kit.ContentWidth, Height).With(
            Kit.Label(TextStyles.Strong.Leftward()).FillWidth(Inset, GoalRoom).Tall(72).Top(18)
                .Having(new TextAligner()).As(out caption),
            Kit.ProgressBar(color, 42).FillWidth(Inset, GoalRoom).Bottom(38).As(out bar).With(
                Kit.Label(TextStyles.Count).Fill().As(out count)));

    private static Node Goal() => Kit.Group("goal").Size(GoalSize).Right(30);
}
