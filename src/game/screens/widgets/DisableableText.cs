/*
 * Reads the label's own colours on waking, derives the disabled pair from them and switches
 * between the two. The setter may run before that: the flag is kept, and OnWake applies it.
 */
namespace Tovrin.Screens;

/// <summary>Greys the text on its node, and its outline, while its button is disabled.</summary>
public sealed class DisableableText : Component
{
    private Label? m_text;
    private SKColor m_enabled_color = SKColors.White;
    private SKColor m_enabled_outline = SKColors.White;
    private SKColor m_disabled_color = SKColors.White;
    private SKColor m_disabled_outline = SKColors.White;
    private bool m_disabled;

    public bool disabled
    {
        get => m_disabled;
        set
        {
            m_disabled = value;
            Recolor();
        }
    }

    protected override void OnWake()
    {
        m_text = Node.Get<Label>();
        // Without a label the colours stay unread, and Recolor does nothing because m_text is
        // null.
        if (m_text == null)
            return;
        (m_enabled_color, m_enabled_outline) = (m_text.Color, m_text.OutlineColor);
        // Derived once from the enabled colour, so repeated disabling never darkens it further.
        m_disabled_color = Helpers.disabledColor(m_enabled_color);
        m_disabled_outline = Helpers.disabledColor(m_enabled_outline);
        Recolor();
    }

    private void Recolor()
    {
        m_text?.Color = m_disabled ? m_disabled_color : m_enabled_color;
        m_text?.OutlineColor = m_disabled ? m_disabled_outline : m_enabled_outline;
    }
}
