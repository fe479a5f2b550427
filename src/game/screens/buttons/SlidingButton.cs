namespace Tovrin.Screens;

/// <summary>A button that waits out of the way for a while, and then slides into its place.</summary>
public abstract class SlidingButton : WindowButton
{
    private const float SlideSeconds = 0.4f;

    private readonly TweenSlot tween = new();

    public required Vector2 startPosition { get; init; }

    /// <summary>The height that it slides to.</summary>
    public float finishPosition { get; init; }

    protected void SlideInAfter(float seconds)
    {
        Node.LocalPosition = startPosition;
        tween.Play(Node.TweenLocalY(finishPosition, SlideSeconds).Delayed(seconds));
    }
}
