namespace Tovrin.Screens;

/// <summary>The screens' button: it ignores a hasty second click, can look disabled, and can pulse.</summary>
public class StandardButton : Button
{
    private const float DisabledOpacity = 0.5f;
    private const float PulsePauseSeconds = 3;
    private const float PulseStepSeconds = 0.4f;

    private static readonly float[] PulseScales = [1.05f, 0.95f, 1.05f, 1];

    private bool m_keepHandler;
    private bool m_disabledAndClickable;
    private enum_disabled_type m_disabledType;
    private bool? m_last_disabled;
    private float m_cooldown;
    private Sequence? m_animate;

    public enum enum_disabled_type { standard = 0, desaturated = 1, alpha = 2 }

    public Action? handler { get; set; }

    /// <summary>Whether it pulses. After a change, call <see cref="checkAnimate"/>.</summary>
    public bool animate { get; set; }

    /// <summary>Seconds after a click in which the next one does not count.</summary>
    public float cooldown { get; set; } = 0.1f;

    /// <summary>Whether the handler also runs while it is <see cref="disabledAndClickable"/>.</summary>
    public bool keepHandler { get => m_keepHandler; set => m_keepHandler = value; }

    /// <summary>Looks disabled, yet still answers the pointer.</summary>
    public bool disabledAndClickable
    {
        get => m_disabledAndClickable;
        set => Restyle(ref m_disabledAndClickable, value);
    }

    public enum_disabled_type disabledType { get => m_disabledType; set => Restyle(ref m_disabledType, value); }

    public bool immediateInteractable { get => IsInteractable; set => IsInteractable = value; }

    /// <summary>Starts the pulse anew, or ends it.</summary>
    public void checkAnimate()
    {
        if (m_animate != null)
            Node.Scale = Vector2.One;
        m_animate?.Kill();
        m_animate = null;
        if (!animate)
            return;
        m_animate = new Sequence(this).AppendInterval(PulsePauseSeconds).Repeated(Tween.Endless);
        foreach (var scale in PulseScales)
            m_animate.Append(Node.TweenScale(scale, PulseStepSeconds).Eased(Ease.InOutQuad));
    }

    protected override void OnWake() => Clicked += CountClick;

    protected override void OnStart()
    {
        checkAnimate();
        _updateState();
    }

    protected override void OnUpdate() => m_cooldown -= Clock.Delta;

    protected override void OnStateChanged() => _updateState();

    protected override void OnDestroyed() => m_animate?.Kill();

    private void CountClick()
    {
        if (m_cooldown > 0)
            return;
        m_cooldown = cooldown;
        if (!disabledAndClickable || keepHandler)
            handler?.Invoke();
    }

    private void Restyle<T>(ref T setting, T value)
    {
        setting = value;
        if (Node != null)
            _updateState();
    }

    private void _updateState()
    {
        var disabled = !IsInteractable || disabledAndClickable;
        if (disabled == m_last_disabled)
            return;

        // A first look that is the ordinary one leaves the opacity to whatever is fading the button in.
        var wasDisabled = m_last_disabled == true;
        m_last_disabled = disabled;
        if (disabledType == enum_disabled_type.desaturated)
        {
            Node.IsGreyed = disabled;
            Node.FindAll<DisableableText>().ForEach(text => text.disabled = disabled);
        }
        else if (disabledType == enum_disabled_type.alpha && (disabled || wasDisabled))
        {
            Node.Opacity = disabled ? DisabledOpacity : 1;
        }
    }
}
