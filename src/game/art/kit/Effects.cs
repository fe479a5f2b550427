namespace Tovrin.Art;

/// <summary>The game's particle effects. Give one to <see cref="Emitter"/> on a node as large as its source.</summary>
public static class Effects
{
    private static readonly Picture Scrap = new(20, 11, canvas => canvas.Box(0, 0, 20, 11, 3, SKColors.White));
    private static readonly Picture Dot = new(20, 20, canvas => canvas.Disc(10, 10, 7, SKColors.White));
    private static readonly SKColor[] Festive = [.. Palette.Balls.Take(9)];

    /// <summary>Paper thrown up once, which then flutters down.</summary>
    public static readonly ParticleStyle ConfettiBurst = new(Scrap, Scrap, Dot)
    {
        Colors = Festive,
        Burst = 110,
        Lifetime = (1.6f, 2.4f),
        Size = (18, 28),
        Speed = (900, 3200),
        Direction = (68, 112),
        Spin = (-260, 260),
        Gravity = 1100,
        Drag = 2.4f,
        Flutters = true,
    };

    /// <summary>Paper that drifts down for a few seconds.</summary>
    public static readonly ParticleStyle ConfettiRain = ConfettiBurst with
    {
        Burst = 0,
        PerSecond = 22,
        Duration = 3,
        Lifetime = (2.5f, 3.5f),
        Speed = (60, 260),
        Direction = (230, 310),
        Gravity = 300,
        Drag = 1,
    };

    /// <summary>A ball of coloured sparks.</summary>
    public static readonly ParticleStyle Firework = new(Props.Sparkle, Dot)
    {
        Colors = Festive,
        Burst = 90,
        Lifetime = (0.9f, 1.6f),
        Size = (20, 44),
        Speed = (250, 1150),
        Spin = (-120, 120),
        Gravity = 380,
        Drag = 2.6f,
    };

    /// <summary>Golden sparkles that come and go for as long as it plays.</summary>
    public static readonly ParticleStyle Twinkle = new(Props.Sparkle)
    {
        Colors = [Palette.Gold, Palette.Gold.Lighter(0.45f)],
        PerSecond = 6,
        Lifetime = (0.8f, 1.3f),
        Size = (20, 42),
        Speed = (4, 22),
        Twinkles = true,
    };

    /// <summary>One puff of golden sparkles.</summary>
    public static readonly ParticleStyle Puff = Twinkle with { PerSecond = 0, Burst = 12, Speed = (90, 300), Drag = 3 };

    public static ParticleEmitter Emitter(ParticleStyle style, bool playsWhenEnabled = true) =>
        Kit.Group("particles").Add(new ParticleEmitter(style) { PlaysWhenEnabled = playsWhenEnabled });

    /// <summary>An emitter that plays as soon as it is shown and then removes itself.</summary>
    public static ParticleEmitter OneShot(ParticleStyle style) =>
        Kit.Group("particles").Add(new ParticleEmitter(style) { PlaysWhenEnabled = true, IsOneShot = true });
}
