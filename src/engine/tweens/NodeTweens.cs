/*
 * Builds ready-made tweens that move, scale, turn, fade or shake a node or graphic. Nearly all
 * hand a getter, a setter and an end value to Tween.To, which reads the start value when the tween
 * first plays, not when it is made, so one queued in a sequence sets out from wherever the earlier
 * ones left the node. The shake builds its ValueTween directly because it follows a path of
 * several points.
 */
namespace Tovrin.Engine;

/// <summary>The everyday tweens of a node or a graphic.</summary>
public static class NodeTweens
{
    public static ValueTween TweenWorldPosition(this Node node, Vector2 end, float seconds) =>
        Tween.To(node, () => node.WorldPosition, value => node.WorldPosition = value, end, seconds, Vector2.Lerp);

    public static ValueTween TweenLocalPosition(this Node node, Vector2 end, float seconds) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, end, seconds, Vector2.Lerp);

    /// <summary>
    /// Each step writes Y into the position as it stands then, so something else may move X
    /// meanwhile.
    /// </summary>
    public static ValueTween TweenLocalY(this Node node, float end, float seconds) => Tween.To(
        node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, end, seconds);

    public static ValueTween TweenAnchoredPosition(this Node node, Vector2 end, float seconds) => Tween.To(
        node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, end, seconds, Vector2.Lerp);

    public static ValueTween TweenAnchoredY(this Node node, float end, float seconds) => Tween.To(
        node,
        () => node.AnchoredPosition.Y,
        y => node.AnchoredPosition = node.AnchoredPosition with { Y = y },
        end,
        seconds);

    public static ValueTween TweenScale(this Node node, Vector2 end, float seconds) =>
        Tween.To(node, () => node.Scale, value => node.Scale = value, end, seconds, Vector2.Lerp);

    public static ValueTween TweenScale(this Node node, float end, float seconds) =>
        node.TweenScale(new Vector2(end), seconds);

    /// <summary>Turns to an angle as it is written: 360 is a full turn.</summary>
    public static ValueTween TweenRotation(this Node node, float degrees, float seconds) =>
        Tween.To(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds);

    public static ValueTween TweenOpacity(this Node node, float end, float seconds) =>
        Tween.To(node, () => node.Opacity, value => node.Opacity = value, end, seconds);

    public static ValueTween TweenColor(this Graphic graphic, SKColor end, float seconds) =>
        Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, end, seconds, ColorMath.Mix);

    /// <summary>Fades the graphic's colour and leaves its hue alone.</summary>
    public static ValueTween TweenAlpha(this Graphic graphic, float end, float seconds) => Tween.To(
        graphic,
        () => graphic.Color.Opacity(),
        alpha => graphic.Color = graphic.Color.WithOpacity(alpha),
        end,
        seconds);

    /// <summary>Jolts the node about its place a number of times, less and less, and leaves it where it was.</summary>
    public static ValueTween TweenShake(this Node node, float strength, int jolts, float seconds)
    {
        // The first and last entries stay zero, so the path starts and ends at the resting place.
        var offsets = new Vector2[jolts + 2];
        for (var i = 1; i <= jolts; i++)
        {
            var (sin, cos) = MathF.SinCos(Dice.Range(0, MathF.Tau));
            // The direction is random and the length falls evenly: 4 jolts reach 1, 3/4, 1/2 and
            // 1/4 of the strength.
            offsets[i] = new Vector2(cos, sin) * strength * (jolts + 1 - i) / jolts;
        }

        Vector2 rest = default;
        // The resting place is read when the tween first plays. Linear easing replaces the default
        // ease-out, so each leg takes equal time.
        return new ValueTween(node, seconds, () => rest = node.LocalPosition, share =>
        {
            var along = share * (jolts + 1);
            // The cap keeps from + 1 inside the array at share 1: with 3 jolts, along is 4 and
            // from is 3, so the blend is 1 and lands on the last, zero offset.
            var from = Math.Min((int)along, jolts);
            node.LocalPosition = rest + Vector2.Lerp(offsets[from], offsets[from + 1], along - from);
        }).Eased(Ease.Linear);
    }
}
