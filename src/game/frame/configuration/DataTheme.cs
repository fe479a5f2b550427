namespace Tovrin.Frame;

/// <summary>One part of the look that <see cref="Theme"/> loads.</summary>
public abstract class DataTheme;

/// <summary>A background: a plain colour with an illustration over it.</summary>
public sealed class DataThemeBg : DataTheme
{
    public required SKColor colorBg { get; init; }

    public required Picture? spriteImage { get; init; }
}

/// <summary>An interface skin.</summary>
public sealed class DataThemeUi : DataTheme
{
    public required Atlas atlas { get; init; }

    public required SKColor colorTextGeneral { get; init; }

    public required SKColor colorTab { get; init; }

    public required SKColor[] colorsChapter { get; init; }

    public required SKColor colorsChapterLocked { get; init; }

    /// <summary>The colour of the glow behind text that stands directly on the background.</summary>
    public required SKColor fontMediumDarkGlowWarm { get; init; }
}
