namespace Tovrin.Screens;

/// <summary>
/// The base of the screens and their pop-ups, which <see cref="Primary"/> stacks; windows are the business of
/// <see cref="IUIFactory"/>. One is built active, and hides itself as it wakes. Its direct children "overlay"
/// (a dimming image), "panel" (what slides) and "content" (what fades) are all optional.
/// </summary>
public partial class UiBase : Component
{
    /// <summary>Runs during an exit, so that a second press of the back key does not act on what lies behind.</summary>
    private readonly BackKeyCatcher _backKey = new() { IsEnabled = false };

    private Sequence? _transition;
    private bool m_shown;

    public enum enum_anim { undefined = -1, immediate = 0, last = 1, vertical = 4, horizontal = 5, alpha = 6 }

    public bool isShowing { get; private set; }

    public bool isHiding { get; private set; }

    /// <summary>From the start of a show until the hide has switched the node off.</summary>
    public bool isShown => m_shown;

    /// <summary>Whether its buttons may act. Every handler of a screen returns at once while this is false.</summary>
    public bool interactable { get; set; }

    protected Image? m_overlay { get; private set; }

    protected SKColor m_overlay_color { get; private set; } = Global.COLOR_BLACK_TRANSPARENT;

    protected Node? m_panel { get; private set; }

    protected Node? m_content { get; private set; }

    protected enum_anim m_last { get; private set; } = enum_anim.undefined;

    /// <summary>Shows it, and returns the animation's sequence. Only a fade reads the duration.</summary>
    public virtual Sequence show(enum_anim a_anim, float duration = -1, int a_dir = 1)
    {
        _transition?.Kill(complete: isHiding);
        (m_shown, isShowing, interactable) = (true, true, false);
        Remember(a_anim);
        Primary.instance?.camResizeEvent += onCamResize;

        var sequence = _transition = new Sequence(this);
        if (m_last is enum_anim.vertical or enum_anim.horizontal or enum_anim.alpha)
        {
            sequence.Append(() => Appear(a_dir));
            AppendEntrance(sequence, duration);
            sequence.Append(() => interactable = true);
        }
        else
        {
            Appear(a_dir);
            interactable = isShowing;
        }

        return sequence.Append(_onShown);
    }

    /// <summary>Hides it, and returns the sequence that carries the animation; null when it is not shown.</summary>
    public virtual Sequence? hide(enum_anim a_anim, int a_dir = 1)
    {
        Remember(a_anim);
        if (!m_shown)
            return null;

        // Whatever was under way ends here: an entrance that ran on would bring the screen back.
        _transition?.Kill();
        (isShowing, isHiding, interactable) = (false, true, false);
        var sequence = _transition = new Sequence(this);
        _onHide();
        if (m_last is enum_anim.vertical or enum_anim.horizontal or enum_anim.alpha)
        {
            _backKey.IsEnabled = true;
            AppendExit(sequence, a_dir);
            sequence.Append(Vanish);
        }
        else
        {
            Vanish();
        }

        return sequence.Append(_onHidden);
    }

    /// <summary>A screen extends this to register its instance, calling the base first.</summary>
    protected override void OnWake()
    {
        Node.Inactive().Add(_backKey);
        m_overlay = Node.Child("overlay")?.Get<Image>();
        m_panel = Node.Child("panel");
        m_content = Node.Child("content");
        _panelRest = m_panel?.AnchoredPosition ?? default;
        if (m_overlay == null)
            return;
        m_overlay_color = m_overlay.Color;

        // With a layer of its own it goes on blocking while the pop-up, whose layer is then off, slides out.
        m_overlay.Blocking().Having(new InputLayer());
    }

    protected override void OnDestroyed() => Primary.instance?.camResizeEvent -= onCamResize;

    /// <summary>The node has just become active: fill the screen.</summary>
    protected virtual void onShow() { }

    protected virtual void onShown() { }

    protected virtual void onHide() { }

    protected virtual void onHidden() { }

    /// <summary>Before each <see cref="onShow"/>, and after each resize while shown: place the bars.</summary>
    protected virtual void onCamResize() { }

    /// <summary>Notes the kind of the transition that begins, and ends the subscription of the one before.</summary>
    private void Remember(enum_anim anim)
    {
        if (anim != enum_anim.last)
            m_last = anim;
        Primary.instance?.camResizeEvent -= onCamResize;
    }

    private void Appear(int direction)
    {
        PoseForEntrance(direction);
        Node.IsActive = true;
        _onShow();
    }

    private void Vanish()
    {
        m_shown = _backKey.IsEnabled = false;
        Node.IsActive = false;
    }

    private void _onShow()
    {
        onCamResize();
        onShow();
    }

    private void _onShown()
    {
        isShowing = false;
        onShown();
    }

    private void _onHide() => onHide();

    private void _onHidden()
    {
        isHiding = false;
        onHidden();
    }
}
