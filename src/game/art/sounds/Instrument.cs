namespace Tovrin.Art;

/// <summary>One sine wave of a tone: its multiple of the pitch, its level, and the seconds it rings for.</summary>
internal readonly record struct Overtone(float Ratio, float Level, float Ring);

/// <summary>A timbre: how many seconds a tone takes to swell, and the fading sine waves it is made of.</summary>
internal sealed record Instrument(float Attack, Overtone[] Overtones)
{
    public static Instrument Wood { get; } = new(0.0015f, [new(1, 1, 0.09f), new(2.76f, 0.25f, 0.035f)]);

    public static Instrument Marimba { get; } =
        new(0.003f, [new(1, 1, 0.55f), new(4, 0.22f, 0.12f), new(9.9f, 0.04f, 0.03f)]);

    public static Instrument Glass { get; } =
        new(0.002f, [new(1, 1, 0.3f), new(2.32f, 0.2f, 0.12f), new(4.25f, 0.06f, 0.05f)]);

    public static Instrument Bell { get; } =
        new(0.003f, [new(1, 1, 1.5f), new(2, 0.28f, 0.8f), new(3, 0.09f, 0.4f), new(5.4f, 0.04f, 0.12f)]);

    public static Instrument Harp { get; } =
        new(0.006f, [new(1, 1, 2.2f), new(2, 0.35f, 1.1f), new(3, 0.13f, 0.6f), new(4, 0.05f, 0.3f)]);

    /// <summary>A mellow electric piano; the slightly sharp twin of the fundamental makes it shimmer.</summary>
    public static Instrument Keys { get; } = new(
        0.009f,
        [new(1, 0.8f, 3.6f), new(1.003f, 0.25f, 3.2f), new(2, 0.2f, 1.6f), new(3, 0.05f, 0.8f), new(7, 0.015f, 0.2f)]);

    public static Instrument Bass { get; } = new(0.025f, [new(1, 1, 4.5f), new(2, 0.4f, 3), new(3, 0.1f, 1.5f)]);

    public static Instrument Pad { get; } =
        new(1.3f, [new(0.998f, 0.7f, 9), new(1.002f, 0.4f, 9), new(2.001f, 0.14f, 7)]);
}
