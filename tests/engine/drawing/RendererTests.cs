/*
 * Checks that the renderer repaints no more than it must and still gets the right pixels.
 * Stage.Draw returns the areas it repainted, _bakes counts how often a ball's picture was drawn,
 * and Stage.Screenshot gives the pixels themselves. The canvas is 720 by 1560 with a unit to the
 * pixel, so a node at the origin has its middle at pixel (360, 780).
 */
namespace Tovrin.Engine.Tests;

public class RendererTests : EngineTest
{
    /// <summary>
    /// Goes up each time a Ball's drawing code runs, so it tells a new bake from a reuse of the old
    /// one.
    /// </summary>
    private int _bakes;

    [Fact]
    public void A_still_frame_is_not_drawn_and_a_move_repaints_only_its_surroundings_from_the_same_bake()
    {
        var ball = Show(Ball(SKColors.Red));
        Stage.Draw();
        Stage.Step();
        Assert.Empty(Stage.Draw());

        ball.Node.LocalPosition = new Vector2(10.3f, 0);

        // The ball is 100 wide and moves by 10.3, so its old and new places together span 110.3;
        // the rest of the range allows for a margin. The fraction of a pixel must not cause a new
        // bake either.
        Assert.InRange(Assert.Single(Stage.Draw()).Width, 110, 120);
        Assert.Equal(1, _bakes);
    }

    [Fact]
    public void A_growing_picture_is_not_baked_again_for_every_frame()
    {
        Show(Ball(SKColors.Red).Scaled(0)).Node.TweenScale(1.2f, 0.5f);
        // Forty steps outlast the half-second tween, so the growth is followed to its end at 120
        // pixels.
        for (var frame = 0; frame < 40; frame++)
        {
            Stage.Step();
            Stage.Draw();
        }

        Assert.Equal(2, _bakes);
    }

    [Fact]
    public void Painting_only_the_changes_gives_the_same_pixels_as_painting_everything()
    {
        // Half of the balls go inside the mask and half outside, so the changes also cover clipped
        // pictures.
        var mask = Show(new Node().Size(400).Having(new Mask()));
        var balls = Enumerable.Range(0, 12).Select(i => Ball(SKColor.FromHsv(30 * i, 90, 90))).ToList();
        mask.With(balls.Take(6));
        Root.With(balls.Skip(6));
        Action<Image>[] changes =
        [
            ball => ball.Node.LocalPosition = new Vector2(Dice.Range(-300f, 300f), Dice.Range(-300f, 300f)),
            ball => ball.Node.Scale = new Vector2(Dice.Range(0.5f, 2f)),
            ball => ball.Node.Opacity = Dice.Range(0f, 1f),
            ball => ball.Node.IsActive = !ball.Node.IsActive,
            ball => ball.Node.IsGreyed = !ball.Node.IsGreyed,
            ball => ball.Node.BringToFront(),
            ball => ball.Color = SKColor.FromHsv(Dice.Range(0f, 360f), 50, 100),
            _ => mask.Width = Dice.Range(100, 600),
        ];
        // Drawing after each random change lets any area that was wrongly left out stay in the
        // picture until the comparison.
        for (var frame = 0; frame < 300; frame++)
        {
            Dice.Pick(changes)(Dice.Pick(balls));
            Stage.Draw();
        }

        using var piecemeal = SKBitmap.FromImage(Stage.Screenshot());
        using var whole = new SKBitmap(piecemeal.Info);
        using var canvas = new SKCanvas(whole);
        // A renderer with no earlier frames paints the same scene whole, as the reference.
        using var renderer = new Renderer();
        renderer.FindChanges();
        renderer.DrawAll(canvas);

        // Byte for byte, with no tolerance.
        Assert.True(whole.GetPixelSpan().SequenceEqual(piecemeal.GetPixelSpan()));
    }

    [Theory]
    [InlineData(0xFF, true)]
    [InlineData(0xFE, false)]
    public void A_change_behind_an_opaque_picture_is_drawn_only_once_it_can_be_seen(byte alpha, bool isHidden)
    {
        // Both of the ball's places, 200 to the side and the middle, lie under the 700-wide cover
        // that is added next.
        var ball = Show(Ball(SKColors.Red).At(200, 0));
        var sheet = new Picture(10, 10, canvas => canvas.DrawColor(SKColors.Blue.WithAlpha(alpha)));
        var cover = Show(new Node().Size(700)).Add(new Image(sheet));
        Stage.Screenshot().Dispose();
        Show(new Node());
        Stage.Draw();

        ball.At(0, 0);
        // At alpha 0xFF the move repaints nothing; at 0xFE the cover lets a little through, so it
        // must be drawn.
        Assert.Equal(isHidden, Stage.Draw().Count == 0);

        cover.Node.IsActive = false;
        using var pixels = SKBitmap.FromImage(Stage.Screenshot());
        // With the cover gone, the ball shows in the middle, and its old place at 360 + 200 = 560
        // is white: the hidden move was not lost.
        Assert.Equal((SKColors.Red, SKColors.White), (pixels.GetPixel(360, 780), pixels.GetPixel(560, 780)));
    }

    private Image Ball(SKColor color) => new Node().Size(100).Add(new Image(new Picture(10, 10, canvas =>
    {
        _bakes++;
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawCircle(5, 5, 5, paint);
    })));
}
