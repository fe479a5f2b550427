namespace Tovrin.Screens;

// One current screen, the pop-ups over it, and the input layers that let only the topmost of them be tapped.
public sealed partial class Primary
{
    private readonly List<UiBase> m_popups = [];

    /// <summary>The layers over the canvas's own; the last is on top.</summary>
    private readonly List<InputLayer> m_raycasters = [];

    private UiBase? m_last_screen;

    public UiBase? popupOnForeground => m_popups.FindLast(popup => popup is { isShown: true, IsDestroyed: false });

    public UiBase? uiOnForeground => popupOnForeground ?? m_last_screen;

    private InputLayer? TopRaycaster => m_raycasters.LastOrDefault() ?? canvas.Node.Get<InputLayer>();

    public bool isUiOnForeground(UiBase? a_ui) => a_ui == uiOnForeground;

    /// <summary>Makes a screen, or none, the current one, at once and with no pop-up over it.</summary>
    public void showScreen(UiBase? a_ui, Action? a_restore = null)
    {
        var old = m_last_screen;
        m_last_screen = a_ui;
        while (m_raycasters.Count > 0)
            RemoveRaycaster(m_raycasters[^1]);
        PushRaycaster(a_ui?.Node.Get<InputLayer>());

        old?.hide(UiBase.enum_anim.immediate);
        hideAllPopups();
        a_restore?.Invoke();
        a_ui?.show(UiBase.enum_anim.immediate);
    }

    public void hideScreen(UiBase? a_ui)
    {
        if (a_ui == m_last_screen)
            showScreen(null);
    }

    /// <summary>Opens a pop-up over the others; refused, with null, while it is still closing.</summary>
    public Sequence? showPopup(UiBase a_ui, UiBase.enum_anim a_anim, float duration = -1)
    {
        if (a_ui.isHiding)
            return null;
        PushRaycaster(a_ui.Node.Get<InputLayer>());
        m_popups.Add(a_ui);
        a_ui.Node.BringToFront();
        return a_ui.show(a_anim, duration);
    }

    /// <summary>Closes a pop-up; refused, with null, while it is still opening.</summary>
    public Sequence? hidePopup(UiBase a_ui, UiBase.enum_anim a_anim) => a_ui.isShowing ? null : Close(a_ui, a_anim);

    /// <summary>Closes every pop-up at once, from the top down, those that are still opening too.</summary>
    public void hideAllPopups()
    {
        while (m_popups.Count > 0)
            Close(m_popups[^1], UiBase.enum_anim.immediate);
    }

    private Sequence? Close(UiBase popup, UiBase.enum_anim anim)
    {
        // Wherever it lies in the stack: a closed pop-up's layer must never come to the top again.
        m_raycasters.RemoveAll(layer => layer.IsDestroyed);
        RemoveRaycaster(popup.Node.Get<InputLayer>());
        m_popups.Remove(popup);
        return popup.hide(anim);
    }

    private void PushRaycaster(InputLayer? layer)
    {
        if (layer == null)
            return;
        TopRaycaster?.IsEnabled = false;
        m_raycasters.Remove(layer);
        m_raycasters.Add(layer);
        layer.IsEnabled = true;
    }

    private void RemoveRaycaster(InputLayer? layer)
    {
        if (layer != null && m_raycasters.Remove(layer))
            layer.IsEnabled = false;
        TopRaycaster?.IsEnabled = true;
    }
}
