namespace Tovrin.Engine;

/// <summary>Where the lines of a text sit across their box.</summary>
public enum TextAlign { Left, Center, Right }

/// <summary>Where the lines of a text sit from the top to the bottom of their box.</summary>
public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>The look of a text, with its sizes in canvas units.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, SKColor Color)
{
    private const float SmallestLegibleSize = 16;

    /// <summary>How far the text may shrink to fit: unless set, to half its size, while that is legible.</summary>
    public float MinSize
    {
        get => Math.Min(Size, field > 0 ? field : Math.Max(SmallestLegibleSize, Size / 2));
        init;
    }

    public TextAlign Align { get; init; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    public bool Wraps { get; init; } = true;

    /// <summary>A factor on the normal distance from one line to the next.</summary>
    public float LineSpacing { get; init; } = 1;

    public SKColor OutlineColor { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>The colour of a soft glow behind the letters, which an offset turns into a shadow.</summary>
    public SKColor ShadowColor { get; init; }

    public float ShadowBlur { get; init; } = 4;

    /// <summary>How far below the letters the glow lies.</summary>
    public float ShadowDrop { get; init; }
}
