/*
 * Draws a slot's colour as a ball sprite from the player's chosen set, and redraws it when
 * BallButton.OnUpdateBall fires. Construct has to run before UpdateColor, which reads the set from
 * the progress service. A reveal runs from PlayAnimation through the base class to
 * UpdateColorSmooth.
 */
namespace Tovrin.Puzzle;

/// <summary>A slot shown as a ball of the set that the player has chosen.</summary>
public sealed class TubeBallElement : TubeElement
{
    private readonly SKColor middleColor = SKColors.White.WithOpacity(0.5f);
    private IPersistentProgressService progressService = null!;
    private Tween? colorImageTween;
    private Vector2 savedPosition;

    public required Image image { get; init; }

    public void Construct(IPersistentProgressService progressService)
    {
        this.progressService = progressService;
        BallButton.OnUpdateBall += OnUpdateBall;
    }

    public override void UpdateColor()
    {
        var config = DataSpecific.instance.cfg_ball_color;
        var set = progressService.Progress.BallIndex;
        image.Picture = config.BallColors[ShownColorIndex].Sprites[set];
        // Colour index 0 shows no ball.
        image.IsEnabled = ShownColorIndex != 0;
        foreach (var mark in pseudoParticlesImages.Append(questionImage))
            mark.Picture = config.marks[set];

        base.UpdateColor();
    }

    public override void PlayAnimation()
    {
        // The first reveal stores its tween and nothing clears it, so an element bursts its
        // question mark at most once.
        if (question.IsActive && colorImageTween == null)
            base.PlayAnimation();
    }

    public override Vector2 GetPosition() => savedPosition;

    public override void SetPosition() => savedPosition = Node.WorldPosition;

    /// <summary>
    /// Without this the event would go on calling a destroyed element.
    /// </summary>
    protected override void OnDestroyed() => BallButton.OnUpdateBall -= OnUpdateBall;

    /// <summary>
    /// The sprite changes at the midpoint, while the ball is half transparent: after 0.25 of the
    /// default 0.5 seconds.
    /// </summary>
    protected override void UpdateColorSmooth() => colorImageTween = new Sequence(this)
        .Append(image.TweenColor(middleColor, animationDuration / 2))
        .Append(UpdateColor)
        .Append(image.TweenColor(SKColors.White, animationDuration / 2));

    private void OnUpdateBall() => UpdateColor();
}
