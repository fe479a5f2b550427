namespace Tovrin.Puzzle;

/// <summary>A slot shown as a layer of liquid. The <see cref="LiquidColumn"/> gives it its shape.</summary>
public sealed class TubeLiquidElement : TubeElement
{
    public event Action? Redrawn;

    public required LiquidBody image { get; init; }

    /// <summary>The layer's underside, in the body's colour.</summary>
    public required LiquidSurface bottom { get; init; }

    public required LiquidSurface top { get; init; }

    /// <summary>Carries the emblem and the question mark, upright in the middle of the layer.</summary>
    public required Node sign { get; init; }

    public required Image emblem { get; init; }

    /// <summary>The sign that tells a colour from the others.</summary>
    public required Func<int, Picture> EmblemOf { get; init; }

    private static ColorConfig Config => DataSpecific.instance.cfg_water_color;

    public override void UpdateColor()
    {
        image.Color = bottom.Color = Config.Colors[ShownColorIndex];
        top.Color = Config.AdditionalColors[ShownColorIndex];
        emblem.IsEnabled = CurrentColorIndex != 0 && !IsHidden;
        if (emblem.IsEnabled)
            emblem.Picture = EmblemOf(CurrentColorIndex);

        base.UpdateColor();
        Redrawn?.Invoke();
    }

    protected override void UpdateColorSmooth()
    {
        image.TweenColor(Config.Colors[CurrentColorIndex], animationDuration);
        bottom.TweenColor(Config.Colors[CurrentColorIndex], animationDuration);
        top.TweenColor(Config.AdditionalColors[CurrentColorIndex], animationDuration).OnComplete(UpdateColor);
    }
}
