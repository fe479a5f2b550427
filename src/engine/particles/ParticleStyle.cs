namespace Tovrin.Engine;

/// <summary>What an emitter's particles look like and how they fly. Ranges are drawn from for each particle.</summary>
public sealed record ParticleStyle(params IReadOnlyList<Picture> Pictures)
{
    public IReadOnlyList<SKColor> Colors { get; init; } = [SKColors.White];

    /// <summary>Particles let loose at once when it starts playing.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>Seconds for which it goes on emitting.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    /// <summary>Width in canvas units.</summary>
    public (float Min, float Max) Size { get; init; } = (24, 24);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees, anticlockwise from the right: 90 is up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Downward pull in units a second, each second.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air takes the speed away.</summary>
    public float Drag { get; init; }

    /// <summary>Turns over and over like a scrap of paper.</summary>
    public bool Flutters { get; init; }

    /// <summary>Grows and shrinks over its life, in place of fading at the end.</summary>
    public bool Twinkles { get; init; }
}
