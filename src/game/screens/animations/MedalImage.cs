/*
 * Grows its node from nothing to 1.1 times its size and settles it at 1, through two delayed steps
 * that share one tween slot.
 */
namespace Tovrin.Screens;

/// <summary>Pops a medal in, a moment after its screen.</summary>
public sealed class MedalImage : Component
{
    private const float DelaySeconds = 0.5f;
    private const float GrowSeconds = 0.4f;
    private const float SettleSeconds = 0.1f;
    private const float Peak = 1.1f;

    private readonly TweenSlot tween = new();

    public void Initialize()
    {
        StopAllRoutines();
        tween.Stop();
        Node.Scale = Vector2.Zero;
        After(DelaySeconds, () => tween.Play(Node.TweenScale(Peak, GrowSeconds)));
        // Due at 0.9 seconds, just as the growth begun at 0.5 ends.
        After(DelaySeconds + GrowSeconds, () => tween.Play(Node.TweenScale(1, SettleSeconds)));
    }
}
