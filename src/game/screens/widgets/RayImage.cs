/*
 * Runs a single endless rotation, which Initialize starts from angle 0.
 */
namespace Tovrin.Screens;

/// <summary>Turns the rays behind a prize, slowly and for ever.</summary>
public sealed class RayImage : Component
{
    private Tween? tween;

    public float duration { get; init; } = 25;

    public float rotationAngle { get; init; } = 360;

    public void Initialize()
    {
        Node.Rotation = 0;
        PlayRotationAnimation();
    }

    public void PlayRotationAnimation()
    {
        tween?.Kill();
        // Linear easing and a full turn hide the seam between rounds: 360 degrees in 25 seconds.
        tween = Node.TweenRotation(rotationAngle, duration).Eased(Ease.Linear).Repeated(Tween.Endless);
    }
}
