/*
 * Nests two side blasts and the confetti under one main emitter, then gives a ParticleAnimation
 * that emitter, the rain and the group around them.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the fireworks: a great blast, a small one on each side, and falling confetti.</summary>
public static class FireworksBuilder
{
    /// <summary>
    /// Both styles are copies made by "with", so the shared effects keep their own values.
    /// </summary>
    private static readonly ParticleStyle Side = Effects.Firework with { Burst = 36, Speed = (120, 520) };
    private static readonly ParticleStyle Rain = Effects.ConfettiRain with { Duration = 1.2f, PerSecond = 36 };

    public static ParticleAnimation Build()
    {
        var fireworks = Waiting(Effects.Firework).With(
            Waiting(Side).At(-230, 170),
            Waiting(Side).At(240, -110),
            Waiting(Rain).Size(Kit.PageWidth, 160).AtY(480).As(out var rain));

        return Kit.Group("fireworks").Fill().With(Kit.Group("blast").With(fireworks).As(out var blast))
            .Add(new ParticleAnimation { particleSystem = fireworks, rain = rain, blast = blast });
    }

    /// <summary>
    /// Emitters stay still when enabled, leaving the start to an explicit play.
    /// </summary>
    private static ParticleEmitter Waiting(ParticleStyle style) => Effects.Emitter(style, playsWhenEnabled: false);
}
