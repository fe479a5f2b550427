namespace Tovrin.Screens;

/// <summary>Greys the text on its node, and its outline, while its button is disabled.</summary>
public sealed class DisableableText : Component
{
    private Label? m_text;
    private SKColor m_enabled_color = SKColors.White;
    private SKColor m_enabled_outline = SKColors.White;

    public bool disabled
    {
        get;
        set
        {
            field = value;
            Recolor();
        }
    }

    protected override void OnWake()
    {
        m_text = Node.Get<Label>();
        if (m_text != null)
            (m_enabled_color, m_enabled_outline) = (m_text.Color, m_text.OutlineColor);
        Recolor();
    }

    private void Recolor()
    {
        m_text?.Color = disabled ? Helpers.disabledColor(m_enabled_color) : m_enabled_color;
        m_text?.OutlineColor = disabled ? Helpers.disabledColor(m_enabled_outline) : m_enabled_outline;
    }
}
