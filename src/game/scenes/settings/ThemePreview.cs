/*
 * Draws a miniature board whose layout is fixed and whose pictures follow the player's progress.
 * The constructor lays out the tubes once and notes each ball with its colour number. Show then
 * only swaps pictures, so it can be called again after a new choice without building nodes. Until
 * the first call the scene, balls and cap have no picture.
 */
namespace Tovrin.Scenes;

/// <summary>A small board in the chosen background, balls and cap.</summary>
internal sealed class ThemePreview : IElement
{
    public const float Height = 380;

    private const float TubeScale = 0.78f;

    /// <summary>The colours in each tube, from the bottom. The finished one wears the cap.</summary>
    private static readonly int[][] Tubes = [[2, 3, 4, 2], [3, 2, 4], [1, 1, 1, 1], [4, 3, 3, 2], [4]];

    private readonly List<(Image Image, int Color)> _balls = [];
    private readonly Image _scene = Kit.Picture(null).Fill();
    private readonly Image _cap = Kit.Picture(null).Size(CapArt.Width, CapArt.Height).Top(-CapArt.Seat);

    public ThemePreview() =>
        Node = Kit.Card("preview").Size(SettingsParts.Width, Height).With(
            Kit.Group("scene").Fill(6).Having(new Mask { CornerRadius = Surfaces.CardRadius - 6 }).With(_scene),
            Kit.Row(28).Tall(TubeArt.Height).AtY(-14).Scaled(TubeScale).With(Tubes.Select(Tube))).Node;

    public Node Node { get; }

    public void Show(PlayerProgress progress)
    {
        _scene.Picture = BackgroundArt.Scene(progress.BackgroundIndex);
        // A negative cap index is drawn as cap 0, so the finished tube wears a cap even then.
        _cap.Picture = CapArt.Cap(Math.Max(0, progress.CapIndex));
        foreach (var (image, color) in _balls)
            image.Picture = BallArt.Ball(progress.BallIndex, color);
    }

    private Node Tube(int[] colors)
    {
        var tube = Kit.Picture(TubeArt.Back).Named("tube").With(colors.Select(Ball)).Node;
        // Four balls of one colour pass: [1, 1, 1, 1] does, [4] and [2, 3, 4, 2] do not. There is
        // a single cap node, so the table should hold one such tube.
        if (colors is [var first, _, _, _] && colors.All(color => color == first))
            tube.With(_cap);
        return tube.With(Kit.Picture(TubeArt.Front));
    }

    private Image Ball(int color, int slot)
    {
        var ball = Kit.Picture(null).Size(BallArt.Size).Top(TubeArt.SlotCentre(slot).Y - BallArt.Size / 2);
        _balls.Add((ball, color));
        return ball;
    }
}
