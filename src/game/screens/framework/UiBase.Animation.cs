/*
 * Poses the parts of a screen and appends the tweens that bring it in or take it out; show and
 * hide own the sequence and have set m_last before they call here. An entrance is posed first and
 * then tweened to rest, while an exit starts without a pose step.
 */
namespace Tovrin.Screens;

// The slides and fades, each of the kind in m_last.
public partial class UiBase
{
    private const float VerticalSeconds = 0.3f;
    private const float HorizontalSeconds = 0.2f;
    private const float FadeSeconds = 0.3f;

    /// <summary>
    /// Read from the panel as the node wakes; zero without a panel, when the node itself slides and
    /// rests at zero.
    /// </summary>
    private Vector2 _panelRest;

    private Node Moved => m_panel ?? Node;

    private Node Faded => m_content ?? Moved;

    private float SlideSeconds => m_last == enum_anim.vertical ? VerticalSeconds : HorizontalSeconds;

    /// <summary>Where a slide begins and ends. The big canvas alone is too short for that on a wide window.</summary>
    private Vector2 OutOfSight(int direction)
    {
        // Sizes of 800x1400 and 1000x1200 give 1000x1400, so direction 1 is 1400 down the Y axis
        // or 1000 along X from rest, and -1 is the opposite side.
        var way = Vector2.Max(Primary.instance.bigCanvasSize, Primary.instance.canvasSize) * direction;
        return _panelRest + (m_last == enum_anim.vertical ? new Vector2(0, -way.Y) : new Vector2(way.X, 0));
    }

    /// <summary>Sets every part, since the last exit may have been of another kind.</summary>
    private void PoseForEntrance(int direction)
    {
        var slides = m_last is enum_anim.vertical or enum_anim.horizontal;
        var fades = m_last == enum_anim.alpha;
        Node.AnchoredPosition = default;
        // Comes after the node's own reset because without a panel both are the same node, and
        // this value must win.
        Moved.AnchoredPosition = slides ? OutOfSight(direction) : _panelRest;
        Faded.Opacity = fades ? 0 : 1;
        m_overlay?.Color = slides || fades ? m_overlay_color.WithAlpha(0) : m_overlay_color;
    }

    private void AppendEntrance(Sequence sequence, float duration)
    {
        var entrance = m_last == enum_anim.alpha
            ? Faded.TweenOpacity(1, duration > 0 ? duration : FadeSeconds)
            : Moved.TweenAnchoredPosition(_panelRest, SlideSeconds);
        AppendWithOverlay(sequence, entrance, m_overlay_color.Opacity(), Ease.OutQuad);
    }

    private void AppendExit(Sequence sequence, int direction)
    {
        if (m_last != enum_anim.alpha)
        {
            var exit = Moved.TweenAnchoredPosition(OutOfSight(direction), SlideSeconds);
            AppendWithOverlay(sequence, exit, 0, Ease.InQuad);
            return;
        }

        // A fade entrance may have been killed halfway, so the exit sets full strength before it
        // fades.
        m_overlay?.Color = m_overlay_color;
        Faded.Opacity = 1;
        AppendWithOverlay(sequence, Faded.TweenOpacity(0, FadeSeconds), 0, Ease.OutQuad);
    }

    private void AppendWithOverlay(Sequence sequence, ValueTween tween, float overlayAlpha, Easing easing)
    {
        sequence.Append(tween.Eased(easing));
        if (m_overlay != null)
            sequence.Join(m_overlay.TweenAlpha(overlayAlpha, tween.Duration).Eased(easing));
    }
}
