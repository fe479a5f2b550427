/*
 * Lays out the whole bar in the constructor and hands its parts out through get-only properties.
 * The three title pills take the same middle stretch of the bar, so the owner has to show the one
 * that suits the mode; nothing here hides any of them. The buttons are clickable but get no
 * handlers here, and the rank picture, level text and event name start without content.
 */
namespace Tovrin.Scenes;

/// <summary>The play screen's top bar: the way back, a title for each mode, and the replay and theme buttons.</summary>
internal sealed class PlayHeader
{
    private const float Gap = 16;
    /// <summary>
    /// One tap size plus a gap. The daily pill keeps one of these free on its left for Back and two
    /// on its right, where the row holds two buttons.
    /// </summary>
    private const float Beside = Kit.TapSize + Gap;

    public PlayHeader()
    {
        var title = TextStyles.Title with { Size = 40, MinSize = 22, LineSpacing = 0.85f };
        Bar = Kit.Group("bar").Size(Kit.ContentWidth, Kit.TopBarHeight).With(
            Back = Kit.BackButton().Clickable(),
            LevelTitle = Pill(Beside + Gap, Beside + Gap).With(
                Rank = Kit.Picture(null).Size(64).Left(20),
                LevelText = Kit.Label(title with { Wraps = false }).FillHeight().FillWidth(90, 80),
                ReplayInside = Kit.Group("replay").Size(Kit.TapSize).Right(2)
                    .With(Kit.Group("face").With(ReplayInsideIcon = Kit.Icon(Icons.Replay, Palette.Brand, 44)))
                    .Clickable()),
            DailyTitle = Pill(Beside, 2 * Beside).With(
                Kit.Label(title with { Size = 34 }, "label.daily.challenge").Fill(4).FillWidth(22)),
            EventTitle = Pill(Beside + Gap, Beside + Gap).With(EventName = Kit.Label(title).Fill(4).FillWidth(26)),
            Kit.Row(Gap).FillHeight().Right().With(
                ReplayOutside = Kit.RoundButton(Icons.Replay, out var replayIcon).Clickable(),
                Themes = Kit.RoundButton(Icons.Palette).Clickable()));
        // A property can't be passed as an out argument, so the icon comes through a local
        // variable.
        ReplayOutsideIcon = replayIcon;
    }

    public Node Bar { get; }

    public Button Back { get; }

    public Button Themes { get; }

    public Node LevelTitle { get; }

    public Image Rank { get; }

    public Label LevelText { get; }

    public Node DailyTitle { get; }

    public Node EventTitle { get; }

    public Label EventName { get; }

    public Button ReplayInside { get; }

    public Image ReplayInsideIcon { get; }

    public Button ReplayOutside { get; }

    public Image ReplayOutsideIcon { get; }

    private static Node Pill(float left, float right) =>
        Kit.Card("title", Surfaces.Round).Tall(Kit.TapSize).FillWidth(left, right).Node;
}
