namespace Tovrin.Screens;

/// <summary>Gives the image and the text on its node a chapter's colour, and a label the chapter's name.</summary>
public sealed class ChapterDisplay : Component
{
    private int m_chapter;
    private bool m_unlocked = true;

    public Label? label { get; init; }

    /// <summary>Whether it follows the chapter chosen in the main mode.</summary>
    public bool auto { get; init; } = true;

    private Image? m_image => Node.Get<Image>();

    private Label? m_text => Node.Get<Label>();

    public void setChapter(int a_chapter, bool a_unlocked)
    {
        (m_chapter, m_unlocked) = (a_chapter, a_unlocked);
        if (Theme.instance.getUi() is not { } theme || m_chapter < 0 || m_chapter >= theme.colorsChapter.Length)
            return;

        var color = m_unlocked ? theme.colorsChapter[m_chapter] : theme.colorsChapterLocked;
        m_image?.Color = color;
        m_text?.Color = color;

        // The term names the first chapter, so that each language puts the number where it belongs.
        label?.Compose(() => Strings.getString("label.chapter.0").ToUpperInvariant().Replace("1", $"{m_chapter + 1}"));
    }

    protected override void OnEnabled()
    {
        if (auto && Game.instance?.gameMain is { } main)
            setChapter(main.chapter, m_unlocked);
    }
}
