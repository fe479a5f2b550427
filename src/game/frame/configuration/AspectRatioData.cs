namespace Tovrin.Frame;

/// <summary>One screen shape, with the scale and the heights that the interface's panels take in it.</summary>
public sealed record AspectRatioData
{
    /// <summary>The shape as a width and a height, such as 9 by 19.5.</summary>
    public Vector2 targetAspectRatio { get; init; }

    public float scaleCoefficient { get; init; }

    public float menuTopPanelOffset { get; init; }

    public float gameTopPanelOffset { get; init; }

    public float gameTopDownPanelOffset { get; init; }

    public float gameDownPanelOffset { get; init; }

    public float gameCenterParent { get; init; }

    public float gameFallTopElementsOffset { get; init; }
}
