/*
 * Resets and plays the pop-up's entrance. Show calls Initialize, which stops an earlier run and
 * shrinks the pieces, and then starts Enter as a routine. Enter grows them step by step, waiting
 * for one tween to end before the next step. Each running tween is kept in a field so that
 * Initialize can kill it.
 */
namespace Tovrin.Screens;

// The pieces come in one after another, and the way to decline comes last.
public sealed partial class Claim
{
    private const float EntranceDelay = 1;
    private const float LaterDelay = 3;
    private const float TitleSwell = 1.1f;

    private Tween? titleTween;
    private Tween? subTitleTween;
    private Tween? logoTween;
    private Tween? rayTween;
    private Tween? claimTween;
    private Tween? laterTween;
    private Tween? sparksTween;

    /// <summary>Each step of the entrance lasts half of this.</summary>
    public required float duration { get; init; }

    /// <summary>Where the claim button moves to, to make room for the close button.</summary>
    public required float claimButtonY { get; init; }

    public required float claimButtonDefault { get; init; }

    private Node claimButtonRect => claimButton.Node;

    /// <summary>Puts everything where the entrance starts from.</summary>
    public override void Initialize()
    {
        // Stopped before the tweens are killed, so that an earlier Enter cannot go on and start
        // new ones.
        StopAllRoutines();
        Tween?[] tweens = [titleTween, subTitleTween, logoTween, rayTween, claimTween, laterTween, sparksTween];
        foreach (var tween in tweens)
            tween?.Kill();

        // Undoes the move to claimButtonY that ends the entrance.
        claimButtonRect.LocalPosition = claimButtonRect.LocalPosition with { Y = claimButtonDefault };
        foreach (var piece in new[] { closeButton.Node, claimButtonRect, subTitle.Node, sparks })
            piece.Scale = Vector2.Zero;

        var shown = OfKind(elementsBack, elementsCap, elementsBall);
        // Shrinks the elements of all kinds but activates one set: with ClaimIndex 1, only the
        // caps.
        foreach (var element in elementsBack.Concat(elementsCap).Concat(elementsBall))
            element.Scaled(0).IsActive = shown.Contains(element);
    }

    private static Wait EndOf(Tween tween) => Wait.Until(() => !tween.IsAlive);

    private IEnumerable<Wait> Enter()
    {
        // With a duration of 0.6 a step takes 0.3 seconds: the title starts at about 1.0, the card
        // at 1.3, the rays at 1.6, the claim button at 1.9 and the close button at 5.2.
        var (heading, step) = (title[(int)Kind], duration / 2);
        yield return Wait.Seconds(EntranceDelay);

        soundService.PlayOneShot(SoundId.AllTimeBestScore, haptic: true);
        titleTween = heading.TweenScale(TitleSwell, step);
        subTitleTween = subTitle.Node.TweenScale(1, step);
        // The title's swell has the same length, so it is over as well when the next step replaces
        // titleTween.
        yield return EndOf(subTitleTween);

        logoTween = OfKind(backGo, capGo, ballGo).TweenScale(1, step);
        titleTween = heading.TweenScale(1, step);
        yield return EndOf(titleTween);

        rayTween = rayImage[(int)Kind].Node.TweenScale(1, step);
        sparksTween = sparks.TweenScale(1, step);
        yield return EndOf(rayTween);

        claimTween = claimButtonRect.TweenScale(1, step);
        yield return EndOf(claimTween);
        yield return Wait.Seconds(LaterDelay);

        // Runs together with the close button's growth, and the routine ends without waiting for
        // either.
        claimTween = claimButtonRect.TweenLocalY(claimButtonY, step);
        laterTween = closeButton.Node.TweenScale(1, step);
    }
}
