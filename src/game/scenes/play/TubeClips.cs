/*
 * Yields the clips that a tube's ClipPlayer plays, keyed by trigger name. Each pose method turns
 * the time within the clip into a share of its length and sets the body, shadow or liquid from it.
 * The tilt, spill and pour clips come in many names but share one pose for each kind. Every pose
 * sets body.LocalPosition, so a clip that follows a broken-off shake leaves no sideways offset
 * behind.
 */
namespace Tovrin.Scenes;

/// <summary>A tube's clips: how it pops up, shakes its head, tilts, spills and is poured into.</summary>
internal sealed class TubeClips(Node body, Node shadow, LiquidColumn liquid, AnimationEvents events)
{
    private const float AppearSeconds = 0.32f;
    private const float AppearDrop = 70;
    private const float ShakeSeconds = 0.28f;
    private const float ShakeReach = 11;
    private const float TiltSeconds = 0.24f;
    private const float SpillSeconds = 0.55f;

    public IEnumerable<Clip> All()
    {
        yield return new Clip(TubeTriggers.Idle, 0, _ => body.LocalPosition = default);
        yield return new Clip(TubeTriggers.Appear, AppearSeconds, Appear) { CanBeInterrupted = false };
        yield return new Clip(TubeTriggers.Shake, ShakeSeconds, Shake);

        // Each count below gets a tilt and a spill for both directions, which makes 2 * SlotCount
        // of each.
        for (var below = 0; below < Tube.SlotCount; below++)
        {
            foreach (var toRight in (bool[])[true, false])
            {
                yield return new Clip(TubeTriggers.Tilt(toRight, below), TiltSeconds, Tilt);
                yield return Spill(TubeTriggers.Spill(toRight, below));
            }
        }

        // Only pours that fit get a clip. If SlotCount were 4, a count of 1 would pair with 0 to 3
        // filled and a count of 3 with 0 or 1, making 4 + 3 + 2 = 9 pours.
        for (var count = 1; count < Tube.SlotCount; count++)
        {
            yield return Spill(TubeTriggers.SpillSink(count));
            for (var filled = 0; filled + count <= Tube.SlotCount; filled++)
                yield return Pour(TubeTriggers.Pour(count, filled));
        }
    }

    /// <summary>
    /// The line is on for the whole clip, and the removal and rotation events wait for its end,
    /// when the liquid has drained. Barring interruption keeps another clip from cutting in before
    /// them.
    /// </summary>
    private Clip Spill(string name) =>
        new Clip(name, SpillSeconds, Drain) { CanBeInterrupted = false }
            .At(0, events.AE_OnLineActivate)
            .At(SpillSeconds, events.AE_OnLineDeactivate)
            .At(SpillSeconds, events.AE_OnRemove1)
            .At(SpillSeconds, events.AE_OnRotate1);

    /// <summary>
    /// Lasts as long as a spill, so the two end together when they start together.
    /// </summary>
    private Clip Pour(string name) => new Clip(name, SpillSeconds, Fill).At(SpillSeconds, events.AE_OnPut1);

    private void Appear(float time)
    {
        var share = time / AppearSeconds;
        // Passes 1 after a third of the clip, about 0.11 seconds, so the fade ends well before the
        // movement.
        body.Opacity = 3 * share;
        // OutBack runs past 1 before it settles and float.Lerp doesn't clamp, so the body briefly
        // grows beyond full size and dips just below its place.
        body.Scale = new Vector2(float.Lerp(0.6f, 1, Ease.OutBack(share)));
        body.LocalPosition = new Vector2(0, AppearDrop * (1 - Ease.OutBack(share)));
        // Keeps a shadow that is already darker from fading back when the clip starts.
        shadow.Opacity = Math.Max(shadow.Opacity, share);
    }

    private void Shake(float time)
    {
        var share = time / ShakeSeconds;
        // Two and a half swings that die away: at a share of 0.1 the sine is at its first peak and
        // the offset is 11 * 0.9 = 9.9, and at 1 it is 0.
        body.LocalPosition = new Vector2(ShakeReach * (1 - share) * MathF.Sin(2.5f * MathF.Tau * share), 0);
    }

    private void Tilt(float time)
    {
        body.LocalPosition = default;
        liquid.TiltToBrim(Ease.InOutSine(time / TiltSeconds));
    }

    private void Drain(float time)
    {
        body.LocalPosition = default;
        liquid.Spill(Ease.InOutSine(time / SpillSeconds));
    }

    private void Fill(float time)
    {
        var share = time / SpillSeconds;
        body.LocalPosition = default;
        // The first sine is 0 at both ends, so the four ripples grow from still liquid and sink
        // back into it.
        liquid.Ripple = MathF.Sin(MathF.PI * share) * MathF.Sin(4 * MathF.Tau * share);
    }
}
